using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Theme;

/// <summary>Lamplight on a thing while the pointer is over the button that holds it.</summary>
sealed class HoverGlow : Widget
{
    static readonly SKShader Light = SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [Palette.Lamp.WithAlpha(95), Palette.Lamp.WithAlpha(0)], SKShaderTileMode.Clamp);

    public bool IsAlwaysLit { get; init; }

    protected override void DrawContent(Painter painter)
    {
        if (!IsAlwaysLit && FindAbove<Button>() is not { IsHovered: true })
            return;

        painter.Canvas.Translate(Bounds.MidX, Bounds.MidY);
        painter.Canvas.Scale(Bounds.Width * 0.75f, Bounds.Height * 0.65f);
        painter.Canvas.DrawCircle(0, 0, 1, painter.Fill(SKColors.White, Light));
    }
}
