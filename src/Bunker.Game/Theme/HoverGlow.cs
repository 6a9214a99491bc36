using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Theme;

/// <summary>Lamplight on a thing while the pointer is over the button that holds it.</summary>
sealed class HoverGlow : Widget
{
    static readonly SKShader Light = SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [Palette.Lamp.WithAlpha(95), Palette.Lamp.WithAlpha(0)], SKShaderTileMode.Clamp);

    const float Across = 0.75f, Down = 0.65f;

    public bool IsAlwaysLit { get; init; }

    // The light fades out well past the thing it falls on.
    protected override SKRect Painted(SKRect bounds) => SKRect.Inflate(bounds, bounds.Width * (Across - 0.5f), bounds.Height * (Down - 0.5f));

    protected override void DrawContent(Painter painter)
    {
        if (!IsAlwaysLit && FindAbove<Button>() is not { IsHovered: true })
            return;

        painter.Canvas.Translate(Bounds.MidX, Bounds.MidY);
        painter.Canvas.Scale(Bounds.Width * Across, Bounds.Height * Down);
        painter.Canvas.DrawCircle(0, 0, 1, painter.Fill(SKColors.White, Light));
    }
}
