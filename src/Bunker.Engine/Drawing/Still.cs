using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>
/// A picture of the whole viewport, kept for layers that stand still or change in a few places. Each layer is known by its
/// versions: of everything in it, and of its layout alone. While the layout stands, what changed is drawn again into the
/// picture, in its places only; the picture is shown for as long as nothing changes at all.
/// </summary>
internal sealed class Still : IDisposable
{
    readonly List<(object Layer, long Version, long Layout)> taken = [];
    readonly List<(object Layer, long Version, long Layout)> seen = [];
    readonly Offscreen offscreen = new();
    SKImage? picture;
    Viewport takenAt, seenAt;

    /// <summary>Whether the picture shows these layers as they are now.</summary>
    public bool Shows(List<(object, long, long)> layers, Viewport viewport) => taken.Count > 0 && takenAt == viewport && Same(taken, layers, all: true);

    /// <summary>Whether the picture shows these layers, settled, as they are laid out now: then it can be mended where they changed.</summary>
    public bool CanMend(List<(object, long, long)> layers, Viewport viewport) => taken.Count > 0 && takenAt == viewport && Same(taken, layers, all: false);

    /// <summary>Whether the layers were laid out so, and settled, in the frame before: then they are worth a picture.</summary>
    public bool Saw(List<(object, long, long)> layers, Viewport viewport) => seen.Count > 0 && seenAt == viewport && Same(seen, layers, all: false);

    /// <summary>Notes how the layers were drawn this frame; none when something in them was still on its way.</summary>
    public void Remember(List<(object, long, long)>? layers, Viewport viewport)
    {
        seen.Clear();
        seenAt = viewport;
        if (layers is not null)
            seen.AddRange(layers);
    }

    /// <summary>A cleared canvas in pixels, for the picture of the layers.</summary>
    public SKCanvas Begin(Painter painter, Viewport viewport)
    {
        Forget();
        return offscreen.Begin(painter, Size(viewport));
    }

    /// <summary>The canvas of the picture as it stands, in pixels, to be mended.</summary>
    public SKCanvas Resume(Viewport viewport)
    {
        Forget();
        return offscreen.Resume(Size(viewport)) ?? throw new InvalidOperationException("There is no picture to mend.");
    }

    /// <summary>Keeps what was drawn since <see cref="Begin"/> as the picture of the layers; with none, it is shown once only.</summary>
    public void Finish(List<(object, long, long)>? layers, Viewport viewport)
    {
        picture = offscreen.Snapshot();
        takenAt = viewport;
        if (layers is not null)
            taken.AddRange(layers);
        Remember(layers, viewport);
    }

    /// <summary>Lays the picture over what the target holds, pixel for pixel.</summary>
    public void Show(SKCanvas target)
    {
        if (picture is not null)
            target.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Frees the picture until layers are kept again.</summary>
    public void Dispose()
    {
        Forget();
        offscreen.Dispose();
        seen.Clear();
    }

    static SKSizeI Size(Viewport viewport) => new(viewport.PixelWidth, viewport.PixelHeight);

    static bool Same(List<(object Layer, long Version, long Layout)> kept, List<(object, long, long)> layers, bool all)
    {
        if (all)
            return CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(layers));
        if (kept.Count != layers.Count)
            return false;

        for (var i = 0; i < kept.Count; i++)
        {
            var (layer, _, layout) = layers[i];
            if (kept[i].Layer != layer || kept[i].Layout != layout)
                return false;
        }

        return true;
    }

    // The picture is let go before the surface is drawn on again, which would otherwise copy it whole to keep it as it was.
    void Forget()
    {
        picture?.Dispose();
        picture = null;
        taken.Clear();
    }
}
