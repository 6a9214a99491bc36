using System.Diagnostics;
using Bunker.Core;
using Bunker.Desktop;
using Bunker.Engine.Ui;
using Raylib_cs;
using Controls = Bunker.Engine.Input.Controls;
using Key = Bunker.Engine.Input.Key;

namespace Bunker.Tools.Bench;

/// <summary>Plays the game in its real window, at a player's pace, and times every frame.</summary>
sealed class WindowDriver : IDisposable
{
    const uint MousePositionEvent = 7;
    const float Patience = 30;

    readonly DesktopGame game;
    readonly FramePacer pacer = new();

    public WindowDriver(string dataFolder)
    {
        game = new DesktopGame(new Options(dataFolder, Seed: 1));
        Gpu.StopWaitingForDisplay();
        Step();
    }

    /// <summary>The milliseconds of the longest frame since it was last reset.</summary>
    public double WorstFrame { get; set; }

    /// <summary>The frames in which a picture was rough or missing since it was last reset.</summary>
    public int UnfinishedFrames { get; set; }

    /// <summary>Runs a frame at once, and gives its milliseconds.</summary>
    public double RunFrame(float seconds = 1f / 60)
    {
        var start = Stopwatch.GetTimestamp();
        game.RunFrame(seconds);
        Gpu.Finish();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        WorstFrame = Math.Max(WorstFrame, elapsed);
        UnfinishedFrames += game.IsFullyDrawn ? 0 : 1;
        return elapsed;
    }

    public void Step() => RunFrame(pacer.WaitForNextFrame());

    /// <summary>Lets the time pass, and as much more as the pictures need.</summary>
    public void Advance(float seconds)
    {
        // The pacer would count the time since it was last asked, however that was spent.
        pacer.WaitForNextFrame();
        var end = GameClock.RealTime + seconds;
        AdvanceUntil(() => GameClock.RealTime >= end && game.IsFullyDrawn);
    }

    public void AdvanceUntil(Func<bool> condition)
    {
        for (var deadline = GameClock.RealTime + Patience; !condition(); Step())
        {
            if (GameClock.RealTime > deadline)
                throw new TimeoutException($"What was awaited did not come in {Patience} s.");
        }
    }

    /// <summary>Jumps to a scene, with no loading screen, and lets it settle.</summary>
    public void Enter(GameScene scene)
    {
        Stage.Load((int)scene);
        Advance(0.5f);
    }

    public void Click(string name) => Click(Sight.FindButton(name) ?? throw new InvalidOperationException($"No button \"{name}\" can be clicked."));

    /// <summary>The pointer stays where it clicked, as a player's does.</summary>
    public unsafe void Click(Widget widget)
    {
        Sight.ScrollTo(widget);
        var point = Sight.PointOn(widget) ?? throw new InvalidOperationException($"\"{widget.Name}\" is hidden, disabled or covered.");
        var pixel = (Window.Viewport.Origin + point * Window.Viewport.Scale) * Raylib.GetScreenWidth() / Window.Viewport.PixelWidth;
        var move = new AutomationEvent { Type = MousePositionEvent };
        (move.Params[0], move.Params[1]) = ((int)pixel.X, (int)pixel.Y);
        Raylib.PlayAutomationEvent(move);
        Controls.Set(Key.MouseLeft, true);
        RunFrame();
    }

    public T Find<T>() where T : class => Stage.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public void Dispose() => game.Dispose();
}
