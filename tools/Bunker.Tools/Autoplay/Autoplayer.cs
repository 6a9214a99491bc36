/*
 * Turns the command's options into a batch of seeds, plays each one and prints a tally. The seeds
 * wait in a shared queue that one loop, or one loop per job, empties, and the reports gather in a
 * shared bag until all are done. Options are read in pairs, and the first of a repeated pair wins,
 * as it is applied last.
 */
using System.Collections.Concurrent;

namespace Bunker.Tools.Autoplay;

/// <summary>The <c>autoplay</c> command: plays <paramref name="Runs"/> seeds, counting up from <paramref name="Seed"/>.</summary>
sealed record Autoplayer(int Runs = 10, int Seed = 1, int Jobs = 1)
{
    /// <summary>None for options that it does not understand.</summary>
    public static Autoplayer? Parse(ReadOnlySpan<string> options) => options switch
    {
        [] => new Autoplayer(),
        [var name, var text, .. var rest] when int.TryParse(text, out var value) && Parse(rest) is { } others => name switch
        {
            "--runs" when value > 0 => others with { Runs = value },
            "--seed" => others with { Seed = value },
            "--jobs" when value > 0 => others with { Jobs = value },
            _ => null,
        },
        _ => null,
    };

    /// <summary>Non-zero when a run had a fault.</summary>
    public int Run()
    {
        // Unchecked lets a seed near the top of the int range wrap round to negative numbers
        // instead of throwing.
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(0, Runs).Select(run => unchecked(Seed + run)));
        var reports = new ConcurrentBag<RunReport>();
        if (Jobs == 1)
            PlayAll(seed => Playthrough.Play(seed));
        else
            Task.WaitAll(Enumerable.Range(0, Jobs).Select(_ => Task.Factory.StartNew(PlayInAWorker, TaskCreationOptions.LongRunning)));

        // The bag keeps no order and parallel runs end in any order, so the reports are sorted by
        // seed.
        Tally.Print([.. reports.OrderBy(report => report.Seed)]);
        return reports.Any(report => report.Faults.Count > 0) ? 1 : 0;

        void PlayInAWorker()
        {
            // Each job has a worker of its own and keeps it for all the seeds it takes from the
            // queue.
            using var worker = new Worker();
            PlayAll(worker.Play);
        }

        void PlayAll(Func<int, RunReport> play)
        {
            while (seeds.TryDequeue(out var seed))
            {
                var report = play(seed);
                reports.Add(report);
                // Faults are written as soon as their run ends, so with several jobs they may not
                // come in seed order.
                report.Faults.ForEach(fault => Console.Error.WriteLine($"Seed {seed} ({report.Manner}): {fault.ReplaceLineEndings("\n    ")}"));
            }
        }
    }
}
