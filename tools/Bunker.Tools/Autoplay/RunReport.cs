namespace Bunker.Tools.Autoplay;

/// <summary>How a run is played.</summary>
public enum Manner
{
    Careful,
    Random,
}

/// <summary>What one run met, and what was wrong with it.</summary>
public sealed record RunReport(int Seed)
{
    /// <summary>It follows from the seed, so that a seed alone repeats its run.</summary>
    public Manner Manner => int.IsEvenInteger(Seed) ? Manner.Careful : Manner.Random;

    public List<string> Faults { get; init; } = [];

    /// <summary>More than one where the player continued.</summary>
    public List<EndingMet> Endings { get; init; } = [];

    public HashSet<string> Visitors { get; init; } = [];

    public int LatestDay { get; set; }

    public int Moves { get; set; }

    public int Defences { get; set; }

    public int Restarts { get; set; }
}

/// <summary>An ending, and the day on which it came.</summary>
public sealed record EndingMet(string Key, int Day);
