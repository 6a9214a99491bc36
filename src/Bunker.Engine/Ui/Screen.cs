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
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public static Widget? Hovered { get; private set; }

    /// <summary>The widget on which the held pointer went down.</summary>
    public static Widget? Pressed { get; private set; }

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
        var saved = target.Save();
        target.Translate(viewport.Origin.X, viewport.Origin.Y);
        target.Scale(viewport.Scale);
        target.ClipRect(Viewport.Bounds);
        painter.Begin(target, viewport.Scale);
        LaidOut();
        foreach (var canvas in canvases)
        {
            // A canvas that fails halfway must not leave its fade, clip and pose to those above it.
            var clean = target.Save();
            Faults.Guard((canvas, painter), static it => it.canvas.Draw(it.painter));
            target.RestoreToCount(clean);
            (painter.Canvas, painter.Opacity) = (target, 1);
        }

        target.RestoreToCount(saved);
    }

    /// <summary>Draws the interface on the processor, with every picture complete.</summary>
    public static SKImage Capture(int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var painter = new Painter(new RasterCache(inBackground: false));
        surface.Canvas.Clear(SKColors.Black);
        Draw(painter, surface.Canvas, new Viewport(width, height));
        return surface.Snapshot();
    }

    internal static void Reset() => Hovered = Pressed = null;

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
            Pressed = Hovered;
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
        .Where(button => button.Shortcut == key && button.IsInteractable)
        .ToList()
        .FindLast(button => WidgetAt(CentreOf(button)) == button)
        ?.OnPointerClicked();
}
