using Bunker.Engine.Audio;

namespace Bunker.Engine.Hosting;

/// <summary>What the engine needs of the machine. The host also owns the loop: it steps and draws the <see cref="Runtime"/>.</summary>
public interface IHost
{
    /// <summary>The folder that holds the player's private files.</summary>
    string StorageFolder { get; }

    DateTime Now { get; }

    /// <summary>None when the game runs silently.</summary>
    IAudioOutput? Audio { get; }

    /// <summary>Whether an exception in a callback reaches the host instead of being logged.</summary>
    bool StopsOnFault { get; }

    void WriteLog(LogLevel level, string message);

    void OpenLink(Uri address);

    void Quit();
}

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
