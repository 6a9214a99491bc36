using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>A voice's overdrive, and the two-pole low-pass after it.</summary>
sealed class Filters
{
    const float LowestCutoff = 10;
    const float HighestCutoff = 0.45f * Mixer.SampleRate;
    const float Damping = 1.41421f;
    const float Drive = 4;

    // Takes back the loudness that the drive adds to quiet sound.
    const float MakeUp = 0.4f;

    float distortion;
    float warpedCutoff;
    Vector2 bandState;
    Vector2 lowState;

    public void Tune(float distortion, float? cutoff)
    {
        this.distortion = distortion;
        warpedCutoff = cutoff is { } hertz and < HighestCutoff ? MathF.Tan(MathF.PI * Math.Max(hertz, LowestCutoff) / Mixer.SampleRate) : 0;
    }

    public Vector2 Apply(Vector2 frame)
    {
        if (distortion > 0)
            frame = Vector2.Lerp(frame, new Vector2(MathF.Tanh(frame.X * Drive), MathF.Tanh(frame.Y * Drive)) * MakeUp, distortion);

        if (warpedCutoff == 0)
        {
            // The idle filter follows the sound, so that it comes in without a step.
            (bandState, lowState) = (default, frame);
            return frame;
        }

        // A state-variable filter stays stable while its cut-off moves.
        var band = (bandState + warpedCutoff * (frame - lowState)) / (1 + warpedCutoff * (warpedCutoff + Damping));
        var low = lowState + warpedCutoff * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return low;
    }
}
