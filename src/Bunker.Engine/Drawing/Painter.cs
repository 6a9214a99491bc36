using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>What widgets draw with: a canvas in interface units, and the opacity inherited from above.</summary>
/// <param name="context">The graphics context behind the canvas; none when drawing on the processor.</param>
public sealed class Painter(RasterCache rasters, GRContext? context = null) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint imagePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas? canvas;

    public SKCanvas Canvas
    {
        get => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");
        internal set => canvas = value;
    }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; } = 1;

    public float Opacity { get; internal set; } = 1;

    public RasterCache Rasters => rasters;

    /// <summary>The shared paint, set to fill; good until the next call.</summary>
    public SKPaint Fill(SKColor colour, SKShader? shader = null)
    {
        paint.Color = Faded(colour);
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = shader;
        return paint;
    }

    /// <summary>The shared paint, set to draw lines; good until the next call.</summary>
    public SKPaint Stroke(SKColor colour, float width)
    {
        Fill(colour).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Draw(in Surface surface, SKRect bounds)
    {
        var radius = surface.Radius;
        if (surface.Lip > 0)
            Canvas.DrawRoundRect(bounds with { Top = bounds.Top + surface.Lip, Bottom = bounds.Bottom + surface.Lip }, radius, radius, Fill(0x99000000));
        if (surface.Fill.Alpha > 0)
            Canvas.DrawRoundRect(bounds, radius, radius, Fill(surface.Fill));
        if (surface.EdgeWidth > 0)
        {
            var inset = surface.EdgeWidth / 2;
            Canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), radius - inset, radius - inset, Stroke(surface.Edge, surface.EdgeWidth));
        }
    }

    /// <summary>Stretches a sprite over the bounds. False while it is still being rasterised and nothing was drawn.</summary>
    public bool Draw(Sprite sprite, SKRect bounds, SKColor tint)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(bounds.Width * Scale)), Math.Max(1, (int)MathF.Round(bounds.Height * Scale)));
        if (rasters.Get(sprite, width, height) is not { } image)
            return false;

        imagePaint.Color = Faded(tint);
        imagePaint.ColorFilter = TintFilter(tint.WithAlpha(255));
        Canvas.DrawImage(image, bounds, Smooth, imagePaint);
        return true;
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
        imagePaint.Dispose();
    }

    internal void Begin(SKCanvas target, float scale)
    {
        (canvas, Scale, Opacity) = (target, scale, 1);
        rasters.BeginFrame();
    }

    internal SKSurface CreateSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
    }

    SKColor Faded(SKColor colour) => colour.WithAlpha((byte)(colour.Alpha * Opacity));

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;

        return tints.TryGetValue(tint, out var filter) ? filter : tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
