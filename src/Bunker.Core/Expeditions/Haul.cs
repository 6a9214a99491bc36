/*
 * Decides by dice which resources, special items and coins go into a result. A meme's trip and the
 * base haul share the same rolling of stacks with different ranges, but only a trip can find
 * special items. The caller's list of used kinds is extended along the way, which is how memes
 * sharing it are held to a few kinds.
 */
using Bunker.Core.Stocks;

namespace Bunker.Core.Expeditions;

/// <summary>Rolls what is brought home from an expedition.</summary>
static class Haul
{
    /// <summary>
    /// Applies to the whole shared list of used kinds, not to each meme.
    /// </summary>
    const int MaxResourceTypes = 3;
    /// <summary>
    /// Bounds the search for a new kind, so that it ends even if every draw repeats one.
    /// </summary>
    const int MaxRedraws = 10;
    const float ShellsFindChance = 0.08f;
    /// <summary>
    /// Rolled twice per meme: at least one find has a chance of 1 - 0.85 × 0.85, or 27.75%, and
    /// both 2.25%.
    /// </summary>
    const float RocketPartsFindChance = 0.15f;
    const float BombPartsFindChance = 0.25f;

    static readonly IntRange ResourcePerMemeRange = new(1, 3);
    static readonly IntRange AmountPerStackRange = new(1, 4);
    static readonly IntRange ShellsAmountRange = new(1, 3);
    static readonly IntRange RocketPartsAmountRange = new(1, 3);
    static readonly IntRange BombPartsAmountRange = new(2, 4);
    static readonly IntRange CoinsPerMemeRange = new(10, 25);

    static readonly IntRange BaseResourceRange = new(1, 2);
    static readonly IntRange BaseAmountRange = new(1, 2);
    static readonly IntRange BaseCoinsRange = new(5, 15);

    // Rocket parts get two rolls, and both can succeed.
    static readonly (SpecialItemType Item, float Chance, IntRange Amount)[] Finds =
    [
        (SpecialItemType.Shells, ShellsFindChance, ShellsAmountRange),
        (SpecialItemType.RocketParts, RocketPartsFindChance, RocketPartsAmountRange),
        (SpecialItemType.BombParts, BombPartsFindChance, BombPartsAmountRange),
        (SpecialItemType.RocketParts, RocketPartsFindChance, RocketPartsAmountRange),
    ];

    public static ResourceType AnyResource() => Dice.Pick(ResourceController.StoredTypes);

    public static void RollForMeme(ExpeditionResult result, List<ResourceType> usedTypes)
    {
        RollResources(result, ResourcePerMemeRange, AmountPerStackRange, usedTypes);
        foreach (var find in Finds.Where(find => Dice.Roll(find.Chance)))
            result.AddSpecialItem(find.Item, find.Amount.Roll());
        result.AddCoins(CoinsPerMemeRange.Roll());
    }

    /// <summary>
    /// Starts from an empty list of used kinds, as no memes share this haul.
    /// </summary>
    public static void RollBase(ExpeditionResult result)
    {
        RollResources(result, BaseResourceRange, BaseAmountRange, []);
        result.AddCoins(BaseCoinsRange.Roll());
    }

    /// <summary>
    /// The number of stacks is rolled once, before the loop, while kind and amount are rolled anew
    /// for each stack. Stacks of the same kind add up in the result.
    /// </summary>
    static void RollResources(ExpeditionResult result, IntRange stacks, IntRange perStack, List<ResourceType> usedTypes)
    {
        for (var left = stacks.Roll(); left > 0; left--)
            result.AddResource(ChooseResourceType(usedTypes), perStack.Roll());
    }

    /// <summary>
    /// Prefers kinds not yet used until three are in the list, then picks among those three. With
    /// two used, it redraws up to ten times for a third and accepts a repeat if none comes.
    /// </summary>
    static ResourceType ChooseResourceType(List<ResourceType> usedTypes)
    {
        if (usedTypes.Count >= MaxResourceTypes)
            return Dice.Pick(usedTypes);

        var type = AnyResource();
        for (var redraws = 0; redraws < MaxRedraws && usedTypes.Contains(type); redraws++)
            type = AnyResource();
        // Keeps the list free of duplicates, so its length is the number of different kinds.
        if (!usedTypes.Contains(type))
            usedTypes.Add(type);
        return type;
    }
}
