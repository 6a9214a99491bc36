using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>The packaged typeface in its two weights.</summary>
static class Fonts
{
    static readonly SKTypeface Regular = Load("Regular.ttf");
    static readonly SKTypeface Bold = Load("Bold.ttf");
    static readonly Dictionary<(float Size, bool Bold), SKFont> Sized = [];

    // Without hinting a line is as wide at every window size, so it wraps at the same words.
    public static SKFont Get(float size, bool bold) => Sized.TryGetValue((size, bold), out var font)
        ? font
        : Sized[(size, bold)] = new SKFont(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
