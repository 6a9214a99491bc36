using System.ComponentModel;
using System.Diagnostics;
using Bunker.Engine.Audio;
using Bunker.Engine.Hosting;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Bunker.Desktop;

/// <summary>The player's machine: the data folder, the log file and the browser.</summary>
sealed class DesktopHost(string folder) : IHost, IDisposable
{
    readonly Logger log = new LoggerConfiguration()
        .WriteTo.File(Path.Combine(folder, "game.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
        .CreateLogger();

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
