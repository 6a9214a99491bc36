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

    /// <summary>What it holds: on the graphics card once it has been shown there.</summary>
    public SKImage? Image => image;

    /// <summary>Where its pixels lie in <see cref="Image"/>, which may be larger (see <see cref="Pad"/>).</summary>
    public SKRect Source => SKRect.Create(width, height);

    /// <summary>False once it is filled, has failed or was given up.</summary>
    public bool IsPending => isPending;

    public bool WasGivenUp { get; private set; }

    /// <summary>What it holds, or will once it is filled: a picture on its way needs its room before it arrives.</summary>
    public long Bytes => IsReady || IsPending ? 4L * TextureSides.Unaligned(width) * TextureSides.Unaligned(height) : 0;

    /// <summary>Only the first call of this or <see cref="GiveUp"/> counts.</summary>
    public void Fill()
    {
        if (Interlocked.Exchange(ref isTaken, 1) == 1)
            return;

        Faults.Guard(sprite, it => image = Pad(it.Rasterise(width, height)));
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

    // The picture's edge is drawn out into what its texture adds (see TextureSides), so that a smooth stretch blends the edge
    // with itself there, as at the texture's own edge, and an opaque picture stays opaque.
    static SKImage Pad(SKImage picture)
    {
        var size = TextureSides.Unaligned(new SKSizeI(picture.Width, picture.Height));
        if (size.Width == picture.Width && size.Height == picture.Height)
            return picture;

        using (picture)
        {
            using var bitmap = new SKBitmap(picture.Info.WithSize(size));
            using var canvas = new SKCanvas(bitmap);
            using var edges = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRect.Create(size.Width, size.Height), paint);
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }
}
