using System.Diagnostics;
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Endings;
using Bunker.Game.Navigation;

namespace Bunker.Tools.Autoplay;

/// <summary>The careful player's fifty days with no inspection and no restarts, as a measure of the game's speed.</summary>
public static class CarefulRun
{
    const int MostMoves = 20_000;

    /// <summary>From the launch to the last day's end. The sieges cannot be avoided, so they are fought with the watch stopped.</summary>
    public static TimeSpan Time(int seed = 1)
    {
        var watch = Stopwatch.StartNew();
        using var game = GameDriver.Launch(seed, advertising: true);
        var player = new CarefulPlayer(game, new Hands(game), new RandomSequence(~seed));
        for (var moves = 0; moves < MostMoves && NavigationController.Instance is not { IsRunOver: true }; moves++)
        {
            if (game.Scene == GameScene.ShooterMod)
                watch.Stop();
            else
                watch.Start();
            player.Move();
        }

        return TimeController.Instance?.CurrentDay > EndingController.MaxGameDays
            ? watch.Elapsed
            : throw new InvalidOperationException($"With seed {seed} the careful player did not live to the last day.");
    }
}
