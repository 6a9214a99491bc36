using Bunker.Core.Visitors;

namespace Bunker.Core.Guests;

/// <summary>The antagonist at the door, with the purpose of this visit.</summary>
public sealed class BrodekGuest : GuestData
{
    public BrodekGuest() => guestType = GuestType.Brodek;

    public int ThreatLevel { get; set; } = 1;

    public bool IsDisguised { get; set; }

    public string DisguiseName { get; set; } = "";

    public bool IsOfferingPirozhki { get; set; }

    public bool IsRiddles { get; set; }

    public bool IsSiegeAssault { get; set; }

    public bool IsNoResidents { get; set; }

    public bool IsFinalDay { get; set; }

    public int FinalDayIndex { get; set; } = -1;

    public RiddleData? CurrentRiddle { get; set; }

    public static bool IsBrodek(GuestData? guest) => guest?.guestType == GuestType.Brodek;
}
