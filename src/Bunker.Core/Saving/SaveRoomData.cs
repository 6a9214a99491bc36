namespace Bunker.Core.Saving;

/// <summary>A saved room with its resident.</summary>
public sealed class SaveRoomData
{
    public string roomId = "";
    public string roomName = "";
    public bool isOccupied;
    public SaveGuestData? guest;
    public string checkInTime = "";
    public int backgroundSpriteIndex;
}
