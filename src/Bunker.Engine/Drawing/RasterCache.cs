using System.Diagnostics;
using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>Keeps sprites rasterised at the sizes they are shown, and drops those unwanted for longest when full.</summary>
/// <param name="inBackground">
/// Never lets a new screen stall a frame: a picture is made at once when the time that it is expected to take is left in the
/// frame, and otherwise on a worker thread, with a rough copy standing in for it that is as large as that time allows.
/// </param>
/// <param name="context">The graphics context that the pictures are drawn with; none when drawing on the processor.</param>
public sealed class RasterCache(bool inBackground, GRContext? context = null) : IDisposable
{
    const int ScreensKept = 12;
    const long LargestBudget = 256 << 20;

    // In pixels: enough for a backdrop to look only soft, and so few that it would look like nothing.
    const int RoughCopy = 100_000;
    const int SmallestRoughCopy = 10_000;

    static readonly TimeSpan TimeAFrame = TimeSpan.FromMilliseconds(8);

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> rasters = [];
    Task urgent = Task.CompletedTask;
    Task expected = Task.CompletedTask;
    TimeSpan spent;
    long budget;
    long frame;
    bool isCramped;

    /// <summary>Whether every picture of the last frame was there, and sharp.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>While a frame is being drawn, the same of the one before it.</summary>
    internal bool WasComplete { get; private set; }

    /// <summary>
    /// The bytes that other pictures hold beside these, as a world's textures do; the budget leaves them their room. When they
    /// grow, the next frame frees what the frames before it no longer showed.
    /// </summary>
    public long HeldElsewhere
    {
        get;
        set
        {
            isCramped |= value > field;
            field = value;
        }
    }

    public void Dispose()
    {
        frame = long.MaxValue;
        Task.WhenAll(urgent, expected).ContinueWith(static _ => { }).Wait();
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    internal void BeginFrame(float scale)
    {
        frame++;
        (spent, WasComplete, IsComplete) = (TimeSpan.Zero, IsComplete, true);
        budget = Math.Max(0, Math.Min(LargestBudget, (long)(4 * Viewport.Width * Viewport.Height * scale * scale) * ScreensKept) - HeldElsewhere);
        if (isCramped)
        {
            isCramped = false;
            MakeRoom();
        }
    }

    /// <summary>The sprite at that size, shown; until it is ready, at another size, or none.</summary>
    internal Raster? Get(Sprite sprite, int width, int height)
    {
        var raster = Want(sprite, width, height, out _);
        if (raster is { IsPending: true, IsUrgent: false })
        {
            raster.IsUrgent = true;
            if (!inBackground || HasTimeFor(sprite, (long)width * height))
                FillNow(raster);
            else
                urgent = FillAfter(urgent, raster);
        }

        if (raster.Show(context) is not null)
            return raster;

        IsComplete = false;
        var standIn = StandIn(sprite, width, height);
        return standIn?.Show(context) is null ? null : standIn;
    }

    /// <summary>Makes a picture ahead of its showing, and keeps it for as long as this is called in every frame.</summary>
    internal void Expect(Sprite sprite, int width, int height)
    {
        if (!inBackground)
            return;

        var raster = Want(sprite, width, height, out var isNew);
        if (isNew)
            expected = FillAfter(expected, raster);

        // The upload takes time too, which the frame that opens a screen cannot spare.
        raster.Show(context);
    }

    /// <summary>Begins a picture that will fill the viewport, before any frame has asked for it.</summary>
    public void ExpectFilling(Sprite sprite, Viewport viewport) =>
        Expect(sprite, (int)MathF.Round(Viewport.Width * viewport.Scale), (int)MathF.Round(Viewport.Height * viewport.Scale));

    bool HasTimeFor(Sprite sprite, long pixels) => sprite.IsRead && spent + sprite.Expected(pixels) <= TimeAFrame;

    Raster Want(Sprite sprite, int width, int height, out bool isNew)
    {
        isNew = false;
        if (!rasters.TryGetValue((sprite, width, height), out var raster) || raster.WasGivenUp)
        {
            MakeRoom();
            (raster, isNew) = (rasters[(sprite, width, height)] = new Raster(sprite, width, height), true);
        }

        raster.LastWanted = frame;
        return raster;
    }

    Raster? StandIn(Sprite sprite, int width, int height)
    {
        Raster? best = null;
        foreach (var raster in rasters.Values)
        {
            if (raster.Sprite == sprite && raster.IsReady && raster.Width > (best?.Width ?? 0))
                best = raster;
        }

        // A stand-in is on screen too, and must not be dropped to make room.
        best?.LastWanted = frame;

        var affordable = sprite.IsRead ? Math.Min(RoughCopy, sprite.PixelsIn(TimeAFrame - spent)) : 0;
        var shrink = MathF.Sqrt((float)affordable / width / height);
        var rough = new SKSizeI((int)MathF.Ceiling(width * shrink), (int)MathF.Ceiling(height * shrink));
        if (shrink >= 1 || best?.Width >= rough.Width * 0.9f || affordable < SmallestRoughCopy)
            return best;

        var copy = Want(sprite, rough.Width, rough.Height, out _);
        FillNow(copy);
        return copy;
    }

    void FillNow(Raster raster)
    {
        var start = Stopwatch.GetTimestamp();
        raster.Fill();
        spent += Stopwatch.GetElapsedTime(start);
    }

    // Dragging the window's edge asks for a new size every frame, and only the last one matters.
    Task FillAfter(Task queue, Raster raster) => queue.ContinueWith(_ =>
    {
        if (IsStale(raster))
            raster.GiveUp();
        else
            raster.Fill();
    }, TaskScheduler.Default);

    bool IsStale(Raster raster) => raster.LastWanted < Volatile.Read(ref frame) - 1;

    void MakeRoom()
    {
        var used = rasters.Values.Sum(raster => raster.Bytes);
        foreach (var (key, raster) in rasters.Where(it => IsStale(it.Value) && !it.Value.IsPending).OrderBy(it => it.Value.LastWanted).ToList())
        {
            if (!raster.WasGivenUp && (used <= budget || !raster.IsReady))
                continue;

            used -= raster.Bytes;
            raster.Dispose();
            rasters.Remove(key);
        }
    }
}
