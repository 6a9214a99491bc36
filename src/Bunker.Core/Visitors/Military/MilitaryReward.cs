using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Military;

/// <summary>What the army pays for a conscript: the amount of the resource and as much of the item.</summary>
/// <param name="chance">In percent, when the draw reaches this row.</param>
public sealed record MilitaryReward(string description, ResourceType resourceType, SpecialItemType specialItemType, int amount, int chance = 100)
{
    public int GetTotalValue() => 2 * Math.Max(0, amount);
}
