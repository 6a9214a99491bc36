using Bunker.Core.Guests;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Rooms;

/// <summary>Binds a resident to a room, with the name and picture they checked in with.</summary>
public sealed class RoomGuest(string roomId, string roomName, GuestData guest)
{
    public readonly string roomId = roomId;
    public readonly string roomName = roomName;
    public readonly GuestData guest = guest;
    public readonly string guestName = guest.guestName;
    public readonly Sprite? guestSprite = guest.guestSprite;
    public DateTime checkInTime = GameClock.Now;

    public bool IsValid() => roomId.Length > 0;

    public string GetDisplayInfo() => $"Комната {roomName}: {guestName}";
}
