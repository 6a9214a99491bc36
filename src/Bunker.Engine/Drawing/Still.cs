using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>
/// A picture of the whole viewport, kept for layers that stand still. Each layer is known by its version: a picture is taken
/// once they have not changed from one frame to the next, and shown for as long as they stay so.
/// </summary>
internal sealed class Still : IDisposable
{
    readonly List<(object Layer, long Version)> taken = [];
    readonly List<(object Layer, long Version)> seen = [];
    readonly Offscreen offscreen = new();
    SKImage? picture;
    Viewport takenAt, seenAt;

    /// <summary>Whether the picture shows these layers as they are now.</summary>
    public bool Shows(List<(object, long)> layers, Viewport viewport) => taken.Count > 0 && takenAt == viewport && Same(taken, layers);

    /// <summary>Whether the layers were drawn so, and settled, in the frame before: then they are worth a picture.</summary>
    public bool Saw(List<(object, long)> layers, Viewport viewport) => seen.Count > 0 && seenAt == viewport && Same(seen, layers);

    /// <summary>Notes how the layers were drawn this frame; none when something in them was still on its way.</summary>
    public void Remember(List<(object, long)>? layers, Viewport viewport)
    {
        seen.Clear();
        seenAt = viewport;
        if (layers is not null)
            seen.AddRange(layers);
    }

    /// <summary>A cleared canvas in pixels, for the picture of the layers.</summary>
    public SKCanvas Begin(Painter painter, Viewport viewport)
    {
        picture = Free(picture);
        taken.Clear();
        return offscreen.Begin(painter, new SKSizeI(viewport.PixelWidth, viewport.PixelHeight));
    }

    /// <summary>Keeps what was drawn since <see cref="Begin"/> as the picture of the layers; with none, it is shown once only.</summary>
    public void Finish(List<(object, long)>? layers, Viewport viewport)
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
        picture = Free(picture);
        offscreen.Dispose();
        taken.Clear();
        seen.Clear();
    }

    static bool Same(List<(object, long)> kept, List<(object, long)> layers) => CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(layers));

    static SKImage? Free(SKImage? image)
    {
        image?.Dispose();
        return null;
    }
}
