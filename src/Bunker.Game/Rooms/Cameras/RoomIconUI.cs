/*
 * Shows one room as a clickable tile whose picture, resident, lamp and vacancy notice follow its
 * occupancy. Initialize has to come first, since it stores the room that later updates build on
 * and that a click reports.
 */
using Bunker.Core.Rooms;
using SkiaSharp;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>One room's monitor. Its lamp burns while somebody lives there.</summary>
public sealed class RoomIconUI : View
{
    static readonly SKColor FreeColor = 0xff33cc33;
    static readonly SKColor OccupiedColor = 0xffe63333;

    public required Button button;
    public required Label roomNameText;
    public required Image roomImage;
    public required Image residentImage;
    public required Widget occupiedIndicator;
    public required Widget vacancyNotice;

    RoomInfo room;

    public event Action<RoomInfo>? OnClicked;

    public void Initialize(RoomInfo info)
    {
        room = info;
        button.Name = info.roomId;
        roomNameText.Quoting(string.IsNullOrEmpty(info.roomName) ? info.roomId : info.roomName);
        UpdateOccupied(info.isOccupied);
    }

    public void UpdateOccupied(bool isOccupied)
    {
        // The stored copy changes too, so a click passes on the occupancy last shown.
        room = room with { isOccupied = isOccupied };
        roomImage.Sprite = isOccupied ? RoomBackgrounds.Of(room) : RoomBackgrounds.Bare;
        // Looked up by the room's id and not by the flag; with no guest on record the sprite
        // becomes null.
        residentImage.Sprite = RoomGuestManager.Current.GetRoomGuest(room.roomId)?.guest.GetGuestSprite();
        occupiedIndicator.Active = residentImage.Active = isOccupied;
        occupiedIndicator.Surface = occupiedIndicator.Surface with { Fill = isOccupied ? OccupiedColor : FreeColor };
        vacancyNotice.Active = !isOccupied;
    }

    /// <summary>
    /// Touches the lamp alone. On a free room it lights up green, the fill left by UpdateOccupied,
    /// until the next update hides it again.
    /// </summary>
    public void ShowOccupiedIndicator() => occupiedIndicator.Active = true;

    public void HideOccupiedIndicator() => occupiedIndicator.Active = false;

    protected override void OnWake() => button.Clicked += () =>
    {
        Log.Info($"RoomIconUI: Кнопка нажата для комнаты {room.roomId}");
        OnClicked?.Invoke(room);
    };
}
