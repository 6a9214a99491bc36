namespace Bunker.Core.Texts;

/// <summary>A format read backwards: it recovers the arguments from a text that was made with it.</summary>
sealed class TextPattern
{
    // The fixed pieces around the placeholders: always one more than there are slots.
    readonly List<string> pieces = [];
    readonly List<int> slots = [];

    public TextPattern(string format)
    {
        var position = 0;
        for (var match = TextFormat.Placeholder.Match(format); match.Success; match = match.NextMatch())
        {
            pieces.Add(format[position..match.Index]);
            slots.Add(TextFormat.IndexOf(match));
            position = match.Index + match.Length;
        }

        pieces.Add(format[position..]);
    }

    /// <summary>Whether it has placeholders and something of its own; a bare "{0}" would match every text.</summary>
    public bool IsRecognisable => slots.Count > 0 && !pieces.All(string.IsNullOrWhiteSpace);

    public int FixedLength => pieces.Sum(piece => piece.Length);

    /// <summary>The arguments by index, or none when the text has another shape. An argument never spans lines.</summary>
    public string[]? ArgumentsOf(string text)
    {
        if (!text.StartsWith(pieces[0], StringComparison.Ordinal) || !text.EndsWith(pieces[^1], StringComparison.Ordinal))
            return null;

        var arguments = Enumerable.Repeat("", slots.Max() + 1).ToArray();
        var start = pieces[0].Length;
        for (var i = 0; i < slots.Count; i++)
        {
            var next = pieces[i + 1];
            var end = i == slots.Count - 1 ? text.Length - next.Length : text.IndexOf(next, start, StringComparison.Ordinal);
            if (end < start || text.AsSpan(start..end).Contains('\n'))
                return null;

            arguments[slots[i]] = text[start..end];
            start = end + next.Length;
        }

        return arguments;
    }
}
