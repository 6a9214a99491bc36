namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>One channel of samples. <c>+</c> layers sounds and <c>*</c> sets a level or an envelope; each step gives a new sound.</summary>
public sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public double Energy => Samples.Sum(sample => (double)sample * sample);

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound Silence(double seconds) => new(new float[CountOf(seconds)]);

    /// <summary>Layers many sounds, each from its own moment.</summary>
    public static Sound Sequence(IEnumerable<(double Time, Sound Sound)> events)
    {
        var placed = events.Select(it => (Start: CountOf(it.Time), it.Sound.Samples)).ToList();
        var sum = new float[placed.Max(it => it.Start + it.Samples.Length)];
        foreach (var (start, layer) in placed)
            for (var i = 0; i < layer.Length; i++)
                sum[start + i] += layer[i];
        return new(sum);
    }

    public static Sound operator +(Sound a, Sound b) => Sequence([(0, a), (0, b)]);

    public static Sound operator *(Sound sound, Curve gain) => sound.Map((sample, time) => sample * gain.At(time));

    /// <summary>Visits the samples in order with their time, so <paramref name="change"/> may keep state.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new(changed);
    }

    /// <summary>The sound played at each of the moments.</summary>
    public Sound At(params double[] times) => Sequence(times.Select(time => (time, this)));

    /// <summary>Cut short, or filled up with silence.</summary>
    public Sound Lasting(double seconds)
    {
        var resized = Samples;
        Array.Resize(ref resized, CountOf(seconds));
        return new(resized);
    }

    public Sound Normalized() => this * (1 / Peak);

    /// <summary>Rises from silence and returns to it.</summary>
    public Sound Fade(double attack, double release) => Map((sample, time) => sample * Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>The envelope of a blow: loud at once and dying away over the whole length.</summary>
    public Sound Struck(double attack = 0.001) => Map((sample, time) => sample * Math.Exp(-5 * time / Seconds)).Fade(attack, Seconds / 4);

    static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}
