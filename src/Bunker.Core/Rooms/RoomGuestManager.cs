using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;

namespace Bunker.Core.Rooms;

/// <summary>Who lives in which room. It and <see cref="RoomController"/> keep each other in step.</summary>
public sealed class RoomGuestManager : Singleton<RoomGuestManager>
{
    public readonly Signal<RoomGuest> OnGuestCheckedIn = new();
    public readonly Signal<RoomGuest> OnGuestCheckedOut = new();

    readonly List<RoomGuest> roomGuests = [];

    public bool IsRoomOccupied(string roomId) => GetRoomGuest(roomId) is not null;

    public RoomGuest? GetRoomGuest(string roomId) => roomGuests.Find(record => record.roomId == roomId);

    public List<RoomGuest> GetAllRoomGuests() => [.. roomGuests];

    /// <summary>Only records the resident: marking the room is the caller's work.</summary>
    public bool CheckInGuest(GuestData guest, string roomId, string roomName)
    {
        if (string.IsNullOrEmpty(roomId) || IsRoomOccupied(roomId))
            return false;

        var record = new RoomGuest(roomId, roomName, guest);
        roomGuests.Add(record);
        OnGuestCheckedIn.Raise(record);
        return true;
    }

    public bool AutoCheckInGuest(GuestData guest, IEnumerable<RoomInfo> availableRooms) =>
        availableRooms.Any(room => CheckInGuest(guest, room.roomId, room.roomName));

    public bool CheckOutGuest(GuestData? guest)
    {
        if (roomGuests.Find(record => record.guest == guest) is not { } leaving)
            return false;

        roomGuests.Remove(leaving);
        RoomController.Current.CheckOutGuest(leaving.roomId);
        OnGuestCheckedOut.Raise(leaving);
        return true;
    }

    /// <summary>Puts another guest in a resident's place, with nobody moving out or in.</summary>
    public void ReplaceGuest(GuestData resident, GuestData successor)
    {
        var index = roomGuests.FindIndex(record => record.guest == resident);
        if (roomGuests.ElementAtOrDefault(index) is { } old)
            roomGuests[index] = new RoomGuest(old.roomId, old.roomName, successor) { checkInTime = old.checkInTime };
    }

    /// <summary>Drops every record without a notice.</summary>
    public void ClearAllCheckIns() => roomGuests.Clear();

    public SaveRoomData[] GetSaveData() => SavedResidents.Collect(this);

    /// <summary>Replaces the rooms, their residents and the registry. A resident who cannot be rebuilt leaves the room free.</summary>
    public void ApplySaveData(SaveRoomData[] saveData) => SavedResidents.Apply(this, saveData);

    protected override void OnSetUp()
    {
        this.ListenToNewDays(_ => roomGuests.ForEach(record => BeginDay(record.guest)));
        foreach (var room in RoomController.Current.GetAllRooms().Where(room => room.isOccupied && !IsRoomOccupied(room.roomId)))
            RoomController.Current.CheckOutGuest(room.roomId);
    }

    static void BeginDay(GuestData guest)
    {
        guest.ResetSatisfiedNeeds();
        guest.hasKilledToday = guest.hasInfecteToday = guest.hasBeenShotToday = false;
    }
}
