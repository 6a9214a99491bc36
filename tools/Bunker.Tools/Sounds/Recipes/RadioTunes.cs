/*
 * Writes three tunes and hands them to Tune, which narrows them to the sound of a small speaker. A
 * builder holds chords and melodies as text, seats its players, groups the accompaniment into
 * arrays of lines and chains sections into a Score. A row break in a melody also ends a bar, and
 * the bars must add up to the chords beneath: 16 for the themes of the waltz and polka, eight for
 * the verse and chorus of the synth tune. Tempo acts on the sections after it, so the order of the
 * calls is the order of the music.
 */
using Bunker.Tools.Sounds.Scores;
using Bunker.Tools.Sounds.Synthesis;
using static Bunker.Tools.Sounds.Scores.Instruments;

namespace Bunker.Tools.Sounds.Recipes;

/// <summary>What the hub's radio plays.</summary>
public static class RadioTunes
{
    public static IEnumerable<Recipe> All =>
        [Tune("CannedPeasWaltz", Waltz), Tune("LastTramToOrbit", SynthPop), Tune("RationDayPolka", Polka)];

    // The set has one small speaker.
    static Recipe Tune(string name, Func<Score> score) =>
        new($"Radio/{name}", -22, () => score().Perform().Mono().In(new Room(1.3, 0.25)).HighPass(55).LowPass(11000));

    /// <summary>
    /// Three beats at 165 last 1.09 s. Four bars of opening and four rounds of 16 come to 74 s, and
    /// the last four bars, slowed to 132, add 5.5 s.
    /// </summary>
    static Score Waltz()
    {
        const string themeChords = "Dm | Dm | Gm | Gm | A7 | A7 | Dm | Dm | D7 | D7 | Gm | Gm | Dm | A7 | Dm | Dm";
        const string theme = """
            A4 D5 E5 | F5 - E5,D5 | Bb5 - -,A5 | G5 - D5 | E5 -,F5 G5 | C#5 - E5 | G5 -,F5 E5,F5 | D5 - .
            A4 D5 F#5 | C6 - Bb5,A5 | A5 -,G5 Bb5 | D5 - G5 | F5 -,E5 D5 | E5 A4 C#5 | D5 | - . .
            """;
        const string answer = """
            F4 | A4 | D4 G4 A4 | Bb4 | A4 | G4 | A4 | F4 G4 A4
            F#4 | A4 | Bb4 | G4 A4 Bb4 | A4 | G4 | F4 A4 G4 | F4 - .
            """;
        const string trioChords = "C7 | C7 | F | F | A7 | A7 | Dm | Dm | Gm | C7 | F | Bb | Gm | E7 | A7 | A7";
        // Bars of six symbols move in half beats and bars of three in whole ones, since a bar is
        // shared out among its symbols.
        const string trio = """
            G4 C5 E5 G5 E5 C5 | Bb5 - A5,G5 | A4 C5 F5 A5 F5 C5 | C6 - A5 | A4 C#5 E5 G5 E5 C#5 | Bb5 - A5,G5 | F5 E5 D5 E5 F5 G5 | A5
            Bb5 A5 G5 F5 E5 D5 | E5 G5 C6 | A5 G5 F5 E5 D5 C5 | D5 F5 Bb5 | G5 - Bb4,D5 | G#5 - B4,D5 | C#5 E5 A5 | G5 F5 E5 D5 C#5 Bb4
            """;
        // Registers keep neighbouring chords close. From F3 the left hand plays Dm as F3 A3 D4 and
        // Gm as G3 Bb3 D4: one voice stays and the others move by at most two semitones.
        Player lead = new(Accordion), leftHand = new(Accordion, -8, Register: "F3"), bass = new(DoubleBass, -4, Register: "G2");
        Player clarinet = new(Clarinet, -3), strings = new(Strings, -11, Register: "A3"), bells = new(MusicBox, -9), brush = new(Brush, -20);
        // Six symbols to a bar put the chords on beats two and three, after the bass on beat one:
        // the oom-pah-pah of a waltz. The bass pattern is two bars long, so root and fifth below
        // take turns.
        Line[] band = [bass.Plays("1 - . | 5_ - ."), leftHand.Plays(". . * . * .")];
        Line[] fullBand = [.. band, brush.Plays(". x x | . x x,x")];

        return new Score(tempo: 165, beatsInBar: 3)
            .Section("Dm | Gm | A7 | A7", [.. band, clarinet.Plays("A4 - F4 | Bb4 - G4 | E4 F4 G4 | A4 - .")])
            .Section(themeChords, [.. band, lead.Plays(theme)])
            .Section(themeChords, [.. fullBand, clarinet.Plays(theme, -1), bells.Plays(theme)])
            .Section(trioChords, [.. fullBand, lead.Plays(trio), strings.Plays("*")])
            .Section(themeChords, [.. fullBand, lead.Plays(theme), clarinet.Plays(answer), strings.Plays("*")])
            .Tempo(132)
            .Section("Gm | A7 | Dm | Dm", lead.Plays("Bb5 G5 D5 | E5 A4 C#5 | D5 | -"), bass.Plays("1 | 1 | 1 | -"),
                strings.Plays("* | * | * | -"),
                bells.Plays(". | . | D5 F5 A5 | D6"));
    }

    /// <summary>
    /// At 120 a bar lasts two seconds and one of its eight symbols a quarter of a second; the 49
    /// bars take 98 s.
    /// </summary>
    static Score SynthPop()
    {
        const string introChords = "Em | Cmaj7 | Am | Bsus B";
        // The last bar follows its two chords: E5 is the suspended note of Bsus, and D#5, the
        // third of B, arrives at the half bar together with the change.
        const string hook = "B5 . G5 B5 . E6 . D6 | B5 . G5 B5 . E5 . G5 | A5 . E5 A5 . C6 . B5 | F#5 - E5 - D#5 - F#5 -";
        const string verseChords = "Em | Em | Am | Am | D | B7 | Em | B7";
        const string verse = """
            . B4 B4 E5 - D5 B4 - | G4 - A4 B4 - - . . | . C5 C5 E5 - D5 C5 - | A4 - B4 C5 - - . .
            . D5 D5 F#5 - E5 D5 - | D#5 - B4 A4 - - F#4 A4 | G4 - B4 E5 - - . . | . . F#4 A4 B4 - D#5 -
            """;
        const string chorusChords = "Am | D | G | C | Am | B7 | Em C | B7 Em";
        const string chorus = """
            E5 - - A5 - - G5 E5 | F#5 - - D5 - - E5 F#5 | G5 - - B5 - - A5 G5 | E5 - - - . C5 D5 E5
            C6 - - B5 - - A5 E5 | F#5 - - A5 - - G5 F#5 | G5 - E5 B4 E5 - G5 - | F#5 - D#5 - E5 - - .
            """;
        Player lead = new(SynthLead), keys = new(SynthKeys, -2), arpeggio = new(SynthKeys, -12, Register: "C4"), pad = new(Strings, -9);
        Player bass = new(SynthBass, -5, Register: "A1"), kick = new(Kick, -6), snare = new(Snare, -10), hat = new(HiHat, -20);
        Player toms = new(Tom, -7), cymbal = new(Cymbal, -14);
        Line[] beat = [kick.Plays("x x x x"), snare.Plays(". x . x | . x . x | . x . x | . x .,x x,x"), bass.Plays("1 8 1 8 1 8 1 8,8")];
        Line[] verseBand = [.. beat, hat.Plays(". x . x . x . x"), arpeggio.Plays(". * . . * . . *")];
        // The pad strikes twice a bar, so that it can follow the bars that hold two chords, Em C
        // and B7 Em.
        Line[] chorusBand =
        [
            .. beat, hat.Plays("x,x x,x x,x x,x x,x x,x x,x x,x"), pad.Plays("* *"), lead.Plays(chorus), cymbal.Plays("x | . | . | ."),
            arpeggio.Plays("1,5 8,5 10,5 8,5 1,5 8,5 10,5 8,5"),
        ];
        // Three bars of rest, then quarter-beat strokes falling from B3 to B2 through the second
        // half of the fourth. It therefore suits sections of four bars, where it leads into the
        // next one.
        var fill = toms.Plays(". | . | . | . . B3,B3,G3,G3 E3,E3,B2,B2");

        return new Score(tempo: 120, beatsInBar: 4)
            .Section(introChords, keys.Plays(hook), pad.Plays("*"), bass.Plays("1 . . 1 . . 1 ."), fill)
            .Section(verseChords, [.. verseBand, lead.Plays(verse)])
            .Section(chorusChords, chorusBand)
            .Section(introChords, [.. beat, keys.Plays(hook)])
            .Section(verseChords, [.. verseBand, lead.Plays(verse), keys.Plays(". | . . .,5 8,10", 1)])
            .Section("Cmaj7 | D | Bm7 | Em E7", pad.Plays("* *"), keys.Plays("10 8 5 10 8 5 3 5", 1), bass.Plays("1 . . 1 . . 1 ."), fill)
            .Section(chorusChords, [.. chorusBand, keys.Plays(chorus, 1)])
            .Section(introChords, [.. beat, keys.Plays(hook), pad.Plays("*")])
            .Section("Em", keys.Plays("E5"), pad.Plays("*"), bass.Plays("1 ."), kick.Plays("x"), cymbal.Plays("x"));
    }

    /// <summary>
    /// The tempo runs 126, 108, 132, 152, so a bar goes from 1.11 s at its slowest to 0.79 s in the
    /// final dance.
    /// </summary>
    static Score Polka()
    {
        const string danceChords = "A | A | E7 | A | D | A | B7 | E7 | A | A7 | D | Bm | A | E7 | E7 | A";
        const string dance = """
            E5 C#5,D5 E5 A5 | C#6,B5 A5,G#5 A5 E5 | D5,E5 D5,C#5 B4 G#5 | A5 E5 C#5 .
            F#5 D5,E5 F#5 A5 | E5,F#5 E5,D5 C#5 A4 | B4,C#5 D#5,E5 F#5 D#5 | E5
            E5 C#5,D5 E5 A5 | C#6,B5 A5,G5 E5 G5 | F#5 A5 D6 - | B5,A5 F#5,E5 D5 F#5
            E5 A5,B5 C#6 A5 | B5,A5 G#5,F#5 E5 D5 | B4 E5 F#5 G#5 | A5 E5 A4 .
            """;
        // F# minor shares its key signature with the dance's A major, and the closing E7 leads
        // back to A when the dance returns.
        const string songChords = "F#m | F#m | Bm | F#m | D | A | C#7 | C#7 | F#m | F#7 | Bm | Bm | F#m | C#7 | F#m | E7";
        const string song = """
            C#5 F#5 | A5 - G#5 F#5 | D5 F#5 | C#5 | D5 - F#5 A5 | E5 C#5 | B4 - C#5 D5 | C#5
            C#5 F#5 | A#5 - G#5 F#5 | B5 | D5 - E5 F#5 | A5 F#5 | G#5 - F5 C#5 | F#5 | E5 D5 C#5 B4
            """;
        Player lead = new(Balalaika), second = new(Strum, -7, Register: "A3"), bass = new(DoubleBass, -3, Register: "A2");
        Player accordion = new(Accordion, -4), spoons = new(Spoons, -14), tambourine = new(Brush, -17), drum = new(Kick, -10);
        Line[] band = [bass.Plays("1 . 5_ ."), second.Plays(". * . * | . * . *,*")];
        Line[] fullBand = [.. band, spoons.Plays("x x,x x x | x,x x,x x ."), tambourine.Plays(". x . x")];

        return new Score(tempo: 126, beatsInBar: 2)
            .Section("A | E7 | A | E7", [.. band, spoons.Plays(". | . | x x,x x x | x,x x,x x .")])
            .Section(danceChords, [.. band, lead.Plays(dance)])
            .Section(danceChords, [.. fullBand, accordion.Plays(dance), lead.Plays("3 | 5", 1)])
            .Tempo(108)
            .Section(songChords, [.. band, lead.Plays(song)])
            .Tempo(132)
            .Section(songChords, [.. fullBand, lead.Plays(song), accordion.Plays("1 3 5 3 | 8,5 3,5 1 .")])
            .Tempo(152)
            .Section(danceChords, [.. fullBand, lead.Plays(dance), accordion.Plays(dance, -1), drum.Plays("x x")])
            .Section("E7 | A", lead.Plays("E5 G#5 | A5 . . ."), second.Plays("* * | * ."), bass.Plays("1 1 | 1 ."), drum.Plays("x x | x ."));
    }
}
