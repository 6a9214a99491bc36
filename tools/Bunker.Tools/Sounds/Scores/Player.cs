using Bunker.Tools.Sounds.Synthesis;

namespace Bunker.Tools.Sounds.Scores;

/// <summary>Makes one note. It may ring on past <paramref name="seconds"/>.</summary>
public delegate Sound Instrument(double hz, double seconds);

/// <summary>
/// A seat in the band. <paramref name="Level"/> is measured loudness in decibels against the tune's 0, whatever the instrument;
/// <paramref name="Pan"/> runs from -1 (left) to 1; <paramref name="Register"/> is the lowest note of its chords.
/// </summary>
public sealed record Player(Instrument Instrument, double Level = 0, double Pan = 0, string Register = "G3")
{
    public Line Plays(string notes, int octaves = 0) => new(this, notes, octaves);
}

/// <summary>What one player does in one section, in <see cref="Notation"/>.</summary>
public sealed record Line(Player Player, string Notes, int Octaves);
