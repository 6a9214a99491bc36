using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Bunker.Engine.Drawing;

/// <summary>A vector picture: a packaged SVG file, or another sprite in a <see cref="SpriteStyle"/>.</summary>
public sealed class Sprite
{
    static readonly Lock SvgLock = new();

    // A sprite's colours, skin and backing are each a drawing, and blending them costs as much again: five to ten times a plain one.
    const double StyleSlowness = 8;
    const double PixelsAMillisecond = 5_000;

    // The typical sprite is one that a frame would have to wait for; icons are quick, and each is known after its first time.
    const long LargePicture = 20_000;

    static readonly Average Typical = new();

    readonly string file;
    readonly SpriteStyle? style;
    readonly Sprite original;
    readonly Dictionary<SpriteStyle, Sprite> styled = [];
    volatile SKPicture? picture;
    Vector2? size;

    // How many times the plain work its last rasterisation took; not a number before the first. It is written on any thread.
    double slowness = double.NaN;

    internal Sprite(string path, string file, SpriteStyle? style = null, Sprite? original = null)
    {
        Path = path;
        this.file = file;
        this.style = style;
        this.original = original ?? this;
    }

    public string Path { get; }

    /// <summary>The file's name, followed by the style's when there is one.</summary>
    public string Name => System.IO.Path.GetFileName(Path);

    public bool Exists => File.Exists(file);

    /// <summary>The size it was drawn at; zero when the file cannot be read.</summary>
    public Vector2 Size => size ??= ReadSize();

    /// <summary>Whether its files are parsed, which takes longer than drawing a small picture does.</summary>
    internal bool IsRead => original.picture is not null && style?.Skin?.IsRead != false && style?.Behind?.IsRead != false;

    /// <summary>How long rasterising it at that many pixels should take: in proportion to the last time, or else as long as the sprites drawn so far took on average, several times over for a style.</summary>
    internal TimeSpan Expected(long pixels) => TimeSpan.FromMilliseconds(Work(pixels) * Slowness);

    /// <summary>The most pixels that it can be rasterised at in that time; none when not even a few.</summary>
    internal long PixelsIn(TimeSpan time) => Math.Max(0, (long)((time.TotalMilliseconds / Slowness - 1) * PixelsAMillisecond));

    double Slowness => Volatile.Read(ref slowness) is var known && !double.IsNaN(known) ? known : Typical.Slowness * (style is null ? 1 : StyleSlowness);

    /// <summary>The same style always gives the same object.</summary>
    public Sprite In(SpriteStyle look) =>
        styled.TryGetValue(look, out var sprite) ? sprite : styled[look] = new Sprite($"{Path}_{look.Name}", file, look, original);

    /// <summary>Draws the picture at a size in pixels. Slow, and safe on any thread.</summary>
    public SKImage Rasterise(int width, int height)
    {
        // Parsing is paid once, and is no part of what a size costs.
        original.Read();
        style?.Skin?.Read();
        style?.Behind?.Read();
        var start = Stopwatch.GetTimestamp();
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var bounds = SKRect.Create(width, height);
        if (style is null)
            Paint(canvas, bounds);
        else
            style.Paint(canvas, bounds, this);

        // A picture known to be opaque is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(typed);
        Took((long)width * height, Stopwatch.GetElapsedTime(start));
        return image;
    }

    /// <summary>Remembers how long a rasterisation took, to expect as much of the next one.</summary>
    void Took(long pixels, TimeSpan time)
    {
        var measured = time.TotalMilliseconds / Work(pixels);
        Volatile.Write(ref slowness, measured);
        if (style is null && pixels >= LargePicture)
            Typical.Learn(measured);
    }

    // A sprite walks its drawing once whatever the size, and then fills every pixel: the two costs of a rasterisation.
    static double Work(long pixels) => 1 + (double)pixels / PixelsAMillisecond;

    internal void Paint(SKCanvas canvas, SKRect bounds, SKPaint? paint = null)
    {
        var drawing = original.Read();
        var scale = SKMatrix.CreateScale(bounds.Width / drawing.CullRect.Width, bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, in scale, paint);
    }

    /// <summary>The drawing commands are kept for good: they are a few kilobytes, and the parser's document is megabytes.</summary>
    internal SKPicture Read()
    {
        if (picture is { } known)
            return known;

        lock (SvgLock)
            return picture ??= Parse();
    }

    SKPicture Parse()
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{Path} holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    // Layout needs the size long before anything is drawn, and the root element is enough to tell it.
    Vector2 ReadSize()
    {
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split(' ') is { Length: 4 } parts ? parts : throw new FormatException("It has no viewBox.");
            return new Vector2(float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            Log.Warning($"The picture {Path} could not be read: {exception.Message}");
            return Vector2.Zero;
        }
    }

    /// <summary>A running average, safe to update from any thread. It starts on the slow side, so that a frame does not bet on a fast first picture.</summary>
    sealed class Average
    {
        const double Weight = 0.2;

        double value = 1.5;

        public double Slowness => Volatile.Read(ref value);

        public void Learn(double measured) => Volatile.Write(ref value, Slowness + Weight * (measured - Slowness));
    }
}
