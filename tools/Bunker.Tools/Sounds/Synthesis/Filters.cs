/*
 * Shapes a sound's tone, each method returning a new sound. The three pass filters share one
 * Filter loop and differ only in which mix of input, band and low they pick from it. Echo builds
 * on LowPass, while Drive bends the samples directly.
 */
namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>What colours a sound: filters whose cutoff may move, overdrive and echo.</summary>
public static class Filters
{
    const double Flat = 0.707;

    public static Sound LowPass(this Sound sound, Curve hz, double q = Flat) => Filter(sound, hz, q, (_, _, low) => low);

    public static Sound BandPass(this Sound sound, Curve hz, double q = 1) => Filter(sound, hz, q, (_, band, _) => band);

    public static Sound HighPass(this Sound sound, Curve hz, double q = Flat) => Filter(sound, hz, q, (input, band, low) => input - band - low);

    /// <summary>
    /// Normalizing first makes the distortion depend on amount alone, not on the incoming level.
    /// </summary>
    public static Sound Drive(this Sound sound, double amount) => sound.Normalized().Map((sample, _) => Math.Tanh(sample * amount));

    public static Sound Echo(this Sound sound, double seconds, double feedback)
    {
        // Every repeat uses this same dulled copy; feedback 0.5 gives levels 0.5, 0.25, 0.125 and
        // 0.0625.
        var dull = sound.LowPass(2500);
        return sound + Sound.Sequence(Enumerable.Range(1, 4).Select(repeat => (repeat * seconds, dull * Math.Pow(feedback, repeat))));
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff moves.
    static Sound Filter(Sound sound, Curve hz, double q, Func<double, double, double, double> output)
    {
        // State carried from sample to sample, which relies on Map visiting them in order.
        double first = 0, second = 0;
        return sound.Map((input, time) =>
        {
            // The tangent blows up at half the sample rate, so the cutoff stops at 0.45 of it,
            // 19845 Hz.
            var g = Math.Tan(Math.PI * Math.Min(hz.At(time) / Sound.Rate, 0.45));
            var band = (first + g * (input - second)) / (1 + g * (g + 1 / q));
            var low = second + g * band;
            (first, second) = (2 * band - first, 2 * low - second);
            // Dividing by q keeps the band's peak at 1 however narrow it is.
            return output(input, band / q, low);
        });
    }
}
