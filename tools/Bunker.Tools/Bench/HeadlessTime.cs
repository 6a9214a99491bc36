using Bunker.Tools.Autoplay;

namespace Bunker.Tools.Bench;

/// <summary>Fifty days with no window, each time in a new process, so that compiling the code is counted too.</summary>
static class HeadlessTime
{
    public const string Command = "bench-headless";

    const int Rounds = 3;

    public static void Measure(Report report)
    {
        var times = Enumerable.Range(0, Rounds).Select(_ =>
        {
            using var child = new ChildProcess(Command);
            return double.Parse(child.Hear());
        });
        report.Add("Headless", "fifty days, played by clicks", Report.Median([.. times]), 2, "s");
    }

    /// <summary>The run's own process.</summary>
    public static int Serve()
    {
        ChildProcess.Say($"{CarefulRun.Time().TotalSeconds}");
        return 0;
    }
}
