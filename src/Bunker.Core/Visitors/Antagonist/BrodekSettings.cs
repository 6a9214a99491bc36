namespace Bunker.Core.Visitors.Antagonist;

/// <summary>The antagonist's schedule, in days.</summary>
public sealed record BrodekSettings(
    int firstVisitDay = 1,
    int visitIntervalDays = 7,
    int minDayForPirozhkiOffer = 50,
    int minDayForRiddles = 20,
    int minDayForSiege = 35);
