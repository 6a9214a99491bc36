using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>Where the 1920x1080 units of the interface fall in a window: as large as fits, and centred.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static SKRect Bounds => SKRect.Create(Width, Height);

    /// <summary>Pixels to a unit.</summary>
    public float Scale => Math.Min(PixelWidth / Width, PixelHeight / Height);

    public Vector2 Origin => Vector2.Round(new Vector2(PixelWidth - Width * Scale, PixelHeight - Height * Scale) / 2);

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Origin) / Scale;
}
