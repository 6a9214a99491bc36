using System.Diagnostics;
using Bunker.Core;

namespace Bunker.Tools.Bench;

/// <summary>The memory that the whole process holds, the graphics driver's and this tool's included.</summary>
static class Footprint
{
    const int SceneChanges = 21;
    const double Megabyte = 1 << 20;

    // The system's allocator keeps and returns pages as it sees fit. One backdrop leaked a round would come to 25.
    const double NoiseMegabytes = 3;

    public static void Measure(WindowDriver game, Report report)
    {
        // The first rounds fill the caches.
        ChangeScenes(game, 6);
        var before = Held();
        ChangeScenes(game, SceneChanges);
        var after = Held();

        using var process = Process.GetCurrentProcess();
        report.Add("Memory", "peak of the whole run", process.PeakWorkingSet64 / Megabyte, 350, "MB");
        report.Add("Memory", $"growth, {SceneChanges} scene changes", after.All - before.All, NoiseMegabytes, "MB",
            $"{before.All:0} to {after.All:0} MB; live objects {before.Live:0.00} to {after.Live:0.00} MB");
    }

    // Whole rounds of the three scenes, so that both readings are taken in the same one.
    static void ChangeScenes(WindowDriver game, int times)
    {
        var scenes = Enum.GetValues<GameScene>();
        for (var i = 0; i < times; i++)
            game.Enter(scenes[i % scenes.Length]);
    }

    static (double All, double Live) Held()
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet / Megabyte, live / Megabyte);
    }
}
