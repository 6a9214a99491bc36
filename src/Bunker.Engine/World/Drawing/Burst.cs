using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>A handful of like particles that fly apart from one point, changing size, and fade.</summary>
public sealed record Burst(Sprite Sprite, int Count, float Seconds, float StartSize, float EndSize)
{
    /// <summary>The most that a particle starts with, in units a second.</summary>
    public float Speed { get; init; }

    /// <summary>Upward acceleration: positive for smoke, negative for what falls.</summary>
    public float Lift { get; init; }

    public SKColor Tint { get; init; } = SKColors.White;

    /// <summary>Keeps its own colours whatever the light.</summary>
    public bool Shines { get; init; }
}
