namespace Bunker.Core.Visitors.Fund;

/// <summary>The fund's schedule.</summary>
/// <param name="endingDelayDays">From the last visit to the ending, once every kind of request has been met.</param>
public sealed record FundSettings(int firstVisitDay = 10, int questIntervalDays = 5, int maxQuests = 5, int endingDelayDays = 7);
