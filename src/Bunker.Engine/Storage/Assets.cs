using System.Collections.Concurrent;
using Bunker.Engine.Audio;
using Bunker.Engine.Drawing;

namespace Bunker.Engine.Storage;

/// <summary>The packaged resources, named by their path under <c>assets</c>. Pictures and clips are named without an extension and read on first use.</summary>
public static class Assets
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");
    static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    /// <summary>Every picture asked for so far, whether or not its file exists.</summary>
    public static IEnumerable<Sprite> NamedSprites => Sprites.Values;

    /// <summary>Every clip asked for so far, whether or not its file exists.</summary>
    public static IEnumerable<AudioClip> NamedClips => Clips.Values;

    /// <summary>The same path always gives the same object.</summary>
    public static Sprite Sprite(string path) => Sprites.GetOrAdd(path, static it => new Sprite(it, FileOf(it + ".svg")));

    /// <inheritdoc cref="Sprite"/>
    public static AudioClip Clip(string path) => Clips.GetOrAdd(path, static it => new AudioClip(it, FileOf(it + ".ogg")));

    /// <summary>The pictures of a folder in name order; none when there is no such folder.</summary>
    public static Sprite[] SpritesIn(string folder) => [.. PathsIn(folder, "*.svg").Select(Sprite)];

    /// <summary>The clips of a folder in name order; none when there is no such folder.</summary>
    public static AudioClip[] ClipsIn(string folder) => [.. PathsIn(folder, "*.ogg").Select(Clip)];

    /// <summary>The text of a file named with its extension, or none when it is missing.</summary>
    public static string? ReadText(string path) => File.Exists(FileOf(path)) ? File.ReadAllText(FileOf(path)) : null;

    /// <summary>Parses the pictures in and under a folder on a worker thread, so that none is waited for when it is first shown.</summary>
    /// <remarks>An unreadable file only ends the reading ahead; it is reported when it is shown.</remarks>
    public static void ReadAhead(string folder, string names = "*") => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(FileOf(folder), names + ".svg", SearchOption.AllDirectories))
            Sprite(Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/')).Read();
    });

    static string FileOf(string path) => Path.Combine(Root, path);

    static IEnumerable<string> PathsIn(string folder, string pattern) => Directory.Exists(FileOf(folder))
        ? Directory.GetFiles(FileOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)
        : [];
}
