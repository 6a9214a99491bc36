/*
 * Covers buying rooms, checking guests in and out, and the daily reset of residents.
 * RoomController keeps the rooms and RoomGuestManager the record of who lives where, so the tests
 * act on one and look for the effect in the other. A new bunker has two empty rooms, A-01 and
 * A-02, and the expected ids build on that.
 */
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Core.Tests.Rooms;

public sealed class RoomTests : IDisposable
{
    readonly TestBunker bunker = new();

    static RoomController Rooms => RoomController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void Each_room_costs_more_than_the_last_and_must_be_paid_in_full()
    {
        foreach (var price in new[] { 20, 22, 25, 28, 31, 35, 39, 44, 50, 55, 62, 70, 78, 87, 98 })
        {
            // One coin short must fail and cost nothing: only then does the single coin added next
            // make up the exact price and leave 0.
            CoinsManager.Current.SetCoins(price - 1);
            Assert.False(Rooms.AddRoom());
            CoinsManager.Current.Add(1);
            Assert.True(Rooms.AddRoom());
            Assert.Equal(0, CoinsManager.Current.Coins);
        }

        // Two rooms at the start and fifteen bought make seventeen.
        Assert.Equal("A-17", Rooms.GetAllRooms()[^1].roomId);
        Assert.Contains("A-03", Rooms.GetAllRooms()[2].roomName);
    }

    [Fact]
    public void A_named_room_must_be_free_and_an_unnamed_one_is_the_first_free()
    {
        Residents.House(Residents.Meme());
        var second = Residents.Meme();

        // A-02 is free at this point, yet asking for the taken A-01 fails and does not fall back
        // to another room. The unnamed request then fills A-02, which is why the third guest is
        // refused.
        Assert.False(Rooms.CheckInGuest(second, "A-01"));
        Assert.True(Rooms.CheckInGuest(second));
        Assert.Same(second, RoomGuestManager.Current.GetRoomGuest("A-02")?.guest);
        Assert.False(Rooms.CheckInGuest(Residents.Meme()));
    }

    [Theory]
    [InlineData(true, "out freed")]
    [InlineData(false, "freed out")]
    public void Checking_out_from_either_side_frees_the_room_and_the_record_once(bool byRoom, string expected)
    {
        var guest = Residents.House(Residents.Meme());
        List<string> heard = [];
        TestBunker.Listen(RoomController.OnRoomFreed, _ => heard.Add("freed"));
        TestBunker.Listen(RoomGuestManager.Current.OnGuestCheckedOut, _ => heard.Add("out"));

        // Checking out through either controller must update both. Each event may be heard only
        // once, and the side that was called decides their order.
        Assert.True(byRoom ? Rooms.CheckOutGuest("A-01") : RoomGuestManager.Current.CheckOutGuest(guest));

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(2, Rooms.GetFreeRooms().Count);
        Assert.Empty(RoomGuestManager.Current.GetAllRoomGuests());
    }

    [Fact]
    public void A_new_day_makes_residents_hungry_again_but_remembers_the_bat()
    {
        var guest = Residents.House(Residents.Meme());
        guest.satisfiedNeeds = [true, true];
        // Every flag starts as true, so a false one after the day has turned was reset by the turn
        // itself.
        guest.hasBeenChilled = guest.hasBeenShotToday = guest.hasKilledToday = true;

        Residents.PassFedDays(1);

        Assert.Equal([false, false], guest.satisfiedNeeds);
        Assert.Equal((true, false, false), (guest.hasBeenChilled, guest.hasBeenShotToday, guest.hasKilledToday));
    }
}
