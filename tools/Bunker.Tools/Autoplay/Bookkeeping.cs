/*
 * Compares the game's controllers with one another and yields a sentence for each contradiction,
 * or nothing when all agree. Stocks looks for amounts out of range, while Lodgings sets the rooms,
 * the residents' records, the accepted guests and the queue at the door against each other. The
 * methods are lazy, so the checks run only as the result is enumerated, and the game must not move
 * meanwhile.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;

namespace Bunker.Tools.Autoplay;

/// <summary>What must hold of the bunker between any two moves.</summary>
static class Bookkeeping
{
    public static IEnumerable<string> Discrepancies() => Stocks().Concat(Lodgings());

    static IEnumerable<string> Stocks()
    {
        if (CoinsManager.Current.Coins < 0)
            yield return $"The purse holds {CoinsManager.Current.Coins} coins.";
        if (ChaosController.Current.ChaosPercentage is not (>= 0 and <= 1))
            yield return $"Chaos stands at {ChaosController.Current.CurrentChaosLevel}.";

        var overdrawn = Overdrawn(ResourceController.Current.GetAllResources())
            .Concat(Overdrawn(FoodController.Current.GetAllFoods()))
            .Concat(Overdrawn(SpecialItemsController.Current.GetAllSpecialItemsAsDict()));
        foreach (var stock in overdrawn)
            yield return stock;
    }

    /// <summary>
    /// Generic in the key, so that resources, foods and special items can share the check. Zero is
    /// a valid stock.
    /// </summary>
    static IEnumerable<string> Overdrawn<T>(IEnumerable<KeyValuePair<T, int>> stock) =>
        stock.Where(entry => entry.Value < 0).Select(entry => $"The stock of {entry.Key} is {entry.Value}.");

    static IEnumerable<string> Lodgings()
    {
        var rooms = RoomController.Current.GetAllRooms();
        var records = RoomGuestManager.Current.GetAllRoomGuests();
        var queue = GuestQueueManager.Current.GetAllGuests();
        foreach (var room in rooms)
        {
            // An occupied room must have exactly one record and a free one none, so an occupied
            // room with two residents is reported as well.
            if (records.Count(record => record.roomId == room.roomId) is var residents && residents != (room.isOccupied ? 1 : 0))
                yield return $"Room {room.roomId} is marked {(room.isOccupied ? "occupied" : "free")} and has {residents} residents.";
        }

        foreach (var record in records)
        {
            // The count catches both a record whose room does not exist and an id that two rooms
            // share.
            if (rooms.Count(room => room.roomId == record.roomId) != 1)
                yield return $"{record.guestName} lives in {record.roomId}, which is not one room.";
            if (!GuestController.Current.IsAccepted(record.guest) && !IsBlogger(record.guest))
                yield return $"{record.guestName} lives here and was never let in.";
            if (queue.Contains(record.guest))
                yield return $"{record.guestName} lives here and waits at the door.";
        }

        // This looks from the other side: an accepted guest without a record would never turn up
        // in the loop over records.
        foreach (var guest in GuestController.Current.GetAcceptedGuests())
        {
            if (records.Count(record => record.guest == guest) is var homes && homes != 1)
                yield return $"{guest.guestName} was let in and has {homes} rooms.";
        }
    }

    // They buy their room, and the registry never hears of them.
    static bool IsBlogger(GuestData guest) => guest.uniqueGuestType is UniqueGuestType.PelnikDrusaly or UniqueGuestType.Pelnik;
}
