using System.ComponentModel;
using System.Diagnostics;
using Bunker.Engine.Audio;
using Bunker.Engine.Hosting;
using Bunker.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Bunker.Desktop;

/// <summary>The player's machine: the data folder, the log file and the browser.</summary>
sealed class DesktopHost(string folder) : IHost, IDisposable
{
    readonly Logger log = OpenLog(folder);

    public string StorageFolder => folder;

    public DateTime Now => TimeProvider.System.GetLocalNow().DateTime;

    public IAudioOutput? Audio { get; init; }

    public bool StopsOnFault => false;

    public bool HasQuit { get; private set; }

    public void WriteLog(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        log.Write(severity, "{Line:l}", message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    public void OpenLink(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            WriteLog(LogLevel.Warning, $"No browser opened {address}: {exception.Message}");
        }
    }

    public void Quit() => HasQuit = true;

    // The log rolls over into numbered files beside the first and goes on in the latest of them, so each must take lines at
    // once: a pipe among them would hold the window black before its first frame. Without a file, errors still reach the console.
    static Logger OpenLog(string folder)
    {
        var log = new LoggerConfiguration();
        var obstacle = LogFilesIn(folder).FirstOrDefault(path => !UserFiles.CanAppendAtOnce(path));
        if (obstacle is not null)
        {
            Console.Error.WriteLine($"The game keeps no log file, as {obstacle} is not a plain file.");
            return log.CreateLogger();
        }

        return log
            .WriteTo.File(Path.Combine(folder, "game.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
    }

    static IEnumerable<string> LogFilesIn(string folder)
    {
        try
        {
            return [Path.Combine(folder, "game.log"), .. Directory.EnumerateFileSystemEntries(folder, "game_*.log")];
        }
        catch (Exception exception) when (UserFiles.IsDiskFailure(exception))
        {
            return [Path.Combine(folder, "game.log")];
        }
    }

    // The last lines go to the disk as the log closes; a full disk refuses them, and quitting goes on without them.
    public void Dispose()
    {
        try
        {
            log.Dispose();
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine($"The log could not be finished: {exception.Message}");
        }
    }
}
