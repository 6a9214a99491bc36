using Bunker.Engine.Audio;

namespace Bunker.Engine.Hosting;

/// <summary>Runs a game with no window and no sound, on a clock that is stepped by hand.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly IReadOnlyList<SceneDefinition> scenes;
    readonly DirectoryInfo storage = Directory.CreateTempSubdirectory("fifty-days-");

    /// <summary>Starts with empty storage and no scene loaded.</summary>
    public HeadlessHost(IReadOnlyList<SceneDefinition>? scenes = null, int seed = 1)
    {
        this.scenes = scenes ?? [];
        Runtime = new Runtime(this, this.scenes, seed);
    }

    public Runtime Runtime { get; private set; }

    public float FrameSeconds { get; set; } = 1f / 60;

    public string StorageFolder => storage.FullName;

    public DateTime Now => new DateTime(2000, 1, 1, 12, 0, 0).AddSeconds(GameClock.RealTime);

    public IAudioOutput? Audio { get; set; }

    public bool StopsOnFault { get; set; } = true;

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool HasQuit { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameSeconds);
    }

    /// <summary>Steps through at least this much real time.</summary>
    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Loads a scene and steps the frame in which it is set up.</summary>
    public void Load(int sceneIndex)
    {
        Stage.Load(sceneIndex);
        Step();
    }

    /// <summary>Quits and starts again on the same storage, with no scene loaded.</summary>
    public void Restart(int seed = 1)
    {
        Runtime.Dispose();
        HasQuit = false;
        Runtime = new Runtime(this, scenes, seed);
    }

    public void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
        else if (level == LogLevel.Error)
            Errors.Add(message);
    }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        Runtime.Dispose();
        storage.Delete(recursive: true);
    }
}
