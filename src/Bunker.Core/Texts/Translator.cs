namespace Bunker.Core.Texts;

/// <summary>Gives a text of any catalogue in one language, by finding the place where it stands.</summary>
sealed class Translator
{
    // A stored text comes from a save, which may hold anything. These bound the work spent on one.
    const int DeepestArgument = 3;
    const int MostLines = 32;

    readonly Dictionary<string, string> plainTexts = [];
    readonly (TextPattern Source, string Target)[] formats;
    readonly Dictionary<string, string> results = [];

    public Translator(OrderedDictionary<string, string> target, IEnumerable<OrderedDictionary<string, string>> others)
    {
        // The target's own texts go in first, so a text that is already in its language maps to itself.
        foreach (var (place, text) in others.Prepend(target).SelectMany(catalogue => catalogue))
        {
            if (target.TryGetValue(place, out var translation))
                plainTexts.TryAdd(text, translation);
        }

        formats =
        [
            .. plainTexts.Select(pair => (Source: new TextPattern(pair.Key), Target: pair.Value))
                .Where(format => format.Source.IsRecognisable)
                .OrderByDescending(format => format.Source.FixedLength),
        ];
    }

    public string Translate(string stored)
    {
        if (!results.TryGetValue(stored, out var result))
            results[stored] = result = Recognise(stored, depth: 0) ?? TranslateLines(stored);

        return result;
    }

    // A catalogue text may itself span lines, so the longest run of lines is tried first.
    string TranslateLines(string stored)
    {
        var lines = stored.Split('\n', MostLines);
        var translated = new List<string>();
        for (var start = 0; start < lines.Length;)
        {
            var end = lines.Length;
            string? run;
            while ((run = Recognise(string.Join('\n', lines[start..end]), depth: 0)) is null && end > start + 1)
                end--;

            translated.Add(run ?? lines[start]);
            start = end;
        }

        return string.Join('\n', translated);
    }

    string? Recognise(string text, int depth)
    {
        if (plainTexts.TryGetValue(text, out var translation))
            return translation;

        if (depth == DeepestArgument)
            return null;

        foreach (var (source, target) in formats)
        {
            if (source.ArgumentsOf(text) is { } arguments)
                return TextFormat.Fill(target, [.. arguments.Select(argument => Recognise(argument, depth + 1) ?? argument)]);
        }

        return null;
    }
}
