namespace Bunker.Tools.Sounds.Scores;

/// <summary>A symbol of a score, with its start and length in bars.</summary>
public readonly record struct Note(string Symbol, double Start, double Length);

/// <summary>
/// Reads a line such as <c>A4 D5 E5 | F5 - E5,D5</c>. The steps of a bar share it evenly and commas share out one step,
/// so a bar can never come out too long. <c>-</c> holds the note before it and <c>.</c> rests.
/// </summary>
public static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string line) => line.Split(['|', '\n'], Tidy);

    /// <summary>A line shorter than <paramref name="barCount"/> repeats.</summary>
    public static IEnumerable<Note> Read(string line, int barCount)
    {
        var bars = Bars(line);
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill a section of {barCount}: {line}");

        List<Note> notes = [];
        var steps = Enumerable.Range(0, barCount).SelectMany(bar => Divide(new(bars[bar % bars.Length], bar, 1), ' '));
        foreach (var note in steps.SelectMany(step => Divide(step, ',')))
        {
            if (note.Symbol == "-")
                notes[^1] = notes[^1] with { Length = notes[^1].Length + note.Length };
            else
                notes.Add(note);
        }
        return notes.Where(note => note.Symbol != ".");
    }

    static IEnumerable<Note> Divide(Note whole, char separator)
    {
        var symbols = whole.Symbol.Split(separator, Tidy);
        return symbols.Select((symbol, i) => new Note(symbol, whole.Start + whole.Length * i / symbols.Length, whole.Length / symbols.Length));
    }
}
