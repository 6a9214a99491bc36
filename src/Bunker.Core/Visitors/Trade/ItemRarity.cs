namespace Bunker.Core.Visitors.Trade;

/// <summary>How special a good is. No rule depends on it.</summary>
public enum ItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
