using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>Turns a mix down while it is too loud, and rounds off the peaks that come faster than it reacts.</summary>
sealed class Limiter
{
    const float Ceiling = 0.85f;
    const float Attack = 1 / (0.0005f * Mixer.SampleRate);
    const float Release = 1 / (0.2f * Mixer.SampleRate);

    float peak;
    float gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(peak * (1 - Release), Ceiling));
            gain += (Ceiling / peak - gain) * Attack;
            frame = new Vector2(Round(frame.X * gain), Round(frame.Y * gain));
        }
    }

    static float Round(float sample) => Math.Abs(sample) <= Ceiling
        ? sample
        : MathF.CopySign(Ceiling + (1 - Ceiling) * MathF.Tanh((Math.Abs(sample) - Ceiling) / (1 - Ceiling)), sample);
}
