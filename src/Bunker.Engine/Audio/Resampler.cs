using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>Reads a clip at any speed, on a cubic curve through its frames.</summary>
sealed class Resampler(IFrameReader reader)
{
    // The curve looks this far ahead of the frame that is heard.
    const int Lead = 3;

    Vector2 before;
    Vector2 from;
    Vector2 to;
    Vector2 after;
    double position = Lead;
    int framesPastEnd;

    public bool HasEnded => framesPastEnd > Lead;

    public Vector2 Next(float pitch)
    {
        for (; position >= 1; position--)
        {
            (before, from, to) = (from, to, after);
            if (!reader.Read(out after))
                framesPastEnd++;
        }

        var t = (float)position;
        position += (double)pitch * reader.SampleRate / Mixer.SampleRate;
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
