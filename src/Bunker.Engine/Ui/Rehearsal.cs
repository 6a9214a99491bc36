using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>
/// Draws each of its acts once, one a frame, where something else then covers it. A graphics driver compiles a shader for
/// each way of drawing when it first meets it, and that stall is better spent before the player has clicked anything.
/// </summary>
/// <remarks>
/// Each act is drawn twice: on the screen, and into a picture off it, which is then shown as a kept look or a still is. A
/// driver compiles its shaders anew for a target of another pixel format, and the window's is not that of a picture.
/// </remarks>
public sealed class Rehearsal : Widget
{
    readonly IEnumerator<Widget> remaining;
    readonly Offscreen offscreen = new();

    public Rehearsal(IEnumerable<Widget> acts)
    {
        remaining = acts.GetEnumerator();
        Attach(new Cleaner(offscreen));
    }

    private protected override bool DrawsApart => true;

    protected override void DrawContent(Painter painter)
    {
        if (!painter.IsOnGraphicsCard || !painter.Rasters.WasComplete)
            return;
        if (!remaining.MoveNext())
        {
            offscreen.Dispose();
            return;
        }

        var act = Add(remaining.Current);
        act.Arrange(Bounds);
        act.Draw(painter);
        DrawOffscreen(painter, act);
        act.Destroy();
    }

    void DrawOffscreen(Painter painter, Widget act)
    {
        var reach = painter.Canvas.TotalMatrix.MapRect(SKRect.Inflate(act.Bounds, act.Bounds.Width / 4, act.Bounds.Height / 4));
        var (screen, area) = (painter.Canvas, SKRectI.Ceiling(reach, outwards: true));
        painter.Canvas = offscreen.Begin(painter, area, screen.TotalMatrix);
        act.Draw(painter);
        painter.Canvas = screen;

        using var picture = offscreen.Snapshot();
        Offscreen.Show(screen, picture, area);
    }

    // A surface on the graphics card must be freed on the drawing thread, never by a finaliser.
    sealed class Cleaner(Offscreen offscreen) : Component
    {
        protected override void OnDisabled() => offscreen.Dispose();
    }
}
