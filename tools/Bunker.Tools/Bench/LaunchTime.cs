using System.Diagnostics;
using Bunker.Desktop;

namespace Bunker.Tools.Bench;

/// <summary>From before a process is started until its window is drawn, for the game and the bare window in turns.</summary>
static class LaunchTime
{
    public const string Command = "bench-launch";

    const int Rounds = 7;

    public static void Measure(Report report, string picture, string dataFolder)
    {
        List<double> bareTimes = [], gameTimes = [];
        for (var round = 0; round < Rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            using (new BareWindow(picture))
                bareTimes.Add(clock.Elapsed.TotalMilliseconds);

            // A folder of its own makes each a first launch.
            clock.Restart();
            using var child = new ChildProcess(Command, Path.Combine(dataFolder, $"launch-{round}"));
            child.Hear();
            gameTimes.Add(clock.Elapsed.TotalMilliseconds);
        }

        var (game, bare) = (Report.Median(gameTimes), Report.Median(bareTimes));
        report.Add("Launch, against the bare window's", "menu with every picture", game / bare, 3, "x", $"{game:0} ms, bare {bare:0} ms");
    }

    /// <summary>The game's own process, which runs the same loop as the real one.</summary>
    public static int Serve(string dataFolder)
    {
        using var game = new DesktopGame(new Options(dataFolder, Seed: 1));
        var pacer = new FramePacer();
        do
            game.RunFrame(pacer.WaitForNextFrame());
        while (!game.IsFullyDrawn);

        Gpu.Finish();
        ChildProcess.Say("drawn");
        return 0;
    }
}
