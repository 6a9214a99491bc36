namespace Bunker.Core.Visitors.Stories;

/// <summary>Why the boy's father comes. The names are written to the saved game.</summary>
public enum PacanFatherScenario
{
    None,
    LookingForSon,
    RetrievePacan,
}
