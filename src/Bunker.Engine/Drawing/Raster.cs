using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>One sprite at one size in pixels: filled on any thread, shown and freed on the drawing thread.</summary>
sealed class Raster(Sprite sprite, int width, int height) : IDisposable
{
    volatile SKImage? image;
    volatile bool isPending = true;
    bool isUploaded;
    int isTaken;

    public Sprite Sprite => sprite;

    public int Width => width;

    public long LastWanted { get; set; }

    /// <summary>Whether a screen has been waiting for it, rather than only expecting it.</summary>
    public bool IsUrgent { get; set; }

    public bool IsReady => image is not null;

    /// <summary>False once it is filled, has failed or was given up.</summary>
    public bool IsPending => isPending;

    public bool WasGivenUp { get; private set; }

    /// <summary>What it holds, or will once it is filled: a picture on its way needs its room before it arrives.</summary>
    public long Bytes => IsReady || IsPending ? 4L * width * height : 0;

    /// <summary>Only the first call of this or <see cref="GiveUp"/> counts.</summary>
    public void Fill()
    {
        if (Interlocked.Exchange(ref isTaken, 1) == 1)
            return;

        Faults.Guard(sprite, it => image = it.Rasterise(width, height));
        isPending = false;
    }

    public void GiveUp()
    {
        if (Interlocked.Exchange(ref isTaken, 1) == 0)
            (WasGivenUp, isPending) = (true, false);
    }

    /// <summary>The first showing moves the pixels to the graphics card, so that they are not held twice.</summary>
    public SKImage? Show(GRContext? context)
    {
        if (context is not null && !isUploaded && image is { } pixels)
        {
            isUploaded = true;
            if (pixels.ToTextureImage(context, mipmapped: false, budgeted: false) is { } texture)
            {
                image = texture;
                pixels.Dispose();
            }
        }

        return image;
    }

    public void Dispose() => image?.Dispose();
}
