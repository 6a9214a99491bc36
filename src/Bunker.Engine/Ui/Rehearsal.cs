using Bunker.Engine.Drawing;

namespace Bunker.Engine.Ui;

/// <summary>
/// Draws each of its acts once, one a frame, where something else then covers it. A graphics driver compiles a shader for
/// each way of drawing when it first meets it, and that stall is better spent before the player has clicked anything.
/// </summary>
public sealed class Rehearsal(IEnumerable<Widget> acts) : Widget
{
    readonly IEnumerator<Widget> remaining = acts.GetEnumerator();

    protected override void DrawContent(Painter painter)
    {
        if (!painter.IsOnGraphicsCard || !painter.Rasters.WasComplete || !remaining.MoveNext())
            return;

        var act = Add(remaining.Current);
        act.Arrange(Bounds);
        act.Draw(painter);
        act.Destroy();
    }
}
