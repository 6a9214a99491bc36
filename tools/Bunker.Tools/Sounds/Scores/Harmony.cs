namespace Bunker.Tools.Sounds.Scores;

/// <summary>Turns the names in a score into pitches, counted in semitones with middle C (<c>C4</c>) at 60.</summary>
public static class Harmony
{
    const string Letters = "C D EF G A B";

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6, 9],
    };

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static int Pitch(string note)
    {
        var (step, octave) = Split(note);
        return step + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>
    /// What a symbol sounds over a chord: a note (<c>F#4</c>), a degree of the chord (<c>1 3 5 8 9 10</c>, and <c>5_</c> for the fifth below),
    /// the whole chord (<c>*</c>) or a drum stroke (<c>x</c>). Roots and whole chords lie in the octave above <paramref name="register"/>.
    /// </summary>
    public static IEnumerable<int> Pitches(string symbol, string chord, int register)
    {
        var (step, kind) = Split(chord);
        var (root, tones) = (Fold(step), ChordKinds[kind]);
        return symbol switch
        {
            "x" => [register],
            "*" => tones.Select(tone => Fold(step + tone)).Order(),
            "1" => [root],
            "3" => [root + tones[1]],
            "5" => [root + tones[2]],
            "5_" => [root + tones[2] - 12],
            "8" => [root + 12],
            "9" => [root + 14],
            "10" => [root + 12 + tones[1]],
            _ => [Pitch(symbol)],
        };

        // Folding picks the nearest inversion, so the voices of one chord move little to reach the next.
        int Fold(int pitch) => register + ((pitch - register) % 12 + 12) % 12;
    }

    static (int Step, string Suffix) Split(string name)
    {
        var step = Letters.IndexOf(name[0]);
        return step < 0 ? throw new FormatException($"\"{name}\" names no note or chord.") : name[1..] switch
        {
            ['#', .. var suffix] => (step + 1, suffix),
            ['b', .. var suffix] => (step - 1, suffix),
            var suffix => (step, suffix),
        };
    }
}
