using SkiaSharp;

namespace Bunker.Game.Theme;

/// <summary>The colours of a shabby shelter under one warm bulb.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xff1b1a1f;
    public static readonly SKColor Panel = 0xff1f2529;
    public static readonly SKColor Edge = 0xff66716c;
    public static readonly SKColor Text = 0xfff1e7cf;
    public static readonly SKColor DimText = 0xffa9b0a6;
    public static readonly SKColor Lamp = 0xffffc861;
    public static readonly SKColor Accept = 0xff4f8a4c;
    public static readonly SKColor Danger = 0xffb8442f;
    public static readonly SKColor Chaos = 0xffb45be0;
    public static readonly SKColor Wall = 0xff3f6b63;
    public static readonly SKColor Phosphor = 0xff7dffb0;

    /// <summary>A red that can be read on a panel.</summary>
    public static readonly SKColor AlarmText = 0xffff7a66;

    /// <summary>A green that can be read on a panel.</summary>
    public static readonly SKColor GoodText = 0xff9ad691;

    public static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        (byte)float.Lerp(from.Alpha, to.Alpha, share));
}
