using System.Numerics;
using Bunker.Engine.Drawing;
using Bunker.Engine.Input;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>The scene's canvases as the player meets them: laid out, drawn in order, and answering the pointer from the top down.</summary>
public static class Screen
{
    const float UnitsPerNotch = 110;

    static readonly List<Canvas> canvases = [];
    // Mending more than this share of the picture, or in more places, costs as much as drawing it whole. Each place mended
    // costs besides about as much as this share of the picture, in drawing calls, and in going over the widgets once more.
    const float MostMended = 0.5f;
    const int MostPlaces = 16;
    const float PassCost = 0.04f;

    static readonly List<(object, long, long)> layers = [];
    static readonly List<SKRect> damage = [];
    static readonly List<SKRectI> places = [];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public static Widget? Hovered { get; private set => Follow(ref field, value); }

    /// <summary>The widget on which the held pointer went down.</summary>
    public static Widget? Pressed { get; private set => Follow(ref field, value); }

    /// <summary>The active canvases from the bottom up, laid out. The list is good until the next call.</summary>
    public static IReadOnlyList<Canvas> LaidOut()
    {
        canvases.Clear();
        for (var i = 0; i < Stage.Roots.Count; i++)
        {
            if (Stage.Roots[i] is not Canvas { Active: true } canvas)
                continue;

            var place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order)
                place--;
            canvases.Insert(place, canvas);
            Faults.Guard(canvas, static it => it.Layout());
        }

        return canvases;
    }

    /// <summary>The topmost widget that takes the pointer at a point.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var shown = LaidOut();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Where the middle of a widget is drawn.</summary>
    public static Vector2 CentreOf(Widget widget)
    {
        LaidOut();
        return widget.ToScreen(new Vector2(widget.Bounds.MidX, widget.Bounds.MidY));
    }

    /// <summary>Draws the interface over whatever the target already holds.</summary>
    public static void Draw(Painter painter, SKCanvas target, Viewport viewport)
    {
        painter.Begin(target, viewport.Scale);
        LaidOut();
        var veiled = VeiledCanvases();
        if (veiled == 0)
            painter.Lower.Dispose();
        else
            DrawKept(painter, painter.Lower, target, viewport, from: 0, to: veiled);
        DrawKept(painter, painter.Upper, target, viewport, from: veiled, to: canvases.Count);
    }

    /// <summary>Draws the interface on the processor, with every picture complete.</summary>
    public static SKImage Capture(int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var painter = new Painter(new RasterCache(inBackground: false)) { KeepsLooks = false };
        surface.Canvas.Clear(SKColors.Black);
        Draw(painter, surface.Canvas, new Viewport(width, height));
        return surface.Snapshot();
    }

    internal static void Reset() => Hovered = Pressed = null;

    // A widget looks different while the pointer is over it or held on it.
    static void Follow(ref Widget? widget, Widget? value)
    {
        if (widget == value)
            return;

        widget?.Repaint();
        value?.Repaint();
        widget = value;
    }

    // A group of canvases that stood still since the frame before is drawn once more, into a picture that stands for it from then
    // on. While their layout stands, what changed in them is drawn again into that picture, in its places only.
    static void DrawKept(Painter painter, Still still, SKCanvas target, Viewport viewport, int from, int to)
    {
        Describe(from, to);
        if (still.Shows(layers, viewport))
        {
            for (var i = from; i < to; i++)
                canvases[i].WhileKept(painter);
            still.Show(target);
            return;
        }

        var isMended = still.CanMend(layers, viewport) && FindPlaces(from, to, viewport);
        var isTaken = isMended || still.Saw(layers, viewport);
        var canvas = isMended ? still.Resume(viewport) : isTaken ? still.Begin(painter, viewport) : target;
        var isSettled = painter.Settles((painter, canvas, viewport, from, to, isTaken, isMended), static it =>
        {
            if (it.isMended)
                Mend(it.painter, it.canvas, it.viewport, it.from, it.to);
            else if (it.isTaken)
                Keep(it.painter, it.canvas, it.viewport, it.from, it.to, place: null);
            else
                DrawCanvases(it.painter, it.canvas, it.viewport, it.from, it.to);
        });

        // Drawing may itself touch what it draws, as a button putting on its look, so the versions are read again.
        Describe(from, to);
        var settled = isSettled ? layers : null;
        if (!isTaken)
        {
            still.Remember(settled, viewport);
            return;
        }

        still.Finish(settled, viewport);
        still.Show(target);
        painter.Canvas = target;
    }

    static void Mend(Painter painter, SKCanvas canvas, Viewport viewport, int from, int to)
    {
        foreach (var place in places)
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.Clear(SKColors.Transparent);
            Keep(painter, canvas, viewport, from, to, place);
            canvas.Restore();
        }
    }

    // Draws into the kept picture, whole or in one place, with every widget noting where it lands.
    static void Keep(Painter painter, SKCanvas canvas, Viewport viewport, int from, int to, SKRectI? place)
    {
        painter.BeginKeeping(new SKSizeI(viewport.PixelWidth, viewport.PixelHeight), place);
        try
        {
            DrawCanvases(painter, canvas, viewport, from, to);
        }
        finally
        {
            painter.EndKeeping();
        }
    }

    // Where the kept picture no longer shows the canvases as they are, gathered into a few places. False when those would
    // cover so much that drawing the picture whole is as quick.
    static bool FindPlaces(int from, int to, Viewport viewport)
    {
        damage.Clear();
        for (var i = from; i < to; i++)
            canvases[i].AddDamage(damage, viewport);

        places.Clear();
        var whole = SKRectI.Create(viewport.PixelWidth, viewport.PixelHeight);
        foreach (var rect in damage)
        {
            if (rect.IsEmpty)
                continue;

            // Edges are smoothed over a pixel on either side.
            if (SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(rect, 2, 2), outwards: true), whole) is { IsEmpty: false } place)
                Gather(place, (long)(Area(whole) * PassCost));
        }

        if (places.Count > MostPlaces)
        {
            var all = places[0];
            foreach (var place in places)
                all = SKRectI.Union(all, place);
            places.Clear();
            places.Add(all);
        }

        var mended = 0L;
        foreach (var place in places)
            mended += Area(place);
        return mended <= Area(whole) * MostMended;
    }

    // A place is joined with another that it overlaps, or that lies so near that one pass over both costs less than two; the two
    // then make one that may be joined with a third.
    static void Gather(SKRectI place, long passCost)
    {
        for (var i = places.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(place, places[i]);
            if (!places[i].IntersectsWith(place) && Area(joined) > Area(place) + Area(places[i]) + passCost)
                continue;

            place = joined;
            places.RemoveAt(i);
            i = places.Count;
        }

        places.Add(place);
    }

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    static void Describe(int from, int to)
    {
        layers.Clear();
        for (var i = from; i < to; i++)
            layers.Add((canvases[i], canvases[i].Version, canvases[i].LayoutVersion));
    }

    static void DrawCanvases(Painter painter, SKCanvas target, Viewport viewport, int from, int to)
    {
        var saved = target.Save();
        target.Translate(viewport.Origin.X, viewport.Origin.Y);
        target.Scale(viewport.Scale);
        target.ClipRect(Viewport.Bounds);
        for (var i = from; i < to; i++)
        {
            // A canvas that fails halfway must not leave its fade, clip and pose to those above it.
            var clean = target.Save();
            (painter.Canvas, painter.Opacity) = (target, 1);
            Faults.Guard((canvas: canvases[i], painter), static it => it.canvas.Draw(it.painter));
            target.RestoreToCount(clean);
        }

        (painter.Canvas, painter.Opacity) = (target, 1);
        target.RestoreToCount(saved);
    }

    /// <summary>How many canvases from the bottom lie under the topmost veil that is shown.</summary>
    static int VeiledCanvases()
    {
        var veiled = 0;
        foreach (var veil in Veil.Shown)
        {
            var root = veil.Owner;
            while (root.Parent is { } parent)
                root = parent;
            if (veil.IsActiveInTree && root is Canvas canvas)
                veiled = Math.Max(veiled, canvases.IndexOf(canvas));
        }

        return veiled;
    }

    internal static void HandleInput()
    {
        Hovered = Controls.Pointer is { } pointer ? WidgetAt(pointer) : null;
        if (Controls.Wheel != 0 && Hovered?.FindAbove<ScrollView>() is { } scroll)
            scroll.Position -= Controls.Wheel * UnitsPerNotch;

        FollowPress();
        foreach (var key in Keys)
        {
            if (key != Key.MouseLeft && Controls.WasPressed(key))
                ClickShortcut(key);
        }
    }

    static void FollowPress()
    {
        if (Controls.WasPressed(Key.MouseLeft))
            Pressed = Hovered is Button { IsHeld: true } ? null : Hovered;
        if (Pressed is not { IsActiveInTree: true, IsInteractable: true } target)
        {
            Pressed = null;
            return;
        }

        if (Controls.Pointer is { } pointer)
        {
            if (Controls.WasPressed(Key.MouseLeft))
                target.OnPointerPressed(pointer);
            target.OnPointerHeld(pointer);
        }

        if (Controls.IsDown(Key.MouseLeft))
            return;

        Pressed = null;
        if (target == Hovered)
            target.OnPointerClicked();
    }

    static void ClickShortcut(Key key) => LaidOut()
        .SelectMany(canvas => canvas.FindAll<Button>())
        .Where(button => button.Shortcut == key && button is { IsInteractable: true, IsHeld: false })
        .ToList()
        .FindLast(button => WidgetAt(CentreOf(button)) == button)
        ?.OnPointerClicked();
}
