using System.Numerics;
using System.Runtime.InteropServices;

namespace Bunker.Engine.Audio;

/// <summary>Mixes what the sources play into one stereo stream. The device's thread may call <see cref="Fill"/> at any time.</summary>
public sealed class Mixer : IAudioOutput, IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Anything longer would stall a frame if it were decoded in one go.
    const float LongestCachedSeconds = 3;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<AudioClip, DecodedClip> decoded = [];
    readonly Limiter limiter = new();

    public void Start(AudioSource source, AudioClip clip, bool loop, float gain)
    {
        try
        {
            var voice = new Voice(source, Open(clip, loop), gain);
            lock (gate)
                voices.Add(voice);
        }
        catch (Exception exception) when (OggStream.IsUnreadable(exception))
        {
            Log.Warning($"The clip {clip.Path} could not be played: {exception.Message}");
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => voice.Source == source))
                voice.FadeOut();
        }
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, each within -1 to 1.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].AddTo(frames))
                    continue;

                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }

        limiter.Apply(frames);
    }

    public void Dispose()
    {
        lock (gate)
        {
            voices.ForEach(static voice => voice.Dispose());
            voices.Clear();
        }
    }

    IFrameReader Open(AudioClip clip, bool loop)
    {
        if (clip.Length > LongestCachedSeconds)
            return new OggStream(clip.FilePath, loop);

        if (!decoded.TryGetValue(clip, out var whole))
            decoded[clip] = whole = new DecodedClip(clip.FilePath);
        return whole.Open(loop);
    }
}
