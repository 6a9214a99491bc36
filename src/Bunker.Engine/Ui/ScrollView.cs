/*
 * Measures its content without a height limit and shifts it up by the scroll position. Wheel and
 * drag only set Position, which calls for a new layout; that layout stores the content height,
 * which the bar's drawing and dragging then use, and clamps the position.
 */
using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>A window onto taller content, moved by the wheel or by dragging its bar.</summary>
public sealed class ScrollView : Widget
{
    const float Gutter = 26;
    const float BarWidth = 14;

    readonly Widget content;
    float contentHeight;
    float position;
    bool isBarHeld;

    public ScrollView(Widget content) : base(content)
    {
        this.content = content;
        Clips = BlocksInput = true;
    }

    public SKColor BarColour { get; set => Repaint(ref field, value); } = SKColors.Gray;

    /// <summary>How far the content is scrolled, from 0 at its top.</summary>
    public float Position { get => position; set => Relayout(ref position, value); }

    float Range => Math.Max(0, contentHeight - Inner.Height);

    float ThumbLength => Math.Max(60, Inner.Height * Inner.Height / contentHeight);

    /// <summary>
    /// Decided once per press, so a drag goes on when the pointer leaves the bar; the zone is 52
    /// wide, against 14 drawn.
    /// </summary>
    protected internal override void OnPointerPressed(Vector2 point) => isBarHeld = point.X > Inner.Right - 2 * Gutter;

    protected internal override void OnPointerHeld(Vector2 point)
    {
        // Centres the thumb on the pointer: with 400 shown of 1600, the thumb is 100 and the range
        // 1200, so 200 below the top gives 1200 * 150 / 300 = 600.
        if (isBarHeld && Range > 0 && Inner.Height > ThumbLength)
            Position = Range * (point.Y - Inner.Top - ThumbLength / 2) / (Inner.Height - ThumbLength);
    }

    protected override Vector2 MeasureContent(Vector2 room) => content.Measure(new Vector2(room.X - Gutter, float.PositiveInfinity)) + new Vector2(Gutter, 0);

    protected override void ArrangeContent(SKRect inner)
    {
        contentHeight = MeasureContent(new Vector2(inner.Width, inner.Height)).Y;
        // Written to the field, since the property would call for another layout during this one.
        position = Math.Clamp(position, 0, Range);
        content.Arrange(SKRect.Create(inner.Left, inner.Top - Position, inner.Width - Gutter, Math.Max(contentHeight, inner.Height)));
    }

    protected override void DrawContent(Painter painter)
    {
        base.DrawContent(painter);
        if (Range <= 0)
            return;

        var track = Inner with { Left = Inner.Right - BarWidth };
        var thumb = SKRect.Create(track.Left, track.Top + (track.Height - ThumbLength) * Position / Range, BarWidth, ThumbLength);
        painter.Draw(new Surface(BarColour.WithAlpha(50), BarWidth / 2), track);
        painter.Draw(new Surface(BarColour, BarWidth / 2), thumb);
    }
}
