namespace Bunker.Core.Texts;

/// <summary>A text of the catalogues' flat <c>phrases</c> section, with the Russian that shows when a catalogue lacks it.</summary>
public sealed class Phrase(string key, string russian)
{
    public string Key => key;

    public string Russian => russian;

    /// <summary>The text in the current language.</summary>
    public string Text => TextManager.Instance?.GameTextsData?.phrases?[key] ?? russian;

    public string Format(params object?[] args) => TextFormat.Fill(Text, args);

    public override string ToString() => Text;
}
