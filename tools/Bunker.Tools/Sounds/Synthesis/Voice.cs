using static Bunker.Tools.Sounds.Synthesis.Sources;

namespace Bunker.Tools.Sounds.Synthesis;

/// <summary>A cartoon throat: a buzz shaped by three formants. A <paramref name="Size"/> above 1 is a bigger body.</summary>
public sealed record Voice(double Hz, double Size = 1, double Growl = 0)
{
    static readonly Dictionary<char, Phoneme> Phonemes = new()
    {
        ['a'] = new(1, 730, 1150),
        ['e'] = new(1, 520, 1800),
        ['i'] = new(1, 300, 2250),
        ['o'] = new(1, 500, 850),
        ['u'] = new(1, 330, 750),
        ['m'] = new(0.7, 250, 1000, Buzz: 0.45),
        ['r'] = new(0.5, 420, 1300, Buzz: 0.35),
        ['b'] = new(0.5, 200, 750, Buzz: 0.1),
        ['d'] = new(0.5, 220, 1700, Buzz: 0.1, Breath: 0.05, BreathHz: 3500),
        ['g'] = new(0.5, 220, 2000, Buzz: 0.1, Breath: 0.05),
        ['k'] = new(0.45, 300, 1900, Buzz: 0, Breath: 0.25, BreathHz: 2000),
        ['h'] = new(0.6, 600, 1300, Buzz: 0, Breath: 0.2),
        ['s'] = new(0.9, 350, 1800, Buzz: 0, Breath: 0.22, BreathHz: 3800),
        [' '] = new(0.8, 500, 1400, Buzz: 0, Breath: 0),
    };

    /// <summary>Speaks the letters in the given time. The <paramref name="tune"/> is two or more pitches, as shares of the voice's own.</summary>
    public Sound Say(string letters, double seconds, params double[] tune)
    {
        var phonemes = letters.Select(letter => Phonemes[letter]).ToList();
        var pitch = Curve.Through([.. tune.Select((share, i) => (seconds * i / (tune.Length - 1), Hz * share))]);
        var buzz = Saw(pitch * Curve.Wobble(5.5, 0.01) * Curve.Wobble(13, 0.005), seconds) * Curve.Wobble(31, Growl) + Noise(seconds) * 0.06;
        var vowels = buzz.BandPass(Track(it => it.First / Size), 5)
            + buzz.BandPass(Track(it => it.Second / Size), 8) * -0.9
            + buzz.BandPass(2650 / Size, 10) * 0.6;
        var breath = Hiss(Track(it => it.BreathHz), seconds, 2.5) * Track(it => it.Breath);
        return (vowels.Normalized() * Track(it => it.Buzz) + breath).Fade(0.015, 0.07);

        // Holds each phoneme's value through its middle and slides between them, as a mouth does.
        Curve Track(Func<Phoneme, double> value)
        {
            var (pace, start) = (seconds / phonemes.Sum(it => it.Length), 0.0);
            List<(double, double)> points = [];
            foreach (var phoneme in phonemes)
            {
                var length = phoneme.Length * pace;
                points.AddRange((start + length * 0.25, value(phoneme)), (start + length * 0.75, value(phoneme)));
                start += length;
            }
            return Curve.Through([.. points]);
        }
    }

    sealed record Phoneme(double Length, double First, double Second, double Buzz = 1, double Breath = 0.02, double BreathHz = 1400);
}
