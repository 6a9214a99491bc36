using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;

namespace Bunker.Core.Tests;

/// <summary>Shortcuts for filling a test bunker and living in it.</summary>
static class Residents
{
    public static MemeGuest Meme(MemeType kind = MemeType.Floppa) => new() { guestName = $"{kind}", MemeType = $"{kind}" };

    /// <summary>Lets the guest in through the door, ahead of whoever waits there.</summary>
    public static T House<T>(T guest) where T : GuestData
    {
        if (!RoomController.Current.HasFreeRooms())
            RoomController.Current.AddRoomForced();
        GuestQueueManager.Current.RestoreQueue([guest]);
        GuestController.Current.AcceptGuest();
        return guest;
    }

    public static MemeGuest HouseInfected(int level)
    {
        var guest = House(Meme());
        guest.MarkInfected(level);
        return guest;
    }

    /// <summary>Turns the calendar with nobody starving and nobody left at the door.</summary>
    public static void PassFedDays(int days)
    {
        for (var i = 0; i < days; i++)
        {
            GuestQueueManager.Current.RestoreQueue([]);
            EndingController.Current.NotifyGuestFed();
            TimeController.Current.AdvanceToNextDay();
        }
    }
}
