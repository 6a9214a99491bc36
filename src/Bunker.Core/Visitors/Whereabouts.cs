using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;

namespace Bunker.Core.Visitors;

/// <summary>Finds visitors at the door and in the rooms, and sees them out of either.</summary>
static class Whereabouts
{
    public static IEnumerable<GuestData> Residents => RoomGuestManager.Current.GetAllRoomGuests().Select(record => record.guest);

    public static GuestData? Resident(UniqueGuestType type) => Residents.FirstOrDefault(guest => guest.uniqueGuestType == type);

    public static GuestData? Waiting(UniqueGuestType type) =>
        GuestQueueManager.Current.GetAllGuests().Find(guest => guest.uniqueGuestType == type);

    public static bool IsWaiting(UniqueGuestType type) => GuestQueueManager.Current.HasGuestWithType(type);

    /// <summary>Ends a visit that was neither an admission nor a rejection.</summary>
    public static void SeeOff(GuestData? visitor)
    {
        var queue = GuestQueueManager.Current;
        if (visitor is null || !queue.GetAllGuests().Contains(visitor))
            return;

        var door = GuestController.Current;
        queue.RemoveGuestFromQueue(visitor);
        door.MarkGuestAsProcessed();
        door.NotifyGuestLeft();

        // The notice above clears the door, so whoever is next has to be announced after it.
        if (queue.GetCurrentGuest() is { } next)
            door.NotifyGuestArrived(next);
    }

    /// <summary>Takes a resident out of the bunker for good, whether or not he came in through the registry.</summary>
    public static void Evict(GuestData resident)
    {
        if (!GuestController.Current.RemoveAcceptedGuest(resident, false))
            RoomGuestManager.Current.CheckOutGuest(resident);
    }
}
