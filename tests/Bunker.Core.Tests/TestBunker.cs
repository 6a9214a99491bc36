using Bunker.Engine.Hosting;

namespace Bunker.Core.Tests;

/// <summary>The game's services and rules with no screens, on the first day of a new run.</summary>
public sealed class TestBunker : IDisposable
{
    /// <param name="extras">Stand-ins for screens, added to the bunker scene at every load.</param>
    public TestBunker(int seed = 1, Func<Component[]>? extras = null)
    {
        Host = new HeadlessHost(
        [
            new("MainMenu", GameServices.Build),
            new("GameScene", () => BunkerRules.Build().Concat((extras?.Invoke() ?? []).Select(SceneObject.With))),
            new("ShooterMod", () => []),
        ], seed);
        Enter(GameScene.MainMenu);
        Enter(GameScene.Game);
    }

    public HeadlessHost Host { get; }

    /// <summary>Collects what a signal carries until the scene changes.</summary>
    public static List<T> Record<T>(Signal<T> signal)
    {
        var heard = new List<T>();
        Listen(signal, heard.Add);
        return heard;
    }

    /// <summary>Listens until the scene changes.</summary>
    public static void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        Stage.Spawn(new Listener()).Listen(signal, handler);

    /// <summary>Loads a scene and lets what follows a load settle.</summary>
    public void Enter(GameScene scene)
    {
        Host.Load((int)scene);
        Host.Advance(0.5f);
    }

    public void Dispose() => Host.Dispose();

    sealed class Listener : Component;
}
