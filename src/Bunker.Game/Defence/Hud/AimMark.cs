using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Defence.Hud;

/// <summary>Four ticks and a dot, rimmed so that they show against the sky and the ground alike.</summary>
sealed class AimMark : Widget
{
    const float Gap = 11;
    const float Reach = 24;

    protected override void DrawContent(Painter painter)
    {
        painter.Canvas.Translate(Bounds.MidX, Bounds.MidY);
        Draw(painter.Canvas, painter.Stroke(Palette.Ink, 8));
        Draw(painter.Canvas, painter.Stroke(Palette.Text, 4));
    }

    static void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawPoint(0, 0, paint);
        for (var side = -1; side <= 1; side += 2)
        {
            canvas.DrawLine(side * Gap, 0, side * Reach, 0, paint);
            canvas.DrawLine(0, side * Gap, 0, side * Reach, paint);
        }
    }
}
