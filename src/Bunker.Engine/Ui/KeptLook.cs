using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>
/// A picture of a widget and all in it, in the pixels where they are shown. It is taken once they have looked the same in two
/// frames running, and stands for them for as long as they keep that look and place.
/// </summary>
sealed class KeptLook
{
    readonly Widget widget;
    readonly Offscreen offscreen = new();
    Look? taken, seen;
    SKImage? picture;

    public KeptLook(Widget widget)
    {
        this.widget = widget;
        widget.Attach(new Cleaner(this));
    }

    public void Free()
    {
        picture?.Dispose();
        offscreen.Dispose();
        (picture, taken, seen) = (null, null, null);
    }

    /// <summary>Draws the widget from the picture, or by itself while drawing it into one; false when it was not drawn at all.</summary>
    public bool Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;

        // A faded picture loses in its edges what the screen would keep, and a turned one would be resampled.
        if (!painter.KeepsLooks || painter.Opacity < 1 || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;

        var now = new Look(painter, widget.Version, matrix, canvas.DeviceClipBounds, default);
        if (picture is not null && taken is { } kept && kept.IsLike(now))
        {
            widget.WhileKept(painter);
            Offscreen.Show(canvas, picture, kept.Area);
            return true;
        }

        if (seen is not { } before || !before.IsLike(now))
        {
            DrawDirectly(painter, now);
            return true;
        }

        var reach = matrix.MapRect(SKRect.Inflate(widget.Extent(), Widget.Overhang, Widget.Overhang));
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), now.Clip);
        if (area.IsEmpty)
            return true;

        painter.Canvas = offscreen.Begin(painter, area, matrix);
        var settled = DrawSettling(painter);
        painter.Canvas = canvas;

        picture?.Dispose();
        picture = offscreen.Snapshot();
        taken = seen = settled ? now with { Version = widget.Version, Area = area } : null;
        Offscreen.Show(canvas, picture, area);
        return true;
    }

    void DrawDirectly(Painter painter, Look now) => seen = DrawSettling(painter) ? now with { Version = widget.Version } : null;

    bool DrawSettling(Painter painter) => painter.Settles((widget, painter), static it => it.widget.DrawItself(it.painter));

    /// <summary>How the widget was drawn, and where its picture lies.</summary>
    readonly record struct Look(Painter Painter, long Version, SKMatrix Matrix, SKRectI Clip, SKRectI Area)
    {
        public bool IsLike(Look other) => (Painter, Version, Matrix, Clip) == (other.Painter, other.Version, other.Matrix, other.Clip);
    }

    // A surface on the graphics card must be freed on the drawing thread, never by a finaliser.
    sealed class Cleaner(KeptLook look) : Component
    {
        protected override void OnDisabled() => look.Free();
    }
}
