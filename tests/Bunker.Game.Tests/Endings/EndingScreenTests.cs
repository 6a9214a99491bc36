/*
 * Checks what the player can and cannot do once a run reaches an ending or the demand to repay a
 * debt. Days are ended through GameDriver, and TopPanel tells which panel then lies on top. The
 * debt tests share ReachTheDemand, which must run before anything is paid or refused. The final
 * dialogue is also tested alone, with steps made up for the test.
 */
using Bunker.Core;
using Bunker.Core.Calendar;
using Bunker.Core.Endings;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Loan;
using Bunker.Engine.Input;
using Bunker.Game.Endings;
using Bunker.Game.Hub;
using Bunker.Game.Navigation;

namespace Bunker.Game.Tests.Endings;

public sealed class EndingScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a run is not shared between
    /// them, and Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.NewRun();

    static BaseUI? TopPanel => NavigationController.Current.GetCurrentPanel();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_ending_at_the_end_of_a_day_is_not_covered_by_the_report_and_leads_to_the_menu()
    {
        // Nobody is fed, so the third day ends in starvation. The Escape that closes a report on
        // the first two days is pressed on the third as well, and the ending must still be on top.
        for (var day = 1; day <= 3; day++)
        {
            game.EndDay();
            game.Press(Key.Escape);
        }

        var screen = Assert.IsType<EndingUI>(TopPanel);
        Assert.Equal("starvation", screen.Shown?.endingKey);
        Assert.Matches(@"^\p{IsCyrillic}", screen.endingTitleText.Text);
        game.Click("Выйти в главное меню");
        game.AwaitScene(GameScene.MainMenu);
    }

    [Fact]
    public void A_final_dialogue_plays_with_nothing_opening_under_it()
    {
        TimeController.Current.SetDay(EndingController.MaxGameDays, false, false);
        game.EndDay();
        Assert.IsType<MainHubUI>(TopPanel);
        Assert.Equal("heroesExplode", game.SitThroughEnding());
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.45f)]
    public void A_quick_second_click_on_the_final_dialogue_takes_no_step_that_was_not_read(float secondsApart)
    {
        var dialogue = game.Find<FinalDialogueUI>();
        var ended = 0;
        FinalDialogueStep Step(string line) => new(null, line, "Да", "Нет");
        dialogue.ShowDialogues(new EndingData("test") { finalDialogues = [Step("Первая"), Step("Вторая"), Step("Третья")] }, () => ended++);
        game.Advance(1);

        // The second click comes 0.25 or 0.45 seconds after the first and must be swallowed: the
        // dialogue goes from the first line to the second, not on to the third. The pauses of one
        // second let the next click count as a deliberate one.
        game.DoubleClick(dialogue.dismissButton, secondsApart);
        Assert.Equal("Вторая", dialogue.dialogueText.Text);
        game.Advance(1);
        game.DoubleClick(dialogue.approveButton, secondsApart);
        Assert.Equal("Третья", dialogue.dialogueText.Text);
        game.Advance(1);
        game.Click(dialogue.approveButton);
        game.AdvanceUntil(() => ended > 0);
    }

    [Fact]
    public void The_demand_has_no_way_back_and_paying_closes_it()
    {
        ReachTheDemand();
        // The debt is 1150, so 1149 is one coin short. The coin added later makes the sum exact,
        // and paying leaves 0.
        CoinsManager.Current.SetCoins(1149);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Недостаточно денег"));
        Assert.False(game.CanClick("Back"));

        CoinsManager.Current.Add(1);
        game.Click("Отдать долг");
        Assert.IsType<MainHubUI>(TopPanel);
        Assert.Equal((0, false), (CoinsManager.Current.Coins, game.CanClick("Back")));
    }

    [Fact]
    public void Quitting_does_not_escape_the_demand()
    {
        ReachTheDemand();

        // The demand has to be on screen again after the restart, still without a way back. The
        // money is handed over only then, so the debt is paid in the loaded run.
        game.Restart();
        game.Click("Продолжить");
        game.AwaitScene(GameScene.Game);

        Assert.False(game.CanClick("Back"));
        CoinsManager.Current.SetCoins(1150);
        game.Click("Отдать долг");
        Assert.IsType<MainHubUI>(TopPanel);
    }

    [Fact]
    public void Whoever_refuses_the_debt_and_continues_plays_on_without_it()
    {
        ReachTheDemand();
        game.Click("Не отдавать");
        Assert.Equal("debt", game.SitThroughEnding());

        game.ContinueAfterEnding();
        Assert.IsType<MainHubUI>(TopPanel);
        // Day 30 was ended on the way to the demand, so the run goes on at day 31, with the debt
        // gone.
        Assert.Equal((31, false), (TimeController.Current.CurrentDay, DebtController.Current.HasActiveDebt()));
    }

    /// <summary>
    /// The debt is taken on the first day, before the jump to day 30, so its term runs out as that
    /// day ends. Back leaves the day's report, and the demand is then on top.
    /// </summary>
    void ReachTheDemand()
    {
        DebtController.Current.TakeDebt();
        TimeController.Current.SetDay(30, false, false);
        game.EndDay();
        game.Click("Back");
    }
}
