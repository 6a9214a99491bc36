/*
 * Checks what a load restores and what it leaves alone, for the day, the door, the residents, the
 * rooms and the stocks. xUnit builds the class anew for each test, so a test has its own
 * TestBunker, which Dispose ends. A test either changes the controllers and calls SaveAndContinue,
 * or writes FileText by hand and calls Continue. Guests are compared through the text that
 * Describe gives, because those read from a file are new objects.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class RestoreTests : IDisposable
{
    readonly TestBunker bunker = new();

    /// <summary>
    /// Looked up at each use, because a load enters a fresh scene and the assertions must ask the
    /// controller that is current then.
    /// </summary>
    static GuestController Door => GuestController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void A_load_announces_its_day_but_brings_back_only_those_who_waited_and_the_days_decision()
    {
        new RandomPlayer(1).PlayDays(4);
        Door.RejectGuest();
        GuestQueueManager.Current.AddGuestToQueue(Meme(MemeType.Floppa));
        var waiting = GuestQueueManager.Current.GetAllGuests();
        List<int> days = [];
        // Subscribing only after the days were played keeps their announcements out of the list,
        // so the single 5 comes from the load.
        using var listening = TimeController.OnDayChanged.Subscribe(days.Add);

        bunker.SaveAndContinue();

        Assert.Equal([5], days);
        Assert.Equal(waiting.Select(Describe), GuestQueueManager.Current.GetAllGuests().Select(Describe));
        Assert.True(Door.HasProcessedGuestToday());
    }

    [Fact]
    public void Residents_come_back_whole_and_in_the_order_in_which_they_were_accepted()
    {
        var first = Admit(MemeType.Floppa);
        var sick = Admit(MemeType.Sanic);
        // Frees A-01, which the next resident takes. Room order then differs from the order of
        // acceptance, and a restore that merely walked the rooms would put needy before sick.
        Door.RemoveAcceptedGuest(first);
        var needy = Admit(MemeType.Amogus);
        // This guest goes straight into a room without passing the door, hence three room guests
        // but two accepted ones at the end.
        RoomController.Current.CheckInGuest(Meme(MemeType.Rock), RoomController.Current.AddRoomForced().roomId);
        InfectionController.Current.InfectGuest(sick, 3);
        needy.requestedFoods.Add(needy.requestedFoods[0]);
        needy.satisfiedNeeds = [false, true];
        needy.currentRequest = MiniGameController.Current.CreateRequestForGame(MiniGameType.PipeRepair);

        bunker.SaveAndContinue();

        Assert.Equal([Describe(sick), Describe(needy)], Door.GetAcceptedGuests().Select(Describe));
        Assert.True(Door.GetAcceptedGuests()[1].currentRequest.HasActiveRequest());
        // The room and the door's list must share one object after a load, or a change made
        // through one would be missed by the other.
        Assert.Same(RoomGuestManager.Current.GetRoomGuest("A-01")?.guest, Door.GetAcceptedGuests()[1]);
        Assert.Equal(3, RoomGuestManager.Current.GetAllRoomGuests().Count);
    }

    [Fact]
    public void The_refresh_after_a_load_tells_the_screens_and_neither_changes_nor_rolls_anything()
    {
        ChaosController.Current.SetMaxChaos();
        Admit(MemeType.Floppa).hasBeenChilled = true;
        CoinsManager.Current.SetCoins(int.MaxValue);
        // An equal dice state afterwards shows that the refresh drew no random number, which the
        // saved state alone might not reveal.
        var (state, dice) = (SavedState(), Dice.State);
        var chaos = TestBunker.Record(ChaosController.OnChaosLevelChanged);

        SaveController.Current.NotifyUIAfterLoad();

        Assert.Equal([100], chaos);
        Assert.Equal((state, dice), (SavedState(), Dice.State));
    }

    [Fact]
    public void A_file_with_none_of_the_optional_fields_loads_and_finds_its_guests_by_name()
    {
        var name = Meme(MemeType.Floppa).guestName;
        // Keys and values pair by position and the later duplicate wins: Bread is 1, then 4, while
        // Meat has no fifth value and stays 0. The five room entries give four rooms, as A-02
        // appears twice. Only A-01 ends up occupied: A-02 names a guest who cannot be found, A-03
        // has none, and A-04 lacks the occupied flag.
        FileText = $$"""
            {
              "currentDay": 12, "currentTimeOfDay": "Dusk", "coins": 40,
              "resources": { "keys": ["Bread", null, "Gold", "Bread", "Meat"], "values": [1, 2, 3, 4] },
              "rooms": [
                { "roomId": "A-01", "isOccupied": true, "guest": { "guestType": "Meme", "guestName": "{{name}}", "memePower": 4 } },
                { "roomId": "A-02", "isOccupied": true, "guest": { "guestTypeInt": 2, "memeTypeInt": 999, "guestName": "../../secret" } },
                { "roomId": "A-02", "isOccupied": true },
                { "roomId": "A-03", "isOccupied": true },
                { "roomId": "A-04", "guest": { "guestTypeInt": 2, "memeTypeInt": 1, "guestName": "Ghost" } }
              ]
            }
            """;

        bunker.Continue();

        Assert.Equal((12, 40), (TimeController.Current.CurrentDay, CoinsManager.Current.Coins));
        Assert.Equal((4, 0), (ResourceController.Current.GetAmount(ResourceType.Bread), ResourceController.Current.GetAmount(ResourceType.Meat)));
        Assert.Equal([true, false, false, false], RoomController.Current.GetAllRooms().Select(static room => room.isOccupied));
        var resident = Assert.IsType<MemeGuest>(Assert.Single(Door.GetAcceptedGuests()));
        Assert.Equal((MemeType.Floppa, 4, 2), (resident.Kind, resident.MemePower, resident.requestedFoods.Count));
    }

    static MemeGuest Meme(MemeType kind) => SimpleMemeGenerator.GenerateMeme(Door.simpleMemes.Single(entry => entry.memeType == kind));

    /// <summary>
    /// Makes the new meme the whole queue, so that AcceptGuest can take no one else, and returns
    /// that same object for the test to alter.
    /// </summary>
    static MemeGuest Admit(MemeType kind)
    {
        var meme = Meme(kind);
        GuestQueueManager.Current.RestoreQueue([meme]);
        Door.AcceptGuest();
        return meme;
    }
}
