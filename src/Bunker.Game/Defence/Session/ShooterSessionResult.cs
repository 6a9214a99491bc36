/*
 * Describes how a defence ended, as an unchangeable record that can be made only through the
 * factory for its outcome.
 */
namespace Bunker.Game.Defence.Session;

/// <summary>How a defence ended.</summary>
public enum ShooterSessionOutcome
{
    Completed = 0,
    Failed = 1,
    Aborted = 2,
}

/// <summary>What a defence brings back.</summary>
public sealed record ShooterSessionResult
{
    ShooterSessionResult(ShooterSessionOutcome outcome, int completedWaves, int totalWaves) =>
        (Outcome, CompletedWaves, TotalWaves) = (outcome, completedWaves, totalWaves);

    public ShooterSessionOutcome Outcome { get; }

    public int CompletedWaves { get; }

    public int TotalWaves { get; }

    /// <summary>
    /// A victory counts all waves as completed: 5 gives 5 of 5.
    /// </summary>
    public static ShooterSessionResult Completed(int totalWaves) => new(ShooterSessionOutcome.Completed, totalWaves, totalWaves);

    /// <summary>
    /// ShooterSessionController passes the highest wave number it has heard of, not a count of
    /// cleared waves.
    /// </summary>
    public static ShooterSessionResult Failed(int completedWaves, int totalWaves) => new(ShooterSessionOutcome.Failed, completedWaves, totalWaves);

    public static ShooterSessionResult Aborted(int completedWaves, int totalWaves) => new(ShooterSessionOutcome.Aborted, completedWaves, totalWaves);
}
