using Bunker.Tools.Sounds.Synthesis;

namespace Bunker.Tools.Sounds;

/// <summary>Makes a clip fit to ship: no rumble, no dead tail, silent ends, its stated loudness, and peaks under the ceiling.</summary>
public static class Mastering
{
    // Vorbis overshoots sharp peaks, and the game plays several clips at once.
    const double Ceiling = 0.7;
    const double Inaudible = 0.0007;
    const double LimiterAttack = 0.002, LimiterRelease = 0.04;

    // An attack on the very first sample would be smeared onto it by the encoder, and click.
    const double LeadIn = 0.006;

    public static Mix Master(Recipe recipe)
    {
        var mix = recipe.Make().Each(channel => channel.HighPass(30));
        // Limiting takes some loudness away, so the level is set again.
        for (var pass = 0; pass < 3; pass++)
            mix = Limit(mix, Loudness.GainTo(recipe.Level, mix.Channels));

        var seconds = recipe.Loops ? mix.Channels[0].Seconds : mix.Channels.Max(AudibleSeconds);
        return mix.Each(channel => channel.Lasting(seconds).Fade(0.0005, Math.Min(0.1, seconds / 4)).At(LeadIn).Lasting(seconds + 2 * LeadIn));
    }

    static double AudibleSeconds(Sound sound) => (double)Array.FindLastIndex(sound.Samples,
        sample => Math.Abs(sample) > Inaudible) / Sound.Rate;

    // The gain slopes down ahead of a peak and back up after it, so the peak keeps its shape; both channels duck together.
    static Mix Limit(Mix mix, double gain)
    {
        var ducking = new double[mix.Channels.Max(channel => channel.Samples.Length)];
        foreach (var channel in mix.Channels)
            foreach (var (i, sample) in channel.Samples.Index())
                ducking[i] = Math.Max(ducking[i], 1 - Ceiling / Math.Abs(sample * gain));

        var (attack, release) = (Math.Exp(-1 / (LimiterAttack * Sound.Rate)), Math.Exp(-1 / (LimiterRelease * Sound.Rate)));
        for (var i = ducking.Length - 2; i >= 0; i--)
            ducking[i] = Math.Max(ducking[i], ducking[i + 1] * attack);
        for (var i = 1; i < ducking.Length; i++)
            ducking[i] = Math.Max(ducking[i], ducking[i - 1] * release);
        return mix.Each(channel => channel.Map((sample, time) => sample * gain * (1 - ducking[Sound.CountOf(time)])));
    }
}
