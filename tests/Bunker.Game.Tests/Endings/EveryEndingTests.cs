/*
 * Brings about each ending in the catalogue, twice in one run. Causes sets up the state that leads
 * to an ending, and PlayToTheEnd ends days until the run is over and checks the screen. The first
 * time the state goes through a save and a restart in between, so it must survive loading. After
 * that the player continues, gets through one day, and the same cause is staged again.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;
using Bunker.Engine.Input;
using Bunker.Game.Debt;
using Bunker.Game.Endings;
using Bunker.Game.Hub;
using Bunker.Game.Navigation;
using Bunker.Tools.Galleries;

namespace Bunker.Game.Tests.Endings;

public sealed class EveryEndingTests : IDisposable
{
    /// <summary>
    /// Limits the days played while waiting for an ending. If none comes in time the loop stops,
    /// and the check of the ending's key fails instead of the test running on forever.
    /// </summary>
    const int LongestCountdown = 10;

    /// <summary>
    /// Steps that lead to an ending, by its key. Starvation needs none, as it comes from leaving
    /// guests unfed. The last day's endings turn on chaos, and the values sit at the borders: 24
    /// explodes and 25 with a bomb built is Brodek's, while 75 still gives the pie and 76 the
    /// entity.
    /// </summary>
    static readonly Dictionary<string, Action> Causes = new()
    {
        ["starvation"] = () => { },
        ["voenkom"] = HouseTheCommissar,
        ["debt"] = Borrow,
        ["fund"] = GiveTheFundEverything,
        ["heroesEscape"] = () => LastDay(chaos: 24, EndingController.Current.MarkRocketBuilt),
        ["heroesExplode"] = () => LastDay(chaos: 24),
        ["brodekBomb"] = () => LastDay(chaos: 25, EndingController.Current.MarkBombBuilt),
        ["brodekWithPie"] = () => LastDay(chaos: 75),
        ["entityTakesOver"] = () => LastDay(chaos: 76),
        ["heroesWithSacrifice"] = () => LastDay(chaos: 76, AdmitAnEntity),
    };

    readonly GameDriver game = GameDriver.NewRun();

    /// <summary>
    /// Taken from the catalogue, so an ending added there is tested at once and fails with a
    /// missing key until Causes has an entry for it.
    /// </summary>
    public static TheoryData<string> Keys => [.. EndingCatalogue.All.Select(ending => ending.endingKey)];

    static NavigationController Navigation => NavigationController.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Keys))]
    public void An_ending_shows_its_picture_and_words_and_can_come_again_to_whoever_continues(string key)
    {
        Causes[key]();
        SaveAndContinue();

        // No save can hold an entity: it has no picture to come back with.
        if (key == "heroesWithSacrifice")
            AdmitAnEntity();
        PlayToTheEnd(key);

        game.ContinueAfterEnding();
        Assert.IsType<MainHubUI>(Navigation.GetCurrentPanel());
        // Left unfed on purpose: the hunger that ended a run must not be carried over, or this one
        // day would end it again.
        EndDay(isFed: false);
        Assert.False(Navigation.IsRunOver);

        Causes[key]();
        PlayToTheEnd(key);
        Assert.Empty(game.Host.Errors);
    }

    void SaveAndContinue()
    {
        Assert.True(SaveController.Current.SaveGame());
        game.Restart();
        game.Click("Продолжить");
        game.AwaitScene(GameScene.Game);
    }

    void PlayToTheEnd(string key)
    {
        // Guests count as fed unless starvation is the ending wanted, since hunger would otherwise
        // end the run before a slower cause does.
        for (var day = 0; day < LongestCountdown && !Navigation.IsRunOver; day++)
            EndDay(isFed: key != "starvation");
        Assert.Equal(key, game.SitThroughEnding());

        var screen = Assert.IsType<EndingUI>(Navigation.GetCurrentPanel());
        Assert.All([screen.endingTitleText, screen.endingDescriptionText], label =>
        {
            Assert.Contains(label, Sight.Labels());
            Assert.Matches(@"\p{IsCyrillic}", label.Text);
        });
        // Being in the tree is not enough for a picture to be seen: it also needs an area and a
        // sprite that exists. The sprite bears the key of its ending, which catches a picture
        // shown for the wrong one.
        Assert.True(screen.endingImage is { IsActiveInTree: true, Bounds.IsEmpty: false, Sprite.Exists: true });
        Assert.Equal(key, screen.endingImage.Sprite.Name);
        Assert.Empty(Proofreader.Flaws());
    }

    /// <summary>
    /// Feeding must be reported before the day ends, as the day is judged by it. Escape closes the
    /// report, and if the demand for the debt lies beneath, it is refused, which is how the debt
    /// ending comes about.
    /// </summary>
    void EndDay(bool isFed)
    {
        if (isFed)
            EndingController.Current.NotifyGuestFed();
        game.EndDay();
        game.Press(Key.Escape);
        if (Navigation.GetCurrentPanel() is DebtUI demand)
            game.Click(demand.refuseDebtButton);
    }

    static void HouseTheCommissar()
    {
        // The causes are staged twice in a run, so the commissar is housed only if he is not there
        // already.
        if (!MilitaryServiceController.Current.HasVoenkomInBunker())
            Lodging.House(UniqueGuestType.Voenkom);
    }

    static void Borrow()
    {
        // A term of two days fits within LongestCountdown.
        DebtController.Current.debtDaysToReturn = 2;
        DebtController.Current.TakeDebt();
    }

    static void GiveTheFundEverything() => FundController.Current.ApplySaveData(new SaveFundData
    {
        hasAcceptedCooperation = true,
        completedRequests = FundController.Current.Settings.maxQuests,
        completedQuestTypes = Enum.GetNames<FundQuestType>(),
        lastVisitDay = TimeController.Current.CurrentDay,
    });

    static void LastDay(float chaos, Action? also = null)
    {
        TimeController.Current.SetDay(EndingController.MaxGameDays, notify: false);
        ChaosController.Current.SetChaosLevel(chaos);
        also?.Invoke();
    }

    static void AdmitAnEntity() =>
        GuestController.Current.RestoreAcceptedGuests([new EntityGuest { entityInfluenceLevel = GuestData.MaxInfectionLevel }]);
}
