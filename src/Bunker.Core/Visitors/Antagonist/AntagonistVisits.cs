using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Antagonist;

/// <summary>Puts the antagonist at the door: on his schedule, on each of the last days, and when the bunker stands empty.</summary>
sealed class AntagonistVisits(Reception reception) : VisitorStory(UniqueGuestType.Brodek, reception)
{
    const int FirstFinalDay = 45;
    const int LastFinalDay = 49;
    const int FinalThreat = 5;

    public static void CheckBrodekFinalArrival(int day)
    {
        if (day is < FirstFinalDay or > LastFinalDay || Whereabouts.IsWaiting(UniqueGuestType.Brodek))
            return;

        var guest = BrodekGuest.Create(FinalThreat, finalDayIdx: day - FirstFinalDay);
        GuestQueueManager.Current.AddGuestToQueue(guest.As(UniqueGuestType.Brodek));
    }

    /// <summary>False when the door is taken and he does not come.</summary>
    public bool Visit(bool isOfferingPirozhki, bool isRiddles, bool isSiege, bool isNoResidents)
    {
        if (IsKeptAway() || !Reception.HasPlaceFor(Type))
            return false;

        Reception.Quests.Open(Type);
        Reception.Queue(Arrive(isOfferingPirozhki, isRiddles, isSiege, isNoResidents));
        return true;
    }

    public override bool IsKeptAway()
    {
        if (!Whereabouts.IsWaiting(UniqueGuestType.Fond))
            return false;

        Log.Warning("UniqueEventController: Фонд уже в очереди, не создаем гостя Бродеки");
        return true;
    }

    public override GuestData CreateGuest() => Arrive(BrodekController.Current.TryOfferPirozhkiUnscheduled(), false, false, false);

    /// <summary>A blank record: the saved game holds the visit's mode and lines.</summary>
    public override GuestData RestoreGuest() => new BrodekGuest().As(Type);

    BrodekGuest Arrive(bool isOfferingPirozhki, bool isRiddles, bool isSiege, bool isNoResidents)
    {
        var guest = BrodekGuest.Create(
            isOfferingPirozhki: isOfferingPirozhki, isRiddles: isRiddles, isSiege: isSiege, isNoResidents: isNoResidents);
        VisitorContagion.InfectRandomGuestToLevel2();
        return guest.As(Type);
    }
}
