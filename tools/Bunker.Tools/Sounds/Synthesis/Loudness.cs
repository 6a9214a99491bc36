namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>How loud a sound seems, in decibels below full scale.</summary>
public static class Loudness
{
    const int BlocksInWindow = 8;
    const double WindowSeconds = 0.2;

    /// <summary>The factor that brings the channels to the given loudness.</summary>
    public static double GainTo(double decibels, params IReadOnlyList<Sound> channels) =>
        Math.Pow(10, decibels / 20) / Math.Sqrt(channels.Average(Power));

    // Each window counts by its own power, so rests and tails do not make a sound measure quieter. The ear discounts deep bass.
    static double Power(Sound sound)
    {
        var window = Sound.CountOf(WindowSeconds);
        var blocks = sound.At(WindowSeconds).HighPass(80, 0.5).Samples
            .Chunk(window / BlocksInWindow).Select(block => new Sound(block).Energy).ToList();
        var powers = blocks.Select((_, i) => blocks.Skip(i).Take(BlocksInWindow).Sum() / window).ToList();
        return powers.Sum(power => power * power) / powers.Sum();
    }
}
