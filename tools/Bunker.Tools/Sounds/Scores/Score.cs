/*
 * Collects timed strokes section by section, then renders them as a stereo mix. Each Section call
 * reads chords and lines through Notation, places the notes after the running end time and moves
 * that end on. Perform turns the gathered strokes into one stem per player, levels it and pans it.
 * Tempo affects only later sections, so call order is the order of the music.
 */
using Bunker.Tools.Sounds.Synthesis;

namespace Bunker.Tools.Sounds.Scores;

/// <summary>A piece of music, written section by section.</summary>
public sealed class Score(double tempo, int beatsInBar)
{
    const double StrumSeconds = 0.007;
    const float TimingSlack = 0.006f;

    readonly List<(Player Player, int Pitch, double Time, double Seconds, double Force)> strokes = [];
    readonly RandomSequence hands = new(beatsInBar);
    double end;

    /// <summary>Sets the beats a minute for the sections that follow.</summary>
    public Score Tempo(double beatsAMinute)
    {
        tempo = beatsAMinute;
        return this;
    }

    /// <summary>Appends as many bars as <paramref name="chords"/> has.</summary>
    public Score Section(string chords, params Line[] lines)
    {
        var (bars, barSeconds) = (Notation.Bars(chords).Length, beatsInBar * 60 / tempo);
        var harmony = Notation.Read(chords, bars).ToList();
        foreach (var (player, notes, octaves) in lines)
            foreach (var note in Notation.Read(notes, bars))
            {
                // The latest chord begun by the note's start; the margin absorbs rounding when
                // bars divide differently. With chords at 0 and 0.5, a note at 0.75 takes the
                // second.
                var chord = harmony.Last(it => it.Start <= note.Start + 1e-6).Symbol;
                var time = end + note.Start * barSeconds + hands.Range(0, TimingSlack);
                foreach (var (i, pitch) in Harmony.Pitches(note.Symbol, chord, Harmony.Pitch(player.Register)).Index())
                    strokes.Add((player, pitch + 12 * octaves, time + i * StrumSeconds, note.Length * barSeconds, Force(note)));
            }
        end += bars * barSeconds;
        return this;
    }

    public Mix Perform()
    {
        var stems = strokes.GroupBy(it => it.Player, (player, own) =>
        {
            var stem = Sound.Sequence(own.Select(it => (it.Time, player.Instrument(Harmony.Hertz(it.Pitch), it.Seconds) * it.Force)));
            // Gain is measured on the player's whole stem, so adding notes can change the level of
            // the earlier ones.
            return (Stem: stem, Gain: Loudness.GainTo(player.Level, stem), player.Pan);
        }).ToList();
        return new Mix(Side(-1), Side(1));

        // The squared side gains sum to 2 at any pan, keeping power even: pan 0 gives 1 and 1, pan
        // 1 gives 0 and 1.41.
        Sound Side(int side) => Sound.Sequence(stems.Select(it => (0.0, it.Stem * (it.Gain * Math.Sqrt(1 + side * it.Pan)))));
    }

    // Players lean on the beat, and no two notes are quite alike.
    double Force(Note note)
    {
        // In four beats, start 1.25 is beat 5 and gets full force; 1.125 is beat 4.5 and gets 0.8.
        var beat = note.Start * beatsInBar;
        return (Math.Abs(beat - Math.Round(beat)) < 1e-6 ? 1 : 0.8) * hands.Range(0.85f, 1f);
    }
}
