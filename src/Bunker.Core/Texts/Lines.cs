namespace Bunker.Core.Texts;

/// <summary>Random picks among a catalogue's lines, where an empty list counts as a missing one.</summary>
public static class Lines
{
    public static string? Pick(string[]? lines) => lines is { Length: > 0 } ? Dice.Pick(lines) : null;

    public static string Pick(string[]? lines, string[] builtIn) => Pick(lines) ?? Dice.Pick(builtIn);
}
