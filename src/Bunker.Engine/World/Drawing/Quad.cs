using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.World.Drawing;

/// <summary>The kinds of surface, in the order they are drawn.</summary>
public enum Pass
{
    /// <summary>Opaque and one-sided; hides what is behind it.</summary>
    Solid,

    /// <summary>Behind every solid, untouched by light and fog, in the order given.</summary>
    Backdrop,

    /// <summary>A mark that lies on a solid.</summary>
    Decal,

    /// <summary>A picture with clear parts, drawn from far to near.</summary>
    Translucent,
}

/// <summary>A four-cornered piece of a picture in space: all that the world is drawn with.</summary>
public record struct Quad(Sprite Sprite, Vector3 TopLeft, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight)
{
    /// <summary>Which way it faces for the light; zero for something that shines by itself.</summary>
    public Vector3 Normal { get; set; }

    /// <summary>The part of the picture shown, in shares of its size. Beyond 1 the picture repeats.</summary>
    public SKRect Crop { get; set; } = SKRect.Create(1, 1);

    public SKColor TopTint { get; set; } = SKColors.White;

    public SKColor BottomTint { get; set; } = SKColors.White;

    public readonly Vector3 Centre => (TopLeft + BottomRight) / 2;

    /// <summary>A rectangle given by the vectors from its centre to its right and top edges.</summary>
    public static Quad Around(Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, SKColor tint) =>
        new(sprite, centre - right + up, centre - right - up, centre + right - up, centre + right + up) { TopTint = tint, BottomTint = tint };
}
