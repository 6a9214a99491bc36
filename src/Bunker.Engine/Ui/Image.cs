using System.Numerics;
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>A sprite, as large as fits the widget with its proportions kept. Children lie over it.</summary>
public sealed class Image(Sprite? sprite = null, params ReadOnlySpan<Widget> children) : Widget(children)
{
    const float RevealSeconds = 0.12f;

    Sprite? lastDrawn;
    long lastDrawnFrame;
    float lastMissed = float.NegativeInfinity;

    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Tint { get; set => Repaint(ref field, value); } = SKColors.White;

    /// <summary>Fills the widget instead, cutting off what sticks out.</summary>
    public bool Covers { get; set => Repaint(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } natural })
            return Vector2.Zero;

        var fit = Math.Min(room.X / natural.X, room.Y / natural.Y);
        return natural * (Width is null && Height is null ? Math.Min(1, fit) : fit);
    }

    protected override void DrawContent(Painter painter)
    {
        if (Sprite is { Size.X: > 0 } && painter.Canvas.QuickReject(Bounds) is false)
            DrawOrStandIn(painter, Sprite);
        base.DrawContent(painter);
    }

    // The picture is still on screen, so it can stand in for the next one.
    internal override void WhileKept(Painter painter)
    {
        if (lastDrawnFrame == GameClock.Frame - 1)
            lastDrawnFrame = GameClock.Frame;
        base.WhileKept(painter);
    }

    // A new picture takes a few frames to rasterise. Meanwhile the one it replaces stays; with none to replace, it fades in.
    void DrawOrStandIn(Painter painter, Sprite wanted)
    {
        var revealed = Math.Min(1, (GameClock.RealTime - lastMissed) / RevealSeconds);
        if (revealed < 1)
            painter.Unsettle();
        if (DrawFitted(painter, wanted, Tint.WithAlpha((byte)(Tint.Alpha * revealed))))
            (lastDrawn, lastDrawnFrame) = (wanted, GameClock.Frame);
        else if (lastDrawn is not null && lastDrawnFrame >= GameClock.Frame - 1 && DrawFitted(painter, lastDrawn, Tint))
            lastDrawnFrame = GameClock.Frame;
        else
            lastMissed = GameClock.RealTime;
    }

    bool DrawFitted(Painter painter, Sprite picture, SKColor tint)
    {
        var size = new SKSize(picture.Size.X, picture.Size.Y);
        if (!Covers)
            return painter.Draw(picture, Inner.AspectFit(size), tint);

        painter.Canvas.ClipRect(Inner);
        return painter.Draw(picture, Inner.AspectFill(size), tint);
    }
}
