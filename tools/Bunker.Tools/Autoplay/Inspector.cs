using Bunker.Core;
using Bunker.Core.Saving;
using Bunker.Engine.Input;
using Bunker.Tools.Galleries;

namespace Bunker.Tools.Autoplay;

/// <summary>Looks the game over after every move and every load.</summary>
public sealed class Inspector : IDisposable
{
    // Longer than any fade, countdown or loading screen.
    const float LongestWithoutControls = 15;

    // The game only warns of a picture or a clip that it lacks, and plays on.
    const string UnreadableAsset = "could not be read";

    readonly GameDriver game;
    readonly IDisposable loads;
    readonly List<string> faults = [];
    float? helplessSince;

    public Inspector(GameDriver game)
    {
        this.game = game;
        loads = SaveController.OnGameLoaded.Subscribe(() => Compare(Snapshot.OfSavedGame()));
    }

    /// <summary>What the proofreader found. A flaw fails the run without stopping it.</summary>
    public SortedSet<string> Flaws { get; } = new(StringComparer.Ordinal);

    /// <exception cref="RunFault">Something is wrong.</exception>
    public void Inspect()
    {
        faults.AddRange(game.Host.Errors.Select(error => $"An error in the log: {error}"));
        faults.AddRange(game.Host.Warnings.Where(warning => warning.Contains(UnreadableAsset)));
        game.Host.Warnings.Clear();
        if (game.Scene == GameScene.Game && !SaveController.IsLoading)
            faults.AddRange(Bookkeeping.Discrepancies());
        if (IsDeadEnd())
            faults.Add($"No way on: nothing could be clicked for {LongestWithoutControls} s.");
        if (faults.Count > 0)
            throw new RunFault(string.Join("\n", faults));

        Flaws.UnionWith(Proofreader.Flaws());
    }

    /// <summary>Holds the bunker against what it was before a load.</summary>
    public void Compare(Snapshot? saved) =>
        faults.AddRange(saved?.ChangesIn(Snapshot.OfBunker()).Select(change => $"After a load {change}.") ?? []);

    public void Dispose() => loads.Dispose();

    bool IsDeadEnd()
    {
        // A restart sets the clock back.
        helplessSince = Controls.IsPointerCaptured || Sight.CanClickAnything() ? null : Math.Min(helplessSince ?? float.MaxValue, GameClock.RealTime);
        return GameClock.RealTime - helplessSince > LongestWithoutControls;
    }
}
