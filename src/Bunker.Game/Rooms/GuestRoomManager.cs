/*
 * Fills the one guest room view with a room's data before navigating to it, and keeps a flag from
 * OpenRoomUI to CloseRoomUI that gates later refreshes.
 */
using Bunker.Core.Rooms;

namespace Bunker.Game.Rooms;

/// <summary>Opens the guest room screen for a room.</summary>
public sealed class GuestRoomManager : Singleton<GuestRoomManager>
{
    public required GuestRoomUI guestRoomUI;

    bool isRoomUIActive;

    /// <param name="roomGuest">None shows the room empty.</param>
    public void OpenRoomUI(RoomGuest? roomGuest, RoomInfo roomInfo)
    {
        Log.Info($"GuestRoomManager: Открытие UI комнаты {roomInfo.roomId}");
        Log.Info("GuestRoomManager: Обновляем данные гостя");
        guestRoomUI.UpdateRoomUI(roomGuest, roomInfo);
        Log.Info("GuestRoomManager: Открываем через NavigationController");
        NavigationController.Current.OpenPanel(guestRoomUI);
        isRoomUIActive = true;
        Log.Info("GuestRoomManager: UI комнаты открыт через NavigationController");
    }

    public void CloseRoomUI() => guestRoomUI.Active = isRoomUIActive = false;

    /// <summary>
    /// Does nothing for an empty room or when the lookup finds no resident. A refresh goes through
    /// UpdateRoomUI, so it also ends a repair or wall scene under way.
    /// </summary>
    public void UpdateCurrentRoomUI()
    {
        if (isRoomUIActive && guestRoomUI.GetCurrentRoomGuest() is { } shown && RoomGuestManager.Current.GetRoomGuest(shown.roomId) is { } now)
            guestRoomUI.UpdateRoomUI(now, guestRoomUI.GetCurrentRoomInfo());
    }

    /// <summary>
    /// Only CloseRoomUI clears the flag, so the view's own state is checked too.
    /// </summary>
    public bool IsRoomUIActive() => isRoomUIActive && guestRoomUI.IsActiveInTree;
}
