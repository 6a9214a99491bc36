using Bunker.Engine.Drawing;

namespace Bunker.Game.Theme;

/// <summary>Draws its content only while the pointer is over the button that holds it.</summary>
sealed class HoverHint(Widget content) : Widget(content)
{
    protected override void DrawContent(Painter painter)
    {
        if (FindAbove<Button>() is { IsHovered: true })
            base.DrawContent(painter);
    }
}
