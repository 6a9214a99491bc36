/*
 * Checks the door through the guest and queue controllers: the trade on acceptance, the order of
 * the announcements, the daily decision, previews, full rooms and who comes next.
 * Residents.PassFedDays moves the calendar on, which brings new guests. RecordDoor writes several
 * signals into one list of strings, so a test can check the order between them and not just that
 * each was raised.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;

namespace Bunker.Core.Tests.Door;

public sealed class DoorTests : IDisposable
{
    readonly TestBunker bunker = new();

    static GuestController Door => GuestController.Current;

    static GuestQueueManager Queue => GuestQueueManager.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void An_accepted_guest_trades_and_moves_in_even_when_the_larder_is_short()
    {
        var guest = Residents.Meme();
        // Tea is what the larder is short of: it ends at 0 and not below, and the move goes ahead.
        // The 3 pirozhki are taken in full and leave 7.
        guest.requestedFoods = [new(FoodType.Tea, 8), new(FoodType.Pirozhki, 3)];
        // Offered as boiling water but checked below as Water, under which it is stocked.
        guest.offeredResources = [new(ResourceType.BoilingWater, 4)];
        guest.specialItems = [new(SpecialItemType.Shells, 2)];

        Residents.House(guest);

        Assert.Equal((0, 7), (FoodController.Current.GetFoodAmount(FoodType.Tea), FoodController.Current.GetFoodAmount(FoodType.Pirozhki)));
        Assert.Equal(19, ResourceController.Current.GetAmount(ResourceType.Water));
        Assert.Equal(2, SpecialItemsController.Current.GetAmount(SpecialItemType.Shells));
        Assert.Same(guest, RoomGuestManager.Current.GetRoomGuest("A-01")?.guest);
        Assert.Equal([guest], Door.GetAcceptedGuests());
    }

    [Fact]
    public void The_next_guest_is_announced_before_the_decision_which_lasts_one_day()
    {
        // A queue of two known guests makes the names in the log predictable. Bobo arrives before
        // Floppa's acceptance is announced, so a listener to OnGuestAccepted must not expect the
        // accepted guest to be the current one still. RejectGuest then acts on Bobo.
        Queue.RestoreQueue([Residents.Meme(MemeType.Floppa), Residents.Meme(MemeType.Bobo)]);
        var heard = RecordDoor();

        Door.AcceptGuest();
        Door.RejectGuest();

        Assert.Equal(["arrived Bobo", "accepted Floppa", "left", "rejected Bobo", "left"], heard);
        Assert.True(Door.HasProcessedGuestToday());
        Residents.PassFedDays(1);
        Assert.False(Door.HasProcessedGuestToday());
    }

    [Fact]
    public void A_previewed_guest_is_shown_at_the_door_without_joining_the_line()
    {
        var line = GuestQueueManager.Current.GetAllGuests();
        var arrivals = TestBunker.Record(GuestController.OnGuestArrived);

        // The first two calls bring nobody, so Floppa is the one arrival recorded.
        GuestController.Current.CallMemeByType(MemeType.None);
        GuestController.Current.CallGuestByType(GuestType.Trader);
        GuestController.Current.CallMemeByType(MemeType.Floppa);

        Assert.True(arrivals is [MemeGuest { Kind: MemeType.Floppa }]);
        Assert.Contains("Тип мема: Floppa", GuestController.Current.GetCurrentGuestInfo());
        Assert.Equal(line, GuestQueueManager.Current.GetAllGuests());
    }

    [Fact]
    public void Without_a_free_room_the_guest_stays_at_the_door()
    {
        // Two residents fill the rooms. The day passed afterwards clears the decision already
        // made, so the last assertion shows that being turned back for lack of a room does not use
        // up the new day.
        Residents.House(Residents.Meme());
        Residents.House(Residents.Meme());
        Residents.PassFedDays(1);
        var waiting = Door.GetCurrentGuest();
        var heard = RecordDoor();

        Door.AcceptGuest();

        Assert.Equal(["no rooms"], heard);
        Assert.Same(waiting, Door.GetCurrentGuest());
        Assert.False(Door.HasProcessedGuestToday());
    }

    [Fact]
    public void No_meme_comes_twice_before_all_have_come_even_across_a_restore()
    {
        // One guest is already at the door when the bunker starts, hence the Append below.
        // Together with the 30 and 40 that follow, the guests must be each MemeType once, without
        // the first value. The save data restored in between has to carry who has already come, or
        // some would come twice.
        var first = Assert.IsType<MemeGuest>(Door.GetCurrentGuest());
        var before = Arrivals(30);
        Queue.ApplySaveData(Queue.GetSaveData());
        var after = Arrivals(40);

        Assert.Equal(Enum.GetValues<MemeType>().Skip(1), before.Concat(after).Append(first).Select(meme => meme.Kind).Order());
        // With all of them used up, one more day must still bring a meme.
        Assert.Single(Arrivals(1));
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(100, 0, 3)]
    [InlineData(100, 1, 1)]
    public void High_chaos_sends_healthy_guests_at_the_last_infection_level(float chaos, float carrierChance, int level)
    {
        // At a carrier chance of 0 the guests would come healthy, and chaos of 100 brings them at
        // level 3 instead. At a chance of 1 they are already carriers and stay at level 1 in the
        // same chaos. Each case expects two requested foods, whatever the level.
        InfectionController.Current.randomInfectionChance = carrierChance;
        ChaosController.Current.SetChaosLevel(chaos);

        Assert.All(Arrivals(30), guest => Assert.Equal((level, 2), (guest.entityInfluenceLevel, guest.requestedFoods.Count)));
    }

    /// <summary>
    /// The spread into a list passes the days at once. A lazy sequence would pass them only when
    /// read, and again on each further reading.
    /// </summary>
    static List<MemeGuest> Arrivals(int days) =>
    [
        .. Enumerable.Range(0, days).Select(_ =>
        {
            Residents.PassFedDays(1);
            return Assert.IsType<MemeGuest>(Door.GetCurrentGuest());
        }),
    ];

    static List<string> RecordDoor()
    {
        List<string> heard = [];
        TestBunker.Listen(GuestController.OnGuestArrived, guest => heard.Add($"arrived {guest.guestName}"));
        TestBunker.Listen(GuestController.OnGuestAccepted, guest => heard.Add($"accepted {guest.guestName}"));
        TestBunker.Listen(GuestController.OnGuestRejected, guest => heard.Add($"rejected {guest.guestName}"));
        TestBunker.Listen(GuestController.OnGuestLeft, () => heard.Add("left"));
        TestBunker.Listen(GuestController.OnNoFreeRooms, () => heard.Add("no rooms"));
        return heard;
    }
}
