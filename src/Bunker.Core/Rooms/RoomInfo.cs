namespace Bunker.Core.Rooms;

/// <summary>One room. Its name is fixed when it is built.</summary>
public readonly record struct RoomInfo(
    string roomId, string roomName, bool isOccupied = false, int backgroundSpriteIndex = RoomInfo.DefaultBackground)
{
    public const int DefaultBackground = -1;
}
