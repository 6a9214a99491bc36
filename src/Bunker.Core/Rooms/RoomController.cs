/*
 * Keeps the list of rooms, sells new ones and marks them taken or free, while RoomGuestManager
 * keeps who lives in them. CheckInGuest and CheckOutGuest change the room first, then the
 * resident's record, then raise the signal for that room and last the whole list through
 * AnnounceRooms. A check-out may start at either controller: each calls the other, and the call
 * back finds nothing left to do. RoomInfo is immutable, so a change replaces the entry in the
 * list.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Rooms;

/// <summary>The bunker's rooms, each for one guest. They are bought with coins and never removed.</summary>
public sealed class RoomController : Singleton<RoomController>
{
    const int DefaultRoomsCount = 2;
    const string RoomIdPrefix = "A";
    const int BaseRoomPrice = 20;
    const float PriceMultiplier = 1.12f;

    public static readonly Signal<List<RoomInfo>> OnRoomsChanged = new();
    public static readonly Signal<RoomInfo> OnRoomAdded = new();
    public static readonly Signal<RoomInfo> OnRoomOccupied = new();
    public static readonly Signal<RoomInfo> OnRoomFreed = new();

    List<RoomInfo> rooms = [];

    /// <summary>
    /// Hands out a copy, so callers can loop over it while rooms are added or freed.
    /// </summary>
    public List<RoomInfo> GetAllRooms() => [.. rooms];

    public List<RoomInfo> GetFreeRooms() => rooms.FindAll(room => !room.isOccupied);

    public bool HasFreeRooms() => rooms.Exists(room => !room.isOccupied);

    /// <summary>
    /// Grows by 12% for each room beyond the first two: 20 with two rooms, 22 with three (22.4
    /// rounded), 25 with four (25.09). Max keeps the price at 20 when there are fewer.
    /// </summary>
    public int GetAddRoomPrice() =>
        (int)MathF.Round(MathF.Pow(PriceMultiplier, Math.Max(rooms.Count - DefaultRoomsCount, 0)) * BaseRoomPrice);

    public bool AddRoom()
    {
        if (!CoinsManager.Current.TrySpend(GetAddRoomPrice()))
            return false;

        AddRoomForced();
        return true;
    }

    /// <summary>Adds a room free of charge.</summary>
    public RoomInfo AddRoomForced()
    {
        var room = BuildRoom();
        OnRoomAdded.Raise(room);
        AnnounceRooms();
        return room;
    }

    /// <param name="roomId">None stands for the first free room.</param>
    public bool CheckInGuest(GuestData guest, string? roomId = null)
    {
        // A named room that is taken or unknown fails the check-in; no other free room is tried in
        // its place.
        var index = rooms.FindIndex(room => !room.isOccupied && (string.IsNullOrEmpty(roomId) || room.roomId == roomId));
        if (index < 0)
            return false;

        var taken = rooms[index] = rooms[index] with { isOccupied = true };
        RoomGuestManager.Current.CheckInGuest(guest, taken.roomId, taken.roomName);
        OnRoomOccupied.Raise(taken);
        AnnounceRooms();
        return true;
    }

    public bool CheckOutGuest(string roomId)
    {
        var index = rooms.FindIndex(room => room.isOccupied && room.roomId == roomId);
        if (index < 0)
            return false;

        // Freed first, so that the residents' call back to here finds nothing to do.
        var freed = rooms[index] = rooms[index] with { isOccupied = false };
        // A room marked as taken but without a resident passes null here, which matches no record,
        // so the room is still freed. RoomGuestManager.OnSetUp relies on this to clear such rooms.
        RoomGuestManager.Current.CheckOutGuest(RoomGuestManager.Current.GetRoomGuest(roomId)?.guest);
        OnRoomFreed.Raise(freed);
        AnnounceRooms();
        return true;
    }

    public void SetRoomBackgroundSpriteIndex(string roomId, int spriteIndex)
    {
        var index = rooms.FindIndex(room => room.roomId == roomId);
        if (index < 0)
            return;

        rooms[index] = rooms[index] with { backgroundSpriteIndex = spriteIndex };
        AnnounceRooms();
    }

    /// <summary>The rooms without their residents.</summary>
    public SaveRoomData[] GetSaveData() =>
    [
        .. rooms.Select(room => new SaveRoomData
        {
            roomId = room.roomId,
            roomName = room.roomName,
            isOccupied = room.isOccupied,
            backgroundSpriteIndex = room.backgroundSpriteIndex,
        }),
    ];

    /// <summary>
    /// A null or empty save keeps the present rooms, and OpenRooms then builds the default ones
    /// only if there are none.
    /// </summary>
    public void ApplySaveData(SaveRoomData[]? saveData)
    {
        if (saveData is { Length: > 0 })
            rooms = [.. saveData.Select(room => new RoomInfo(room.roomId, room.roomName, room.isOccupied, room.backgroundSpriteIndex))];
        OpenRooms();
    }

    protected override void OnSetUp() => OpenRooms();

    void OpenRooms()
    {
        if (rooms.Count == 0)
        {
            // Uses BuildRoom, not AddRoomForced, so the starting rooms raise no OnRoomAdded and
            // the list is announced once.
            for (var i = 0; i < DefaultRoomsCount; i++)
                BuildRoom();
        }

        AnnounceRooms();
    }

    /// <summary>
    /// The search starts at the count plus one and goes up, so gaps below it stay open: with A-01
    /// and A-03 it tries A-03, finds it taken and gives A-04.
    /// </summary>
    RoomInfo BuildRoom()
    {
        // A damaged save may have left gaps in the numbers, and two rooms must never share an id.
        var id = Enumerable.InfiniteSequence(rooms.Count + 1, 1)
            .Select(number => $"{RoomIdPrefix}-{number:00}")
            .First(candidate => !rooms.Exists(room => room.roomId == candidate));
        rooms.Add(new RoomInfo(id, TextFormat.Fill(TextManager.Current.GetRoomsPanelText("roomNameFormat"), id)));
        return rooms[^1];
    }

    void AnnounceRooms() => OnRoomsChanged.Raise(GetAllRooms());
}
