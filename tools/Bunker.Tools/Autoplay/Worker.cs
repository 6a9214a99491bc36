using System.Diagnostics;
using System.Text.Json;

namespace Bunker.Tools.Autoplay;

/// <summary>A child process that plays the seeds it is sent, one a line. A process holds one game, so only processes play side by side.</summary>
sealed class Worker : IDisposable
{
    public const string Command = "autoplay-worker";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    Process? process;

    /// <summary>The child's side.</summary>
    public static int Serve()
    {
        while (Console.ReadLine() is { } seed)
            Console.WriteLine(JsonSerializer.Serialize(Playthrough.Play(int.Parse(seed))));
        return 0;
    }

    public RunReport Play(int seed)
    {
        process ??= Start();
        process.StandardInput.WriteLine(seed);
        var answer = process.StandardOutput.ReadLineAsync();
        if (answer.Wait(Patience) && answer.Result is { } line && JsonSerializer.Deserialize<RunReport>(line) is { } report)
            return report;

        Dispose();
        return new RunReport(seed) { Faults = ["The game crashed or hung."] };
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    static Process Start() => Process.Start(new ProcessStartInfo("dotnet", [typeof(Worker).Assembly.Location, Command])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        // The workers already keep the processors busy, and fewer collections make up for the memory.
        Environment = { ["DOTNET_gcConcurrent"] = "0", ["DOTNET_GCgen0size"] = "4000000" },
    }) ?? throw new InvalidOperationException("No worker could be started.");
}
