namespace Bunker.Engine;

/// <summary>A seeded sequence of random numbers that is the same on every machine.</summary>
public sealed class RandomSequence(int seed)
{
    /// <summary>The place in the sequence; assign a value read earlier to go back to it.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>A seed that depends only on the text.</summary>
    public static int SeedFrom(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Fraction() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>An integer in [from, below); <paramref name="from"/> when that range is empty.</summary>
    public int Range(int from, int below) => below <= from ? from : (int)(from + (long)(Next() % (ulong)((long)below - from)));

    /// <summary>A float in [from, to].</summary>
    public float Range(float from, float to) => from + (to - from) * Fraction();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    // SplitMix64: neighbouring seeds give unrelated sequences.
    ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
