namespace Bunker.Core.Visitors.Fund;

/// <summary>What the fund asks for, in the order in which it asks. The names are written to the saved game.</summary>
public enum FundQuestType
{
    GiveGuests,
    GiveMoney,
    GiveFood,
    GiveResources,
    GiveSpecialItems,
}
