/*
 * Turns finished run reports into console text: a block for each manner that occurs, then endings
 * and visitors over all runs together, and last the seeds that failed. The counts go through one
 * helper, which can also name what a catalogue lists and no run met. Nothing is kept between
 * calls.
 */
using Bunker.Core.Endings;
using Bunker.Core.Visitors;

namespace Bunker.Tools.Autoplay;

/// <summary>Sums up what the runs met, and what they never did.</summary>
static class Tally
{
    public static void Print(List<RunReport> reports)
    {
        foreach (var manner in reports.GroupBy(report => report.Manner).OrderBy(group => group.Key))
            PrintManner(manner.Key, [.. manner]);

        PrintCounts("Endings", EndingCatalogue.All.Select(ending => ending.endingKey), reports.SelectMany(run => run.Endings).Select(met => met.Key));
        // A run keeps its visitors in a set, so each counts once a run, while an ending counts
        // every time it was met.
        PrintCounts("Visitors, by runs", VisitorCast.All.Select(visitor => $"{visitor}"), reports.SelectMany(run => run.Visitors));

        var failed = reports.FindAll(report => report.Faults.Count > 0).ConvertAll(report => report.Seed);
        Console.WriteLine(failed.Count == 0
            ? $"All {reports.Count} runs were clean."
            : $"{failed.Count} of {reports.Count} runs failed. Replay one with --runs 1 --seed S: {string.Join(" ", failed)}");
    }

    static void PrintManner(Manner manner, List<RunReport> runs)
    {
        Console.WriteLine($"{manner}: {runs.Count} runs, {runs.Sum(run => run.Moves)} moves, "
            + $"{runs.Sum(run => run.Defences)} defences, {runs.Sum(run => run.Restarts)} restarts");
        // The pattern looks at the first ending alone, so a run without endings does not count.
        Console.WriteLine($"  reached day 10: {runs.Count(run => run.LatestDay >= 10)}, day 30: {runs.Count(run => run.LatestDay >= 30)}; "
            + $"lived through the last day with no earlier ending: {runs.Count(run => run.Endings is [{ Day: > EndingController.MaxGameDays }, ..])}");

        // Endings met after the player continued are left out, so a run adds one at most.
        var early = runs.SelectMany(run => run.Endings.Take(1)).Where(met => met.Day <= EndingController.MaxGameDays).Select(met => met.Key).ToList();
        if (early.Count > 0)
            PrintCounts("  ended early by", [], early);
    }

    /// <summary>
    /// Names match by exact text. If A, B and C are possible and A, B, A were met, it prints "A 2,
    /// B 1" and then "never met: C". An empty list of possible names drops the second line.
    /// </summary>
    static void PrintCounts(string heading, IEnumerable<string> possible, IEnumerable<string> met)
    {
        var counts = met.CountBy(name => name).OrderByDescending(count => count.Value).ToList();
        Console.WriteLine($"{heading}: {string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"))}");
        if (possible.Except(counts.Select(count => count.Key)).ToList() is [_, ..] missed)
            Console.WriteLine($"  never met: {string.Join(", ", missed)}");
    }
}
