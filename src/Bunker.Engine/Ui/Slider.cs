using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>A track filled up to a value.</summary>
public class Bar : Widget
{
    public float Min { get; set => Repaint(ref field, value); }

    public float Max { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value { get => Math.Clamp(field, Min, Max); set => Repaint(ref field, value); }

    public Surface Track { get; set => Repaint(ref field, value); }

    public Surface Filling { get; set => Repaint(ref field, value); }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected override void DrawContent(Painter painter)
    {
        painter.Draw(Track, Inner);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Inner with { Right = Inner.Left + Inner.Width * Fraction });
        painter.Draw(Filling, Inner);
        painter.Canvas.Restore();
        base.DrawContent(painter);
    }
}

/// <summary>A bar that the player drags. Its padding is part of what can be grabbed.</summary>
public sealed class Slider : Bar
{
    public Slider() => BlocksInput = true;

    /// <summary>Raised by the player's drag, never by setting the value.</summary>
    public event Action<float>? Changed;

    public Surface Knob { get; set => Repaint(ref field, value); }

    protected internal override void OnPointerHeld(Vector2 point)
    {
        var before = Value;
        Value = float.Lerp(Min, Max, (point.X - Inner.Left) / Inner.Width);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override void DrawContent(Painter painter)
    {
        base.DrawContent(painter);
        var size = Bounds.Height * (Screen.Hovered == this ? 0.9f : 0.8f);
        painter.Draw(Knob, SKRect.Create(Inner.Left + Inner.Width * Fraction - size / 2, Bounds.MidY - size / 2, size, size));
    }
}
