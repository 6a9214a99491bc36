using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Visitors;

namespace Bunker.Core.Tests.Endings;

public sealed class EndingTests : IDisposable
{
    readonly TestBunker bunker = new(extras: () => [new Screen()]);

    static EndingController Endings => EndingController.Current;

    static List<string> Shown => Assert.Single(Stage.FindAll<Screen>()).Keys;

    public void Dispose() => bunker.Dispose();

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
        Residents.PassFedDays(49);
        Assert.Empty(Shown);

        Residents.PassFedDays(2);
        Assert.Equal([ending], Shown);
    }

    [Fact]
    public void The_third_day_without_feeding_starves_the_bunker_even_on_the_final_day()
    {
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
        Assert.Equal(["debt"], Shown);

        Assert.Single(dialogue.Pending)();
        Assert.Equal(["debt", "fund"], Shown);
    }

    static GuestData HouseCommissar() => Residents.House(new QuestCharacterGuest { uniqueGuestType = UniqueGuestType.Voenkom });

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
