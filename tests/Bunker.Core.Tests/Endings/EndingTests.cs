/*
 * Checks which ending a run reaches, on which day, and that it is shown once. Screen and Dialogue
 * are components that the controller finds on the stage: Screen notes the key of each ending
 * opened, and Dialogue keeps the callback it is given until a test runs it. The tests pass fed or
 * hungry days, or call the controller directly, and compare Shown with the expected keys.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Tests.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Tests.Endings;

public sealed class EndingTests : IDisposable
{
    /// <summary>
    /// Given as a function, so that a new Screen can be made when the run is continued. Its list is
    /// never cleared, yet a test expects it to be empty after SaveAndContinue.
    /// </summary>
    readonly TestBunker bunker = new(extras: () => [new Screen()]);

    static EndingController Endings => EndingController.Current;

    static List<string> Shown => Assert.Single(Stage.FindAll<Screen>()).Keys;

    public void Dispose() => bunker.Dispose();

    /// <summary>
    /// 24.9 and 25 lie on either side of the lower limit, 75 and 75.1 on either side of the upper
    /// one, so both 25 and 75 belong to the middle band. Within a band, preparation decides between
    /// two endings.
    /// </summary>
    [Theory]
    [InlineData(24.9f, true, "heroesEscape")]
    [InlineData(24.9f, false, "heroesExplode")]
    [InlineData(25, true, "brodekBomb")]
    [InlineData(75, false, "brodekWithPie")]
    [InlineData(75.1f, true, "heroesWithSacrifice")]
    [InlineData(75.1f, false, "entityTakesOver")]
    public void The_day_after_the_last_ends_the_run_by_chaos_and_preparation(float chaos, bool prepared, string ending)
    {
        if (prepared)
        {
            Endings.MarkRocketBuilt();
            Endings.MarkBombBuilt();
            Residents.House(new EntityGuest()).MarkInfected(3);
        }

        ChaosController.Current.SetChaosLevel(chaos);
        // From day 1 this leads to day 50, which must still pass without an ending. Day 51 brings
        // it, and the day after that must not add another.
        Residents.PassFedDays(49);
        Assert.Empty(Shown);

        Residents.PassFedDays(2);
        Assert.Equal([ending], Shown);
    }

    [Fact]
    public void The_third_day_without_feeding_starves_the_bunker_even_on_the_final_day()
    {
        // Two hungry days lead to day 48, where the feeding starts the count again, and two more
        // lead to day 50. The third then falls on day 51, which would otherwise end the run by
        // chaos, and starvation must win. The extra day shows that no second ending follows.
        TimeController.Current.SetDay(46, notify: false);
        PassHungryDays(2);
        Endings.NotifyGuestFed();
        PassHungryDays(2);
        Assert.Empty(Shown);

        PassHungryDays(2);
        Assert.Equal(["starvation"], Shown);
    }

    [Fact]
    public void The_commissars_tenth_day_in_a_row_ends_the_run_ahead_of_starvation()
    {
        // The first commissar leaves after nine days, and the second must not inherit them: his
        // own eight fed days and one hungry day show nothing, and the tenth ends the run.
        var first = HouseCommissar();
        Residents.PassFedDays(9);
        InfectionController.Current.RemoveGuestFromSystem(first);
        HouseCommissar();
        Residents.PassFedDays(8);
        PassHungryDays(1);
        Assert.Empty(Shown);

        PassHungryDays(1);
        Assert.Equal(["voenkom"], Shown);
    }

    [Fact]
    public void An_ending_with_a_dialogue_waits_for_it_and_the_fund_ends_the_run_once()
    {
        var dialogue = Stage.Spawn(new Dialogue());

        Endings.TriggerFundEnding();
        Endings.TriggerFundEnding();
        Endings.TriggerDebtEnding();
        // The fund's ending is still waiting for its dialogue, while the debt's has none and opens
        // at once.
        Assert.Equal(["debt"], Shown);

        // A single callback is pending although the fund was triggered twice, and running it opens
        // the ending.
        Assert.Single(dialogue.Pending)();
        Assert.Equal(["debt", "fund"], Shown);
    }

    /// <summary>
    /// Twelve fed days are more than the commissar's ten and show no voenkom ending, yet three
    /// hungry days still starve the bunker. Fifty fed days reach day 51, so the ending by chaos
    /// still works too.
    /// </summary>
    [Theory]
    [InlineData(12, 3, "starvation")]
    [InlineData(50, 0, "heroesExplode")]
    public void A_second_commissar_after_four_conscripts_stops_only_his_own_countdown(int fedDays, int hungryDays, string ending)
    {
        HouseCommissar();
        for (var i = 0; i < 4; i++)
            Assert.True(MilitaryServiceController.Current.SendGuestToService(Residents.House(Residents.Meme())));
        HouseCommissar();

        Residents.PassFedDays(fedDays);
        PassHungryDays(hungryDays);

        Assert.Equal([ending], Shown);
    }

    [Theory]
    [InlineData("starvation", 3)]
    [InlineData("voenkom", 10)]
    [InlineData("heroesExplode", 21)]
    public void A_finished_run_that_is_continued_can_end_again_after_its_full_count(string ending, int days)
    {
        // Starvation needs days without feeding; the other two need fed days, or starvation would
        // come before them.
        Action<int> live = ending == "starvation" ? PassHungryDays : Residents.PassFedDays;
        if (ending == "voenkom")
            HouseCommissar();
        // Day 30 and 21 more days make day 51, the one after the last.
        if (ending == "heroesExplode")
            TimeController.Current.SetDay(30, notify: false);
        live(days);
        Assert.Equal([ending], Shown);

        bunker.SaveAndContinue();
        // One day short of the full count shows nothing, so the continued run must have started
        // counting afresh.
        live(days - 1);
        Assert.Empty(Shown);

        live(1);
        Assert.Equal([ending], Shown);
    }

    [Fact]
    public void A_load_is_not_another_hungry_day()
    {
        // One day short of starving. If the load counted as a day, an ending would show right
        // after it; if it lost the count, one more day would not be enough.
        PassHungryDays(2);
        SaveTesting.Save();

        SaveController.Current.LoadGame();
        Assert.Empty(Shown);

        PassHungryDays(1);
        Assert.Equal(["starvation"], Shown);
    }

    [Theory]
    [InlineData(24, "heroesEscape")]
    [InlineData(25, "heroesExplode")]
    public void A_rocket_flies_once_it_is_built_and_only_once(float chaos, string ending)
    {
        ChaosController.Current.SetChaosLevel(chaos);
        // A launch without a rocket does nothing. Of the two launches after it is built, just the
        // first may open an ending.
        Endings.LaunchRocket();
        Assert.Empty(Shown);

        Endings.MarkRocketBuilt();
        Endings.LaunchRocket();
        Endings.LaunchRocket();
        Assert.Equal([ending], Shown);
    }

    [Fact]
    public void The_third_night_in_a_row_without_residents_brings_the_antagonist()
    {
        // Two empty nights are not enough, and the night with a resident starts the count again.
        // Once the lodger is gone, it takes three more nights, not one.
        Assert.False(ComesAfterNights(2));
        var lodger = Residents.House(Residents.Meme());
        Assert.False(ComesAfterNights(1));
        GuestController.Current.RemoveAcceptedGuest(lodger);
        Assert.False(ComesAfterNights(2));
        Assert.True(ComesAfterNights(1));

        static bool ComesAfterNights(int nights)
        {
            // Emptied first, so that an antagonist found in the queue afterwards must have come
            // during these nights.
            GuestQueueManager.Current.RestoreQueue([]);
            for (var i = 0; i < nights; i++)
                TimeController.Current.SetTimeOfDay(TimeOfDay.Night);
            return GuestQueueManager.Current.GetAllGuests().Exists(guest => guest is BrodekGuest { IsNoResidents: true });
        }
    }

    static GuestData HouseCommissar() =>
        Residents.House(new QuestCharacterGuest { uniqueGuestType = UniqueGuestType.Voenkom, guestName = "Военком" });

    /// <summary>
    /// Reports no feeding, unlike Residents.PassFedDays, so each of these days counts towards
    /// starvation.
    /// </summary>
    static void PassHungryDays(int days)
    {
        for (var i = 0; i < days; i++)
            TimeController.Current.AdvanceToNextDay();
    }

    sealed class Screen : Component, IEndingScreen
    {
        public List<string> Keys { get; } = [];

        public void OpenEnding(EndingData ending) => Keys.Add(ending.endingKey);

        public void CloseEnding() { }
    }

    sealed class Dialogue : Component, IFinalDialogue
    {
        public List<Action> Pending { get; } = [];

        public void ShowDialogues(EndingData endingData, Action onComplete) => Pending.Add(onComplete);
    }
}
