/*
 * Defines the fixed barters by trader level, which TraderGuestData.TradeOffers looks up anew at
 * each read. They are separate from the rolled stock sold for coins.
 */
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Trade;

/// <summary>A fixed barter that comes with a trader's level.</summary>
public sealed record TradeOffer(
    string description, SpecialItemType itemType, int itemAmount, int priceAmount, ResourceType priceType = ResourceType.Meat)
{
    /// <summary>
    /// A level's list replaces the lower ones: level 2 offers two shells for 50, not also one for
    /// 30. Levels outside 1 to 3 get an empty list.
    /// </summary>
    internal static List<TradeOffer> ForLevel(int level) => level switch
    {
        1 => [new("Патроны для дробовика", SpecialItemType.Shells, 1, 30)],
        2 =>
        [
            new("Патроны для дробовика (пачка)", SpecialItemType.Shells, 2, 50),
            new("Детали для бомбы", SpecialItemType.BombParts, 1, 40),
        ],
        3 =>
        [
            new("Патроны для дробовика (большая пачка)", SpecialItemType.Shells, 3, 70),
            new("Часть корабля", SpecialItemType.RocketParts, 1, 100),
            new("Детали для бомбы (пачка)", SpecialItemType.BombParts, 2, 80),
            new("Детали для ракеты (пачка)", SpecialItemType.RocketParts, 2, 120),
        ],
        _ => [],
    };
}
