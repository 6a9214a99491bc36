using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>Keeps sprites rasterised at the sizes they are shown, and drops those unseen for longest when full.</summary>
/// <param name="inBackground">Rasterises on a worker thread, so that a new screen never stalls a frame.</param>
public sealed class RasterCache(bool inBackground) : IDisposable
{
    const long Budget = 40 << 20;

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    Task queue = Task.CompletedTask;
    long frame;

    /// <summary>Whether nothing is waiting to be rasterised.</summary>
    public bool IsComplete { get; private set; }

    public void Dispose()
    {
        frame = long.MaxValue;
        queue.ContinueWith(static _ => { }).Wait();
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
    }

    internal void BeginFrame() { frame++; IsComplete = true; }

    /// <summary>The sprite at that size; until it is ready, at any other size, or none.</summary>
    internal SKImage? Get(Sprite sprite, int width, int height)
    {
        if (!entries.TryGetValue((sprite, width, height), out var entry) || entry.WasSkipped)
            entry = Request(sprite, width, height);
        entry.LastSeen = frame;
        IsComplete &= entry.Image is not null;
        return entry.Image ?? AnySize(sprite);
    }

    SKImage? AnySize(Sprite sprite)
    {
        Entry? best = null;
        foreach (var (key, entry) in entries)
        {
            if (key.Sprite == sprite && entry.Image is not null && entry.Image.Width > (best?.Image?.Width ?? 0))
                best = entry;
        }

        // A stand-in is on screen too, and must not be dropped to make room.
        best?.LastSeen = frame;
        return best?.Image;
    }

    Entry Request(Sprite sprite, int width, int height)
    {
        MakeRoom();
        var entry = entries[(sprite, width, height)] = new Entry { LastSeen = frame };
        if (inBackground)
            queue = queue.ContinueWith(_ => Faults.Guard(entry, Fill), TaskScheduler.Default);
        else
            Faults.Guard(entry, Fill);
        return entry;

        // Dragging the window's edge asks for a new size every frame, and only the last one matters.
        void Fill(Entry target)
        {
            if (target.LastSeen < Volatile.Read(ref frame) - 1)
                target.WasSkipped = true;
            else
                target.Image = sprite.Rasterise(width, height);
        }
    }

    void MakeRoom()
    {
        var used = entries.Values.Sum(entry => entry.Bytes);
        foreach (var (key, entry) in entries.Where(it => it.Value.LastSeen < frame - 1).OrderBy(it => it.Value.LastSeen).ToList())
        {
            if (!entry.WasSkipped && (used <= Budget || entry.Image is null))
                continue;

            used -= entry.Bytes;
            entry.Image?.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry
    {
        public volatile SKImage? Image;
        public volatile bool WasSkipped;
        public long LastSeen;

        public long Bytes => Image is { } image ? 4L * image.Width * image.Height : 0;
    }
}
