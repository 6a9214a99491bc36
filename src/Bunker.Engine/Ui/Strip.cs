using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>Children from left to right.</summary>
public sealed class Row(float gap, params ReadOnlySpan<Widget> children) : Strip(axis: 0, gap, children);

/// <summary>Children from top to bottom.</summary>
public sealed class Column(float gap, params ReadOnlySpan<Widget> children) : Strip(axis: 1, gap, children);

/// <summary>Lays the shown children out along one axis. When they do not fit, those without a fixed size are squeezed.</summary>
public abstract class Strip(int axis, float gap, ReadOnlySpan<Widget> children) : Widget(children)
{
    /// <summary>Where the children gather when there is room to spare and none of them grows.</summary>
    public Align Gather { get; set => Relayout(ref field, value); } = Align.Start;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var shown = ShownChildren;
        var lengths = Lengths(shown, room);
        var size = Vector2.Zero.WithElement(axis, lengths.Sum() + Gaps(shown));
        for (var i = 0; i < shown.Count; i++)
            size[1 - axis] = Math.Max(size[1 - axis], shown[i].Measure(room.WithElement(axis, lengths[i]))[1 - axis]);
        return size;
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var shown = ShownChildren;
        var (corner, room) = (new Vector2(inner.Left, inner.Top), new Vector2(inner.Width, inner.Height));
        var lengths = Lengths(shown, room);
        corner[axis] += (room[axis] - lengths.Sum() - Gaps(shown)) * Anchor.Share(Gather);
        for (var i = 0; i < shown.Count; i++)
        {
            var size = room.WithElement(axis, lengths[i]);
            shown[i].Arrange(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
            corner[axis] += lengths[i] + gap;
        }
    }

    float Gaps(List<Widget> shown) => Math.Max(0, shown.Count - 1) * gap;

    float[] Lengths(List<Widget> shown, Vector2 room)
    {
        // With no end to the room, as in a scrolling view, there is nothing to share out.
        bool Grows(Widget child) => child.Weight > 0 && float.IsFinite(room[axis]);
        bool Yields(Widget child) => (axis == 0 ? child.Width : child.Height) is null;

        float[] lengths = [.. shown.Select(child => Grows(child) ? 0 : child.Measure(room)[axis])];
        var spare = room[axis] - lengths.Sum() - Gaps(shown);
        float[] shares = [.. shown.Select((child, i) => spare >= 0 ? (Grows(child) ? child.Weight : 0) : (Yields(child) ? lengths[i] : 0))];
        var total = shares.Sum();
        for (var i = 0; i < lengths.Length && total > 0; i++)
            lengths[i] = Math.Max(0, lengths[i] + spare * shares[i] / total);
        return lengths;
    }
}
