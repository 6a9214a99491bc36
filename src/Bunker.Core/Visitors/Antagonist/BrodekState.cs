namespace Bunker.Core.Visitors.Antagonist;

/// <summary>What the antagonist's latest scheduled visit was about. The names are written to the saved game.</summary>
public enum BrodekState
{
    OfferingPirozhki,
    RegularVisit,
    Riddles,
    SiegeAssault,
}
