/*
 * Moves the housed guests between the running game and the saved room records. Collect fills in
 * the records that RoomController hands out. Apply goes the other way: it clears the check-ins,
 * gives the rooms their saved state, houses each readable guest through House, and then hands
 * GuestController the accepted guests in their saved order. A guest's place in that order travels
 * inside his room's record as acceptedPlace.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Visitors;

namespace Bunker.Core.Saving;

/// <summary>Writes the rooms with their residents, and rebuilds both along with the registry of accepted guests.</summary>
static class SavedResidents
{
    public static SaveRoomData[] Collect(RoomGuestManager residents)
    {
        var rooms = RoomController.Current.GetSaveData();
        var accepted = GuestController.Current.GetAcceptedGuests();
        foreach (var room in rooms)
        {
            if (residents.GetRoomGuest(room.roomId) is not { } resident)
                continue;

            room.guest = GuestWriter.Write(resident.guest);
            room.checkInTime = SaveText.FromDate(resident.checkInTime);
            // IndexOf gives -1 for a resident who is not among the accepted guests, and Apply
            // later leaves such a guest out of the registry.
            room.acceptedPlace = accepted.IndexOf(resident.guest);
        }

        return rooms;
    }

    public static void Apply(RoomGuestManager residents, SaveRoomData[] saved)
    {
        // A room is known only by its id, so one without an id of its own could never be entered or left.
        SaveRoomData[] rooms = [.. saved.Where(static room => room.roomId.Length > 0).DistinctBy(static room => room.roomId)];
        // With no usable room nothing is cleared, so the current residents stay.
        if (rooms.Length == 0)
            return;

        residents.ClearAllCheckIns();
        RoomController.Current.ApplySaveData(rooms);
        List<(GuestData Guest, int Place)> housed = [];
        foreach (var room in rooms.Where(static room => room.isOccupied))
        {
            // A record without a place falls back to 0 or -1. OrderBy is stable, so guests with
            // equal places keep their room order: rooms A, B and C with places 2, 0 and 0 come out
            // as B, C, A.
            if (House(residents, room) is { } guest)
                housed.Add((guest, room.acceptedPlace ?? (CameThroughAdmission(guest) ? 0 : -1)));
        }

        GuestController.Current.RestoreAcceptedGuests(
            housed.Where(static it => it.Place >= 0).OrderBy(static it => it.Place).Select(static it => it.Guest));
    }

    static GuestData? House(RoomGuestManager residents, SaveRoomData room)
    {
        if (room.guest is null || GuestReader.Read(room.guest) is not { } guest)
        {
            Log.Warning(WhyVacated(room));
            RoomController.Current.CheckOutGuest(room.roomId);
            return null;
        }

        residents.CheckInGuest(guest, room.roomId, room.roomName);
        // The saved time is written onto the resident that is found after the check-in, so this
        // has to follow CheckInGuest. An unreadable time leaves the resident's own untouched.
        if (SaveText.ToDate(room.checkInTime) is { } time && residents.GetRoomGuest(room.roomId) is { } resident)
            resident.checkInTime = time;
        return guest;
    }

    static string WhyVacated(SaveRoomData room) => room.guest switch
    {
        null => $"RoomGuestManager: Не удалось восстановить гостя для комнаты {room.roomId}, освобождаем комнату",
        var guest when !GuestKinds.HasName(guest) =>
            $"RoomGuestManager: Пропускаем гостя с невалидным именем в комнате {room.roomId} (имя: '{guest.guestName}')",
        var guest => $"RoomGuestManager: Не удалось восстановить sprite для гостя '{guest.guestName}' в комнате {room.roomId}, " +
            "пропускаем заселение",
    };

    // The bloggers move themselves in.
    static bool CameThroughAdmission(GuestData guest) => guest.uniqueGuestType is not (UniqueGuestType.PelnikDrusaly or UniqueGuestType.Pelnik);
}
