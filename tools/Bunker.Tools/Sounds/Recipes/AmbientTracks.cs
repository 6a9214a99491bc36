/*
 * Scores two slow pieces and offers them as recipes. A builder writes chords and tunes as text,
 * seats its players, bundles recurring lines into arrays and chains sections into a Score, which
 * the recipe performs and sets in a room. That work sits inside the recipe's lambda, so reading
 * the list renders no music. A tune has to keep as many bars as the chords it is played over.
 */
using Bunker.Tools.Sounds.Scores;
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Tools.Sounds.Scores.Instruments;

namespace Bunker.Tools.Sounds.Recipes;

/// <summary>The music under everything else. It is slow, dark and quiet, as the radio may play over it.</summary>
public static class AmbientTracks
{
    /// <summary>
    /// Ten below the -19 of the effects and seven below the radio's -22, which keeps the music
    /// under both.
    /// </summary>
    const double Level = -29;

    public static IEnumerable<Recipe> All =>
    [
        new("Ambient/OneWarmBulb", Level, () => OneWarmBulb().Perform().In(Room.Hall)),
        new("Ambient/SomethingInTheVents", Level, () => SomethingInTheVents().Perform().In(Room.Cavern)),
    ];

    // A homesick guitar in six-eight, beside a ticking clock.
    static Score OneWarmBulb()
    {
        const string homeChords = "Am | Am | Fmaj7 | C | Dm | Am | Esus | E";
        // Two rows of four bars cover the eight chords, so a row break stands for a bar line too.
        // Six symbols share the two beats of a bar, which gives the six-eight lilt.
        const string home = """
            E5 - - - D5 C5 | B4 - C5 A4 - - | A4 - C5 E5 - F5 | E5 - - - - .
            F5 - - - E5 D5 | C5 - E5 A4 - - | B4 - - A4 - B4 | G#4 - - - . .
            """;
        const string outsideChords = "F | G | Em | Am | Dm | G | Cmaj7 | E7";
        const string outside = """
            A4 - C5 F5 - A5 | G5 - - D5 - . | G4 - B4 E5 - G5 | E5 - - C5 - .
            D5 - F5 A5 - F5 | D5 - - B4 - D5 | E5 - - - D5 C5 | B4 - - - . .
            """;
        Player guitar = new(Guitar, -2, -0.3, "E3"), flute = new(Flute, -1, 0.2), vibes = new(Vibraphone, -2, 0.3), pad = new(Pad, -9, 0.1);
        Player bass = new(DoubleBass, -6, Register: "E2"), clock = new(Spoons, -29, 0.6), brush = new(Brush, -25, -0.5);
        // Over Am, with the register at E3, the guitar's 1 5 8 10 are A3 E4 A4 C5. Over Esus the
        // 10 is A4 and over E it falls to G#4, so one pattern also resolves the suspension.
        Line[] room = [guitar.Plays("1 5 8 10 8 5"), clock.Plays("x x")];
        Line[] band = [.. room, bass.Plays("1 - - - - 5"), pad.Plays("*")];

        return new Score(tempo: 46, beatsInBar: 2)
            .Section("Am | Fmaj7 | Dm | E", room)
            .Section(homeChords, [.. room, bass.Plays("1"), vibes.Plays(home)])
            .Section(homeChords, [.. band, flute.Plays(home)])
            .Section(outsideChords, [.. band, flute.Plays(outside), vibes.Plays(". | . . . 5 8 10"), brush.Plays(". . x x . x")])
            .Section(homeChords, [.. band, vibes.Plays(home), flute.Plays("C4 | E4 | F4 | G4 | A4 | E4 | - | -")])
            .Section("Fmaj7 | Dm | Esus E | Am", guitar.Plays("1 5 8 10 8 5 | 1 5 8 10 8 5 | 1 5 8 1 5 10 | 1,5,8 10"), pad.Plays("*"),
                bass.Plays("1"));
    }

    // A music box that keeps slipping a semitone, over a heartbeat, drips and knocking pipes.
    static Score SomethingInTheVents()
    {
        const string lullabyChords = "Dm | Ebmaj7 | Dm | Bbm | Gm | Ebmaj7 | Asus | A";
        const string lullaby = "A5 F5 D5 -,F5 | G5 - D5 . | A5 F5 D5 -,A5 | Bb5 - Db5 . | D5 G5 Bb5 -,A5 | G5 - Eb5 D5 | E5 - D5 E5 | C#5 - . .";
        Player box = new(MusicBox, 0, 0.3), pad = new(Pad, -7, -0.2, "F3"), drone = new(Drone, -10, Register: "C2"), heart = new(Kick, -11);
        Player choir = new(Choir, -3, -0.3), pulse = new(Guitar, -9, 0.4, "D3");
        Player drips = new((hz, _) => Foley.Bubble(hz).Echo(0.43, 0.35), -20, -0.7);
        // The low-pass dulls the 3500 Hz tick inside Metal and leaves the low ring; D3 rings at
        // about 147 Hz.
        Player pipes = new((hz, _) => Foley.Metal(hz, 2).LowPass(1200), -14, 0.7);
        Line[] air = [pad.Plays("*"), drone.Plays("1"), drips.Plays(". . A5 . . | . | . D6 . . . . G5 | .")];
        // Split beats put two kicks a quarter of a beat apart on beats one and three: 60 / 62 / 4
        // is 0.24 s.
        Line[] alive = [.. air, heart.Plays("x,x,.,. . x,x,.,. .")];
        var knocking = pipes.Plays(". | . . D3,D3 . | . | . A2 . .");

        return new Score(tempo: 62, beatsInBar: 4)
            .Section("Dm | Dm | Ebmaj7 | Dm", [.. air, knocking])
            .Section(lullabyChords, [.. alive, box.Plays(lullaby)])
            .Section("Bb | F#m | Dm | Bbm | Gm | Eb | Edim | A7",
                [.. alive, knocking, pulse.Plays("1 5 8 1 5 8 1 5"), choir.Plays("F4 | F#4 | A4 F4 | F4 Db4 | D4 G4 | Bb4 | - G4 | E4 C#4")])
            .Section(lullabyChords, [.. alive, box.Plays(lullaby), choir.Plays("3"), pulse.Plays("1 . . 5 . . 8 .")])
            .Section("Dm", pad.Plays("*"), drone.Plays("1"), box.Plays("D5"));
    }
}
