/*
 * Guards the rule that showing things does not use up the run's random numbers. Each test notes
 * Dice.State, switches languages or walks through screens, and compares the state afterwards. A
 * view that drew from Dice would let mere looking change what a seeded run brings next.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Repairs;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Loan;
using Bunker.Game.Endings;

namespace Bunker.Game.Tests;

public sealed class LookingTests
{
    [Fact]
    public void Looking_around_leaves_the_rest_of_a_seeded_run_as_it_was()
    {
        using var game = GameDriver.NewRun(seed: 3);
        game.EndDay();
        var meme = Lodging.HouseMeme().Asking(MiniGameType.TrojanRemoval);
        // Read after the day has ended and the guest is housed, so rolls made by those steps do
        // not count.
        var dice = Dice.State;

        // The report retells its story in each language.
        foreach (var language in (GameLanguage[])[GameLanguage.English, GameLanguage.Spanish, GameLanguage.Russian])
            LocalizationManager.Current.SetLanguage(language);

        // The old-timers start to sway, the room is furnished, the resident speaks, and the trojans line up.
        var room = game.Visit(meme);
        game.Click(room.guestPanel.guestAvatarButton);
        game.Click(room.actionButtonsPanel.satisfyRequestButton);
        game.Advance(0.3f);
        game.OpenCameras();
        game.Click("Lizka");
        game.Click(room.guestPanel.guestAvatarButton);

        Assert.Equal(dice, Dice.State);
    }

    [Fact]
    public void Reading_the_debt_ending_in_each_language_leaves_the_dice_alone()
    {
        using var game = GameDriver.NewRun();
        DebtController.Current.TakeDebt();
        // With a debt taken, the end of day 30 brings up the demand for it, and refusing to pay
        // leads to the ending under test.
        TimeController.Current.SetDay(30, false, false);
        game.EndDay();
        game.Click("Back");
        game.Click("Не отдавать");
        var (ending, dice) = (game.Find<EndingUI>(), Dice.State);

        // Each language names a collector anew as the text is drawn.
        foreach (var language in (GameLanguage[])[GameLanguage.English, GameLanguage.Spanish, GameLanguage.Russian])
        {
            LocalizationManager.Current.SetLanguage(language);
            Assert.NotEmpty(ending.endingDescriptionText.Text);
        }

        // Without this check the dice could stay still simply because a different ending was on
        // screen.
        Assert.Equal("debt", ending.Shown?.endingKey);
        Assert.Equal(dice, Dice.State);
    }
}
