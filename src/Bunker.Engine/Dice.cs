namespace Bunker.Engine;

/// <summary>The random source that all rules share. Mere decoration keeps a <see cref="RandomSequence"/> of its own.</summary>
public static class Dice
{
    static RandomSequence sequence = new(0);

    /// <inheritdoc cref="RandomSequence.State"/>
    public static ulong State
    {
        get => sequence.State;
        set => sequence.State = value;
    }

    public static void Seed(int seed) => sequence = new RandomSequence(seed);

    /// <summary>
    /// A sequence for decoration, seeded from where the rules stand: it differs from run to run, and drawing from it never
    /// moves the rules.
    /// </summary>
    public static RandomSequence Apart() => new(unchecked((int)sequence.State ^ (int)(sequence.State >> 32)));

    /// <inheritdoc cref="RandomSequence.Fraction"/>
    public static float Fraction() => sequence.Fraction();

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int from, int below) => sequence.Range(from, below);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float from, float to) => sequence.Range(from, to);

    /// <summary>True with the given chance, from 0 to 1.</summary>
    public static bool Roll(float chance) => Fraction() < chance;

    public static T Pick<T>(IReadOnlyList<T> items) => sequence.Pick(items);

    public static void Shuffle<T>(IList<T> items) => sequence.Shuffle(items);
}
