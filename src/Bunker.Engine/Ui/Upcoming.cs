using Bunker.Engine.Drawing;

namespace Bunker.Engine.Ui;

/// <summary>Shows nothing, but while it is on screen has pictures made ready that may soon be shown at their natural size.</summary>
public sealed class Upcoming(params Sprite[] sprites) : Widget
{
    protected override void DrawContent(Painter painter) => WhileKept(painter);

    internal override void WhileKept(Painter painter)
    {
        foreach (var sprite in sprites)
            painter.Expect(sprite);
    }
}
