/*
 * Names a sound file and measures its length on first request, through OggLength or, if that finds
 * none, VorbisReader.
 */
using NVorbis;

namespace Bunker.Engine.Audio;

/// <summary>A packaged Ogg file.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Null until measured. A failure is kept as 0, so it is logged once, and AudioSource will not
    /// start such a clip.
    /// </summary>
    float? length;

    internal AudioClip(string path, string file)
    {
        Path = path;
        FilePath = file;
    }

    public string Path { get; }

    public string Name => System.IO.Path.GetFileName(Path);

    public string FilePath { get; }

    /// <summary>In seconds; 0 for a file that cannot be read.</summary>
    public float Length => length ??= ReadLength();

    float ReadLength()
    {
        try
        {
            // The inner scope closes this handle before VorbisReader opens the same file.
            using (var file = File.OpenRead(FilePath))
            {
                if (OggLength.Read(file) is { } seconds)
                    return seconds;
            }

            using var reader = new VorbisReader(FilePath);
            return (float)reader.TotalTime.TotalSeconds;
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or InvalidDataException)
        {
            Log.Warning($"The clip {Path} could not be read: {exception.Message}");
            return 0;
        }
    }
}
