using Bunker.Engine.Hosting;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;

namespace Bunker.Engine;

/// <summary>One running game on one host. A process holds one at a time, and nothing carries over to the next.</summary>
public sealed class Runtime : IDisposable
{
    // A stall, such as a dragged window, must not throw the game far ahead.
    const float LongestFrame = 0.25f;

    static IHost? host;

    /// <summary>Starts with no scene loaded. A scene's place in <paramref name="scenes"/> is its index.</summary>
    public Runtime(IHost host, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        Runtime.host = host;
        GameClock.Reset();
        Controls.Reset();
        Screen.Reset();
        Dice.Seed(seed);
        Settings.Load();
        Stage.Open(scenes);
    }

    public static IHost Host => host ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        GameClock.Advance(Math.Min(seconds, LongestFrame));
        Stage.RunFrame(Screen.HandleInput);
        Controls.EndFrame();
    }

    public void Dispose()
    {
        Stage.Close();
        Settings.Flush();
    }
}
