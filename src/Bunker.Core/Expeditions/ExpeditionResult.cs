/*
 * Collects the finds and losses of a day as sums per kind. The add methods ignore amounts of zero
 * or less, so entries made through them are positive.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Core.Expeditions;

/// <summary>What one day's expedition found, and whom it lost.</summary>
public sealed class ExpeditionResult
{
    public readonly Dictionary<ResourceType, int> foundResources = [];
    public readonly List<GuestData> missingMemes = [];
    public readonly Dictionary<SpecialItemType, int> specialItems = [];
    public int foundCoins;

    public void AddResource(ResourceType type, int amount) => Add(foundResources, type, amount);

    public void AddSpecialItem(SpecialItemType itemType, int amount) => Add(specialItems, itemType, amount);

    /// <summary>
    /// A negative amount counts as 0, so coins cannot be taken away this way.
    /// </summary>
    public void AddCoins(int amount) => foundCoins = Saturating.Add(foundCoins, Math.Max(amount, 0));

    /// <summary>Doubles the haul. The missing stay missing.</summary>
    internal void Double()
    {
        // Walks over a copy, because AddResource writes to the same dictionary. Adding each amount
        // to itself turns 3 into 6.
        foreach (var (type, amount) in foundResources.ToList())
            AddResource(type, amount);
        foreach (var (item, amount) in specialItems.ToList())
            AddSpecialItem(item, amount);
        AddCoins(foundCoins);
    }

    /// <summary>
    /// Sums repeated finds: 2 and then 3 of a kind make 5. An amount of 0 creates no entry at all.
    /// </summary>
    static void Add<TKind>(Dictionary<TKind, int> found, TKind kind, int amount) where TKind : notnull
    {
        if (amount > 0)
            found[kind] = Saturating.Add(found.GetValueOrDefault(kind), amount);
    }
}
