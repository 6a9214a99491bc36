/*
 * Read hands out frames from one decoded block and calls DecodeBlock for the next when that runs
 * out. A failure to open the file reaches the caller of the constructor, while a later one ends
 * the clip.
 */
using System.Numerics;
using NVorbis;

namespace Bunker.Engine.Audio;

/// <summary>Decodes an Ogg file a block at a time, as it is read.</summary>
sealed class OggStream : IFrameReader
{
    const int BlockFrames = 1024;

    readonly string file;
    readonly bool loop;
    readonly int channels;
    readonly float[] block;
    VorbisReader reader;
    /// <summary>
    /// Counted in samples, not frames: a full stereo block is 2048, and next moves on by 2.
    /// </summary>
    int filled;
    int next;
    bool hasEnded;

    public OggStream(string file, bool loop)
    {
        (this.file, this.loop) = (file, loop);
        reader = new VorbisReader(file);
        (SampleRate, channels) = (reader.SampleRate, reader.Channels);
        block = new float[BlockFrames * channels];
    }

    public int SampleRate { get; }

    public static bool IsUnreadable(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException;

    public bool Read(out Vector2 frame)
    {
        if (next == filled && !hasEnded)
        {
            (filled, next) = (DecodeBlock(), 0);
            // Once set, nothing more is decoded. A looping clip gets here only when reopening gave
            // no samples or decoding failed.
            hasEnded = filled == 0;
        }

        frame = default;
        if (hasEnded)
            return false;

        // A mono sample goes to both sides; channels beyond the second are skipped.
        frame = new Vector2(block[next], block[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    public void Dispose() => reader.Dispose();

    int DecodeBlock()
    {
        try
        {
            var count = reader.ReadSamples(block, 0, block.Length);
            if (count > 0 || !loop)
                return count;

            // Tried once per block, so a looping clip without samples ends instead of spinning
            // here.
            reader.Dispose();
            reader = new VorbisReader(file);
            return reader.ReadSamples(block, 0, block.Length);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            // This runs on the device's thread, where an exception would end the process. A damaged clip just ends early.
            return 0;
        }
    }
}
