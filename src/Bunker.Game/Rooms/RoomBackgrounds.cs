using Bunker.Core.Rooms;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Rooms;

/// <summary>How the rooms are furnished. A room is bare until its resident is first visited, and keeps what it gets then.</summary>
static class RoomBackgrounds
{
    const int Count = 6;

    public static Sprite Bare => Art("Places/RoomEmpty");

    public static Sprite Of(RoomInfo room) => IsFurnished(room) ? Art($"Places/Room{room.backgroundSpriteIndex + 1}") : Bare;

    /// <param name="choice">Not the rules' dice: visiting a room must not change what happens next.</param>
    public static RoomInfo Furnish(RoomInfo room, RandomSequence choice)
    {
        if (IsFurnished(room))
            return room;

        var index = choice.Range(0, Count);
        RoomController.Current.SetRoomBackgroundSpriteIndex(room.roomId, index);
        return room with { backgroundSpriteIndex = index };
    }

    static bool IsFurnished(RoomInfo room) => room.backgroundSpriteIndex is >= 0 and < Count;
}
