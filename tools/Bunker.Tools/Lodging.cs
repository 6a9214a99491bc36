using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Rooms;
using Bunker.Core.Visitors;
using Bunker.Game.Hub;
using Bunker.Game.Navigation;
using Bunker.Game.Rooms;
using Bunker.Game.Rooms.MiniGames;

namespace Bunker.Tools;

/// <summary>Houses residents without the door's trade, and visits them by clicks.</summary>
public static class Lodging
{
    public static GuestData HouseMeme(int infection = 0)
    {
        var meme = SimpleMemeGenerator.GenerateMeme(Dice.Pick(GuestController.Current.simpleMemes));
        (meme.isInfected, meme.entityInfluenceLevel) = (infection > 0, infection);
        return House(meme);
    }

    public static GuestData House(UniqueGuestType visitor) => House(UniqueEventController.Current.RestoreUniqueGuest(visitor));

    public static GuestData Asking(this GuestData resident, MiniGameType repair)
    {
        resident.currentRequest = MiniGameController.Current.CreateRequestForGame(repair);
        return resident;
    }

    /// <summary>None for a guest who does not live here.</summary>
    public static string? RoomOf(GuestData guest) => RoomGuestManager.Current.GetAllRoomGuests().Find(record => record.guest == guest)?.roomId;

    extension(GameDriver game)
    {
        /// <summary>Goes back to the hub from wherever the player is, and on to the camera wall.</summary>
        public void OpenCameras()
        {
            game.ReturnToHub();
            game.Click(game.Find<MainHubUI>().camerasButton);
            game.Advance(0.3f);
        }

        public void ReturnToHub()
        {
            while (NavigationController.Current.CanGoBack())
                game.Click("Back");
        }

        public GuestRoomUI Visit(GuestData resident)
        {
            game.OpenCameras();
            game.Click(RoomOf(resident) ?? throw new InvalidOperationException($"{resident.guestName} has no room."));
            game.Advance(0.3f);
            return game.Find<GuestRoomUI>();
        }

        /// <summary>One click that helps in the mini-game on screen, and the pause before the next.</summary>
        public void TapRepair()
        {
            game.Click(Sight.Buttons().Find(button => button.Name.StartsWith("Trojan")) ?? game.Find<MiniGamePanelUI>().tapSurface);
            game.Advance(0.06f);
        }
    }

    static GuestData House(GuestData guest)
    {
        if (!RoomController.Current.HasFreeRooms())
            RoomController.Current.AddRoomForced();
        GuestController.Current.RestoreAcceptedGuests([.. GuestController.Current.GetAcceptedGuests(), guest]);
        RoomController.Current.CheckInGuest(guest);
        return guest;
    }
}
