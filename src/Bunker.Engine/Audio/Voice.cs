using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>One playing of one clip. Its loudness always glides, because a jump is heard as a click.</summary>
sealed class Voice(AudioSource source, IFrameReader reader, float gain) : IDisposable
{
    const float GlidePerFrame = 1 / (0.01f * Mixer.SampleRate);
    const float HighestPitch = 8;

    readonly Resampler resampler = new(reader);
    readonly Filters filters = new();
    float level = Within(source.Volume * gain, 1);
    float pitch = 1;
    bool isStopped;

    public AudioSource Source => source;

    public void FadeOut() => isStopped = true;

    /// <summary>Adds its next frames to the mix; false once it has no more to give.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        // A stopped voice no longer follows its source, which may already be set up for another clip.
        if (!isStopped)
        {
            pitch = Within(source.Pitch, HighestPitch);
            filters.Tune(Within(source.Distortion, 1), source.LowPass);
        }

        var isHeld = isStopped || source.IsPaused;
        var target = isHeld ? 0 : Within(source.Volume * gain, 1);
        foreach (ref var frame in mix)
        {
            if (isHeld && level == 0)
                return !isStopped;

            level = level < target ? Math.Min(level + GlidePerFrame, target) : Math.Max(level - GlidePerFrame, target);
            frame += filters.Apply(resampler.Next(pitch)) * level;
            if (resampler.HasEnded)
                return false;
        }

        return true;
    }

    public void Dispose() => reader.Dispose();

    // Written so that NaN gives 0: one NaN would stay in the filters for ever.
    static float Within(float value, float most) => value > 0 ? Math.Min(value, most) : 0;
}
