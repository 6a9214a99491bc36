using SkiaSharp;

namespace Bunker.Game.Defence.Scenery;

/// <summary>What a box of the scenery is made of.</summary>
/// <param name="Tile">The length that one copy of the picture covers; none stretches it over each face.</param>
sealed record Stuff(string Picture, float? Tile)
{
    public static readonly Stuff Earth = new("Ground", 6);
    public static readonly Stuff Concrete = new("Concrete", 4.2f);
    public static readonly Stuff Brick = new("Brick", 1.8f);
    public static readonly Stuff Rust = new("Rust", 2.6f);
    public static readonly Stuff Facade = new("Facade", 6);
    public static readonly Stuff Sandbags = new("Sandbags", 2);
    public static readonly Stuff Crate = new("Crate", null);
    public static readonly Stuff Door = new("BunkerDoor", null);

    public SKColor Tint { get; init; } = SKColors.White;
}
