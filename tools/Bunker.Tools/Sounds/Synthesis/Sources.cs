namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>The raw materials: oscillators, noise, strings and metal. Each peaks near 1, so a recipe's levels compare.</summary>
public static class Sources
{
    public static Sound Sine(Curve hz, double seconds) => Oscillator(hz, seconds, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Saw(Curve hz, double seconds) => Oscillator(hz, seconds, Ramp);

    public static Sound Pulse(Curve hz, double seconds, double width = 0.5) =>
        Oscillator(hz, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: whole ratios sing, others clang.</summary>
    public static Sound Fm(double hz, double seconds, double ratio, Curve depth) => Sound.Silence(seconds)
        .Map((_, time) => Math.Sin(Math.Tau * hz * time + depth.At(time) * Math.Sin(Math.Tau * hz * ratio * time)));

    public static Sound Bell(double hz, double seconds, double ratio = 3.5) => Fm(hz, seconds, ratio,
        Curve.Glide(1.5, 0.1, seconds / 2)).Struck();

    /// <summary>White noise; the same length always gives the same noise.</summary>
    public static Sound Noise(double seconds)
    {
        var random = new RandomSequence(Sound.CountOf(seconds));
        return Sound.Silence(seconds).Map((_, _) => random.Range(-1f, 1f));
    }

    /// <summary>A band of noise, narrower as <paramref name="q"/> grows.</summary>
    public static Sound Hiss(Curve hz, double seconds, double q = 1) => Noise(seconds).BandPass(hz, q).Normalized();

    public static Sound Rumble(Curve cutoff, double seconds) => Noise(seconds).LowPass(cutoff).Normalized();

    /// <summary>A struck object, by the ratios of its overtones. The higher ones are weaker and die sooner.</summary>
    public static Sound Ring(double hz, double seconds, params double[] overtones) => Sound
        .Sequence(overtones.Prepend(1).Select(ratio => (0.0, Sine(hz * ratio, seconds / Math.Sqrt(ratio)).Struck() * (1 / ratio))))
        .Normalized();

    /// <summary>A plucked string: a rough pull circling in a delay line one period long, duller with each round.</summary>
    public static Sound Pluck(double hz, double seconds, double brightness, double sustain)
    {
        // Noise alone leaves the fundamental to chance, and some notes of a tune come out thin.
        var burst = (Saw(hz, 1 / hz) + Noise(1 / hz) * 0.4).LowPass(brightness).Samples;
        var offset = burst.Average();
        // Averaging two neighbours delays by half a sample, which would put high notes flat.
        var delay = Sound.Rate / hz - 0.5;
        var (whole, part) = ((int)delay, delay % 1);
        var feedback = Math.Pow(0.001, 1 / (hz * sustain));
        var line = new float[Sound.CountOf(seconds)];
        for (var i = 0; i < line.Length; i++)
            line[i] = (float)((i < burst.Length ? burst[i] - offset : 0) + feedback * (Delayed(i) + Delayed(i - 1)) / 2);
        return new Sound(line).Normalized();

        double Delayed(int i) => double.Lerp(Past(i - whole), Past(i - whole - 1), part);
        double Past(int i) => i < 0 ? 0 : line[i];
    }

    /// <summary>Grains at random moments and levels, for crackle, bubbles and debris. Each grain gets a random size of about 1.</summary>
    public static Sound Scatter(int count, double seconds, Func<double, Sound> grain)
    {
        var random = new RandomSequence(count);
        return Sound.Sequence(Enumerable.Range(0, count)
            .Select(i => ((i + random.Fraction()) * seconds / count, grain(random.Range(0.6f, 1.5f)) * random.Range(0.25f, 1f))));
    }

    static Sound Oscillator(Curve hz, double seconds, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Sound.Silence(seconds).Map((_, time) =>
        {
            var step = hz.At(time) / Sound.Rate;
            phase += step;
            phase -= Math.Floor(phase);
            return wave(phase, step);
        });
    }

    // The jump is rounded over two samples (PolyBLEP); a sharp one folds back into the audible range as out-of-tune whistles.
    static double Ramp(double phase, double step)
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
