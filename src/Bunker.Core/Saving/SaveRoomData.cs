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

    /// <summary>The resident's place among the accepted guests; -1 for one who is not among them.</summary>
    public int? acceptedPlace;
}
