namespace Bunker.Core.Guests;

/// <summary>How susceptible a meme is to an entity; not its infection level.</summary>
public enum EntityInfluenceLevel
{
    None,
    Low,
    Medium,
    High,
}
