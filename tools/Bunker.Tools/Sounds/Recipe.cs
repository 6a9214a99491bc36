using Bunker.Tools.Sounds.Synthesis;

namespace Bunker.Tools.Sounds;

/// <summary>One clip: its path under Audio, the <see cref="Loudness"/> it is mastered to, and how it is made.</summary>
public sealed record Recipe(string Path, double Level, Func<Mix> Make)
{
    /// <summary>A loop keeps its quiet end, which is part of its rhythm.</summary>
    public bool Loops { get; init; }
}
