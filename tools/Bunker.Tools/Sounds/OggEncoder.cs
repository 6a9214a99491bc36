/*
 * Checks for the encoder and feeds it a mix as raw interleaved 16-bit samples through standard
 * input. Write throws an IOException when the encoder exits with an error.
 */
using System.ComponentModel;
using System.Diagnostics;
using Bunker.Tools.Sounds.Synthesis;

namespace Bunker.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files through the <c>oggenc</c> program.</summary>
public static class OggEncoder
{
    public static bool IsInstalled()
    {
        try
        {
            // Captures standard output so the version text stays off the console. A missing
            // program raises Win32Exception, which counts as not installed.
            using var process = Process.Start(new ProcessStartInfo("oggenc", "--version") { RedirectStandardOutput = true });
            process?.WaitForExit();
            return process is { ExitCode: 0 };
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public static void Write(Mix mix, string file)
    {
        // The stream's serial number is random unless given, which would change every file on every run.
        string[] arguments =
        [
            "--quiet", "--serial=1", "--quality=4", $"--output={file}",
            "--raw", $"--raw-chan={mix.Channels.Count}", $"--raw-rate={Sound.Rate}", "-",
        ];
        using var process = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })
            ?? throw new IOException("oggenc did not start.");
        // Disposing the writer flushes it and closes the pipe. The encoder reads until that end,
        // so waiting for its exit inside this block would hang.
        using (var input = new BinaryWriter(new BufferedStream(process.StandardInput.BaseStream)))
        {
            // The first channel sets the length, so the others must be at least as long. Samples
            // must lie within -1 to 1: 0.7 becomes 22937.
            for (var i = 0; i < mix.Channels[0].Samples.Length; i++)
                foreach (var channel in mix.Channels)
                    input.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}.");
    }
}
