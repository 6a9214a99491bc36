using Bunker.Core.Repairs;
using Bunker.Core.Texts;

namespace Bunker.Game.Tests;

public sealed class LookingTests
{
    [Fact]
    public void Looking_around_leaves_the_rest_of_a_seeded_run_as_it_was()
    {
        using var game = GameDriver.NewRun(seed: 3);
        game.EndDay();
        var meme = Lodging.HouseMeme().Asking(MiniGameType.TrojanRemoval);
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
}
