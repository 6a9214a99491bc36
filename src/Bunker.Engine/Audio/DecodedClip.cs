/*
 * Decodes a whole file into memory, then hands out readers that share the frames but keep their
 * own positions.
 */
using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>A short clip, decoded once and shared by every playing of it.</summary>
sealed class DecodedClip
{
    /// <summary>
    /// Filled only in the constructor, so readers can share it without copying.
    /// </summary>
    readonly List<Vector2> frames = [];
    readonly int sampleRate;

    public DecodedClip(string file)
    {
        using var stream = new OggStream(file, loop: false);
        sampleRate = stream.SampleRate;
        while (stream.Read(out var frame))
            frames.Add(frame);
        frames.TrimExcess();
    }

    public IFrameReader Open(bool loop) => new Reader(frames, sampleRate, loop);

    sealed class Reader(List<Vector2> frames, int sampleRate, bool loop) : IFrameReader
    {
        int next;

        public int SampleRate => sampleRate;

        public bool Read(out Vector2 frame)
        {
            // An empty clip still ends when looped, as next stays equal to the count of 0.
            if (loop && next == frames.Count)
                next = 0;

            var hasMore = next < frames.Count;
            frame = hasMore ? frames[next++] : default;
            return hasMore;
        }

        /// <summary>
        /// The frames belong to the clip and outlive this reader.
        /// </summary>
        public void Dispose() { }
    }
}
