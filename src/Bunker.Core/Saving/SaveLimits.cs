namespace Bunker.Core.Saving;

/// <summary>
/// The most that a save holds of what play keeps adding to. The reader refuses a longer list and brings a larger count back
/// to its bound, so the rules stop at the same place, and a run continued for ever still writes a save that Continue reads.
/// </summary>
public static class SaveLimits
{
    /// <summary>The longest list, but for the quests: many thousands of rooms or guests would freeze the screens that show them.</summary>
    public const int LongestList = 1000;

    /// <summary>Defences won, each of which makes the next siege a wave longer; more than any run can win.</summary>
    public const int MostDefences = 100;

    /// <summary>Whether one more may be added to a list that a save holds.</summary>
    public static bool HasRoom<T>(IReadOnlyCollection<T> list) => list.Count < LongestList;

    /// <summary>The first that a save may hold, for a list whose growth play already bounds.</summary>
    public static T[] Within<T>(IEnumerable<T> list) => [.. list.Take(LongestList)];
}
