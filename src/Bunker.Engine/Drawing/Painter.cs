using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>What widgets draw with: a canvas in interface units, and the opacity inherited from above.</summary>
/// <param name="context">The graphics context behind the canvas; none when drawing on the processor.</param>
public sealed class Painter(RasterCache rasters, GRContext? context = null) : IDisposable
{
    const float LargeSurface = 200;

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

    /// <summary>Whether widgets may keep pictures of themselves from frame to frame; none for a painter that draws one picture.</summary>
    public bool KeepsLooks { get; init; } = true;

    // False once something drawn was caught halfway between two looks, as a picture fading in.
    bool isSettled = true;

    // While the screen's kept picture is drawn: where the widget being drawn and all in it have landed so far, and whether
    // what stood still since it was last drawn may be left out of the place being mended.
    SKRect reach, clip;
    bool mayLeaveOut;

    /// <summary>The interface as last drawn, for the frames in which it stands still: what lies under a veil, and the rest.</summary>
    internal Still Lower { get; } = new();

    internal Still Upper { get; } = new();

    internal bool IsOnGraphicsCard => context is not null;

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
        {
            // The rest of the underside would be covered, and filling a large card twice is slow without a graphics card.
            var top = Math.Max(bounds.Top + surface.Lip, bounds.Bottom - 2 * radius);
            Canvas.DrawRoundRect(bounds with { Top = top, Bottom = bounds.Bottom + surface.Lip }, radius, radius, Fill(0x99000000));
        }

        if (surface.Fill.Alpha > 0)
            FillRounded(bounds, radius, surface.Fill);
        if (surface.EdgeWidth > 0)
        {
            var inset = surface.EdgeWidth / 2;
            Canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), radius - inset, radius - inset, Stroke(surface.Edge, surface.EdgeWidth));
        }
    }

    /// <summary>Stretches a sprite over the bounds. False while it is still being rasterised and nothing was drawn.</summary>
    public bool Draw(Sprite sprite, SKRect bounds, SKColor tint)
    {
        if (rasters.Get(sprite, Pixels(bounds.Width), Pixels(bounds.Height)) is not { Image: { } image } raster)
            return false;

        imagePaint.Color = Faded(tint);
        imagePaint.ColorFilter = TintFilter(tint.WithAlpha(255));
        Canvas.DrawImage(image, raster.Source, bounds, Smooth, imagePaint);
        return true;
    }

    /// <summary>Fills the bounds with what a shader gives.</summary>
    public void Draw(SKShader shader, SKRect bounds)
    {
        (imagePaint.Color, imagePaint.ColorFilter, imagePaint.Shader) = (Faded(SKColors.White), null, shader);
        Canvas.DrawRect(bounds, imagePaint);
        imagePaint.Shader = null;
    }

    /// <summary>Whether widgets note where they land, as they do while the screen's kept picture is drawn.</summary>
    internal bool Traces { get; set; }

    /// <summary>The place of the kept picture that is being drawn again, in pixels; none while it is drawn whole.</summary>
    internal SKRectI? Mending { get; set; }

    /// <summary>Whether a widget that landed there, and has not changed since, can be left out of the place being mended.</summary>
    internal bool Skips(SKRect drawnReach) => mayLeaveOut && Mending is { } place && !place.IntersectsWith(SKRectI.Ceiling(drawnReach, outwards: true));

    /// <summary>Counts what a widget left out drew before as where it lands.</summary>
    internal void Reached(SKRect drawnReach) => reach = Join(reach, drawnReach);

    /// <summary>Starts tracing a widget. Within one that changed in itself everything may have moved, so nothing is left out.</summary>
    internal Tracing BeginTrace(bool standsStill, bool apart)
    {
        var outer = new Tracing(reach, mayLeaveOut, Traces, clip, Canvas.TotalMatrix);
        (reach, mayLeaveOut, Traces) = (SKRect.Empty, mayLeaveOut && standsStill, !apart);
        return outer;
    }

    /// <summary>
    /// Where the widget landed: its own drawing, in its units, and what its children drew, within the clip it met. Its units are
    /// those it began with, before its drawing moved the canvas about.
    /// </summary>
    internal SKRect EndTrace(in Tracing outer, SKRect own)
    {
        var landed = SKRect.Intersect(Join(reach, outer.Matrix.MapRect(own)), outer.Clip);
        (reach, mayLeaveOut, Traces, clip) = (Join(outer.Reach, landed), outer.MayLeaveOut, outer.Traces, outer.Clip);
        return landed;
    }

    /// <summary>Cuts off what is drawn next at the bounds, until the canvas is restored.</summary>
    internal void ClipTo(SKRect bounds)
    {
        Canvas.ClipRect(bounds);
        if (Traces)
            clip = SKRect.Intersect(clip, Canvas.TotalMatrix.MapRect(bounds));
    }

    /// <summary>Sets tracing going for a kept picture of that many pixels: whole, or mended in one place.</summary>
    internal void BeginKeeping(SKSizeI size, SKRectI? mending) =>
        (Traces, Mending, mayLeaveOut, reach, clip) = (true, mending, mending is not null, SKRect.Empty, SKRect.Create(size));

    internal void EndKeeping() => (Traces, Mending, mayLeaveOut) = (false, null, false);

    /// <summary>Says that what is being drawn is caught between two looks, so no kept picture should hold it.</summary>
    internal void Unsettle() => isSettled = false;

    /// <summary>Draws, and answers whether all of it was there and settled: a picture still on its way or fading in would be kept as it was caught.</summary>
    internal bool Settles<T>(T state, Action<T> draw)
    {
        var (outer, wasComplete) = (isSettled, rasters.IsComplete);
        isSettled = true;
        draw(state);
        var settled = isSettled && wasComplete && rasters.IsComplete;
        isSettled &= outer;
        return settled;
    }

    /// <summary>Has a sprite rasterised ahead of being drawn at its natural size.</summary>
    public void Expect(Sprite sprite) => rasters.Expect(sprite, Pixels(sprite.Size.X), Pixels(sprite.Size.Y));

    public void Dispose()
    {
        Lower.Dispose();
        Upper.Dispose();
        rasters.Dispose();
        paint.Dispose();
        imagePaint.Dispose();
    }

    internal void Begin(SKCanvas target, float scale)
    {
        (canvas, Scale, Opacity) = (target, scale, 1);
        rasters.BeginFrame(scale);
    }

    internal SKSurface CreateSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
    }

    // Rounding costs in every pixel it covers, so a large opaque shape is a rounded rim around a plain rectangle.
    void FillRounded(SKRect bounds, float radius, SKColor colour)
    {
        var isLarge = Math.Min(bounds.Width, bounds.Height) >= Math.Max(LargeSurface, 4 * radius);
        if (!isLarge || radius < 4 || Faded(colour).Alpha < 255)
        {
            Canvas.DrawRoundRect(bounds, radius, radius, Fill(colour));
            return;
        }

        Canvas.DrawRoundRect(SKRect.Inflate(bounds, -radius / 2, -radius / 2), radius / 2, radius / 2, Stroke(colour, radius));
        (imagePaint.Color, imagePaint.ColorFilter) = (colour, null);
        Canvas.DrawRect(SKRect.Inflate(bounds, -radius / 2, -radius / 2), imagePaint);
    }

    static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * Scale));

    SKColor Faded(SKColor colour) => colour.WithAlpha((byte)(colour.Alpha * Opacity));

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;

        return tints.TryGetValue(tint, out var filter) ? filter : tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    /// <summary>What tracing a widget set aside, to be taken up again when it is done.</summary>
    internal readonly record struct Tracing(SKRect Reach, bool MayLeaveOut, bool Traces, SKRect Clip, SKMatrix Matrix);
}
