using System.Numerics;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;

namespace Bunker.Tools.Autoplay;

/// <summary>The mouse and the keyboard. They remember their last moves, for the report on a fault.</summary>
sealed class Hands(GameDriver game)
{
    const int MovesRemembered = 16;

    readonly Queue<string> trail = new();

    public string Trail => string.Join(" > ", trail);

    /// <summary>False, with nothing clicked, for a widget that is hidden, disabled or covered.</summary>
    public bool Click(Widget? widget)
    {
        if (widget is not { IsActiveInTree: true })
            return false;

        // A hand waits to see what a button has just come to offer, as the game's own click does.
        game.AwaitOffer(widget);
        Sight.ScrollTo(widget);
        if (Sight.PointOn(widget) is not { } point)
            return false;

        Remember(NameOf(widget));
        game.ClickAt(point);
        return true;
    }

    public bool Click(string buttonName) => Click(Sight.ButtonNamed(buttonName));

    public void ClickAt(Vector2 point)
    {
        Remember($"({point.X:F0}, {point.Y:F0}) on {(Screen.WidgetAt(point) is { } target ? NameOf(target) : "nothing")}");
        game.ClickAt(point);
    }

    /// <summary>Two clicks in successive frames, the second before the screens have had time to settle.</summary>
    public void DoubleClick(Widget widget)
    {
        Remember($"{NameOf(widget)} twice");
        Sight.ScrollTo(widget);
        Controls.Pointer = Sight.PointOn(widget);
        Controls.Set(Key.MouseLeft, true);
        Controls.Set(Key.MouseLeft, false);
        game.Step();
        game.Press(Key.MouseLeft);
        Controls.Pointer = null;
    }

    public void Press(Key key)
    {
        Remember($"[{key}]");
        game.Press(key);
    }

    public void Hold(Key key, float seconds)
    {
        Remember($"[{key} held]");
        Controls.Set(key, true);
        game.Advance(seconds);
        Controls.Set(key, false);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Remember("[wheel]");
        (Controls.Pointer, Controls.Wheel) = (point, notches);
        game.Step();
        Controls.Pointer = null;
    }

    public void MoveMouse(Vector2 pixels)
    {
        Remember("[mouse]");
        Controls.MouseMotion = pixels;
        game.Step();
    }

    public void Fight(float seconds)
    {
        Remember("[fight]");
        for (var end = GameClock.RealTime + seconds; GameClock.RealTime < end && DefenceBot.Steer(game.Host.FrameSeconds);)
            game.Step();
        Controls.Set(Key.MouseLeft, false);
    }

    /// <returns>True, so that it can close a chain of attempts.</returns>
    public bool Wait(float seconds = 0.25f)
    {
        Remember("[wait]");
        game.Advance(seconds);
        return true;
    }

    public void Remember(string move)
    {
        if (trail.Count > 0 && trail.Last() == move && move.StartsWith('['))
            return;

        trail.Enqueue(move);
        if (trail.Count > MovesRemembered)
            trail.Dequeue();
    }

    static string NameOf(Widget widget) => widget.Name.Length > 0 ? widget.Name : widget.Find<Label>()?.Text ?? widget.GetType().Name;
}
