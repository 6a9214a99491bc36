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
    readonly Dictionary<SpriteStyle, Sprite> styled = [];
    Vector2? size;

    internal Sprite(string path, string file, SpriteStyle? style = null)
    {
        Path = path;
        this.file = file;
        this.style = style;
    }

    public string Path { get; }

    /// <summary>The file's name, followed by the style's when there is one.</summary>
    public string Name => System.IO.Path.GetFileName(Path);

    public bool Exists => File.Exists(file);

    /// <summary>The size it was drawn at; zero when the file cannot be read.</summary>
    public Vector2 Size => size ??= ReadSize();

    /// <summary>The same style always gives the same object.</summary>
    public Sprite In(SpriteStyle look) =>
        styled.TryGetValue(look, out var sprite) ? sprite : styled[look] = new Sprite($"{Path}_{look.Name}", file, look);

    /// <summary>Draws the picture at a size in pixels. Slow, and safe on any thread.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bounds = SKRect.Create(width, height);
        if (style is null)
            Paint(surface.Canvas, bounds);
        else
            style.Paint(surface.Canvas, bounds, this);
        return surface.Snapshot();
    }

    internal void Paint(SKCanvas canvas, SKRect bounds, SKPaint? paint = null)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        lock (SvgLock)
            picture = svg.Load(file) ?? throw new InvalidDataException($"{Path} holds no picture.");

        var scale = SKMatrix.CreateScale(bounds.Width / picture.CullRect.Width, bounds.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in scale, paint);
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
