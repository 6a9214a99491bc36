namespace Bunker.Core.Visitors.Stories;

/// <summary>What the band at the door is asking for. The names are written to the saved game.</summary>
public enum GypsyInteractionStage
{
    None,
    Donation,
    Fortune,
}
