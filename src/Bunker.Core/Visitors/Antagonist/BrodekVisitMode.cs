namespace Bunker.Core.Visitors.Antagonist;

/// <summary>The conversation that the antagonist at the door has come for.</summary>
public enum BrodekVisitMode
{
    NoResidents,
    FinalDay,
    Pirozhki,
    Riddles,
    Siege,
    Regular,
}
