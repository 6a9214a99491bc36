using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>
/// A surface to draw on off the screen, made again only when it is wanted at another size. It may be a pixel larger than that
/// size (see <see cref="TextureSides"/>); that pixel stays clear, so a picture of it shows nothing more.
/// </summary>
internal sealed class Offscreen : IDisposable
{
    SKSurface? surface;
    SKSizeI size;

    /// <summary>A cleared canvas of that many pixels. What is clipped or moved on it lasts only until the next call.</summary>
    public SKCanvas Begin(Painter painter, SKSizeI wanted)
    {
        if (surface is null || size != wanted)
        {
            surface?.Dispose();
            (surface, size) = (painter.CreateSurface(TextureSides.Unaligned(wanted)), wanted);

            // Below every level that is restored, so it lasts as long as the surface.
            surface.Canvas.Clear();
            surface.Canvas.ClipRect(SKRect.Create(wanted.Width, wanted.Height));
        }

        // A clip at the bottom of the stack would outlive any restore, so drawing starts one level up.
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear();
        canvas.Save();
        return canvas;
    }

    /// <summary>The canvas as the last drawing left it, to be drawn on again in places; none when it is wanted at another size.</summary>
    public SKCanvas? Resume(SKSizeI wanted)
    {
        if (surface is null || size != wanted)
            return null;

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        return canvas;
    }

    /// <summary>
    /// A cleared canvas for the screen's pixels within the area: what is drawn on it with the screen's matrix lands where it
    /// would on the screen.
    /// </summary>
    public SKCanvas Begin(Painter painter, SKRectI area, SKMatrix screenMatrix)
    {
        var canvas = Begin(painter, area.Size);
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(screenMatrix);
        return canvas;
    }

    /// <summary>Lays a picture taken of the area back onto the screen, pixel for pixel.</summary>
    public static void Show(SKCanvas screen, SKImage picture, SKRectI area)
    {
        screen.Save();
        screen.ResetMatrix();
        screen.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default);
        screen.Restore();
    }

    /// <summary>What was drawn since the last <c>Begin</c>.</summary>
    public SKImage Snapshot() => (surface ?? throw new InvalidOperationException("Nothing was drawn off the screen.")).Snapshot();

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
