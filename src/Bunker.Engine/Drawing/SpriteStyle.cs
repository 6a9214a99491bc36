using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>A look that any sprite can be given with <see cref="Sprite.In"/>.</summary>
public sealed class SpriteStyle(string name)
{
    public string Name => name;

    /// <summary>Five numbers for each of red, green, blue and alpha: the shares of the four old channels, then a constant.</summary>
    public float[]? ColourMatrix { get; init; }

    /// <summary>Drawn over the sprite, inside its silhouette only.</summary>
    public Sprite? Skin { get; init; }

    /// <summary>Drawn behind the sprite.</summary>
    public Sprite? Behind { get; init; }

    internal void Paint(SKCanvas canvas, SKRect bounds, Sprite sprite)
    {
        using var filter = ColourMatrix is null ? null : SKColorFilter.CreateColorMatrix(ColourMatrix);
        using var recoloured = new SKPaint { ColorFilter = filter };
        using var inside = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var under = new SKPaint { BlendMode = SKBlendMode.DstOver };
        sprite.Paint(canvas, bounds, recoloured);
        Skin?.Paint(canvas, bounds, inside);
        Behind?.Paint(canvas, bounds, under);
    }
}
