using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>
/// A software graphics driver compiles each way of drawing anew for a texture with a side that is a power of two, and that
/// compiling stalls the first frame that meets it. So no texture that the game makes has such a side, and what the warm-up's
/// rehearsal draws is compiled for the one kind of texture that the screens use.
/// </summary>
internal static class TextureSides
{
    /// <summary>The least length at or above this one that is no power of two.</summary>
    public static int Unaligned(int pixels)
    {
        while (BitOperations.IsPow2(pixels))
            pixels++;
        return pixels;
    }

    public static SKSizeI Unaligned(SKSizeI size) => new(Unaligned(size.Width), Unaligned(size.Height));
}
