using System.Diagnostics;

namespace Bunker.Tools.Bench;

/// <summary>This tool started once more with another command, and spoken to in lines. It ends when its input does.</summary>
sealed class ChildProcess(params string[] arguments) : IDisposable
{
    const string Prefix = "bench:";

    readonly Process process = Start(arguments);

    /// <summary>The child's side. Graphics drivers write to the same stream, so its own lines are marked.</summary>
    public static void Say(string line) => Console.WriteLine(Prefix + line);

    public void Tell(string line) => process.StandardInput.WriteLine(line);

    public string Hear()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Prefix, StringComparison.Ordinal))
                return line[Prefix.Length..];
        }

        throw new InvalidOperationException($"{arguments[0]} ended without an answer.");
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }

    static Process Start(string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Bunker.Tools.exe" : "Bunker.Tools");
        return Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{tool} did not start.");
    }
}
