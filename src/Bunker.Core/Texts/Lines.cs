namespace Bunker.Core.Texts;

/// <summary>
/// Random picks among a catalogue's lines, where an empty list counts as a missing one. A line that is only shown, and kept
/// nowhere, is picked by the chance of the screen that shows it, so that looking leaves the rules' dice alone.
/// </summary>
public static class Lines
{
    public static string? Pick(string[]? lines, RandomSequence? chance = null) => lines is { Length: > 0 } ? From(lines, chance) : null;

    public static string Pick(string[]? lines, string[] builtIn, RandomSequence? chance = null) => Pick(lines, chance) ?? From(builtIn, chance);

    static string From(string[] lines, RandomSequence? chance) => chance is null ? Dice.Pick(lines) : chance.Pick(lines);
}
