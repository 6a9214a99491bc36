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

    readonly string file;
    readonly SpriteStyle? style;
    readonly Sprite original;
    readonly Dictionary<SpriteStyle, Sprite> styled = [];
    volatile SKPicture? picture;
    Vector2? size;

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

    /// <summary>Roughly how many times longer than a plain sprite it takes to rasterise.</summary>
    internal long Effort => style is null ? 1 : 4;

    /// <summary>The same style always gives the same object.</summary>
    public Sprite In(SpriteStyle look) =>
        styled.TryGetValue(look, out var sprite) ? sprite : styled[look] = new Sprite($"{Path}_{look.Name}", file, look, original);

    /// <summary>Draws the picture at a size in pixels. Slow, and safe on any thread.</summary>
    public SKImage Rasterise(int width, int height)
    {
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
        return SKImage.FromPixelCopy(typed);
    }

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
}
