/*
 * Measuring and arranging each derive the column count from the width at hand, so the measured
 * height holds only while both widths give the same count.
 */
using System.Numerics;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>Lays the shown children out in equal cells, as many to a line as fit, with the columns centred.</summary>
public sealed class Grid(float cellWidth, float cellHeight, float gap, params ReadOnlySpan<Widget> children) : Widget(children)
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var columns = Columns(room.X);
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (ShownChildren.Count + columns - 1) / columns;
        return new Vector2(Span(columns, cellWidth), Span(rows, cellHeight));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        var columns = Columns(inner.Width);
        var left = inner.MidX - Span(columns, cellWidth) / 2;
        foreach (var (i, child) in ShownChildren.Index())
            child.Arrange(SKRect.Create(left + i % columns * (cellWidth + gap), inner.Top + i / columns * (cellHeight + gap), cellWidth, cellHeight));
    }

    /// <summary>
    /// The half unit keeps a column that rounding would lose; at least one, since callers divide by
    /// it.
    /// </summary>
    int Columns(float width) => Math.Max(1, (int)((width + gap + 0.5f) / (cellWidth + gap)));

    /// <summary>
    /// No gap follows the last cell; zero cells would give -gap, hence the floor.
    /// </summary>
    float Span(int cells, float cell) => Math.Max(0, cells * (cell + gap) - gap);
}
