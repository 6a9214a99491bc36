/*
 * Walks a first launch from the main menu through loading, intro and tutorial into the game, then
 * shows the settings, the rewarded posters and an unreadable save. The stages share one driver and
 * must keep their order: ShowMenu ends in the game scene, and ShowOpening clears the intro and
 * tutorial before Settings is clicked. ShowUnreadableSave comes last because it overwrites the
 * save file.
 */
using Bunker.Core;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using Bunker.Engine.Storage;
using Bunker.Game.Ads;
using Bunker.Game.Intro;
using Bunker.Game.Menu;

namespace Bunker.Tools.Galleries;

sealed class MenuExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.Launch(language: language);
        ShowMenu(game, shoot);
        ShowOpening(game, shoot);
        game.Click("Settings");
        shoot(game, "settings");
        ShowPosters(game, shoot);
        ShowUnreadableSave(game, shoot);
    }

    static void ShowMenu(GameDriver game, Action<GameDriver, string> shoot)
    {
        var menu = game.Find<MainMenuUI>();
        shoot(game, "menu");
        game.Click(menu.settingsButton);
        shoot(game, "menu-settings");
        game.Click(menu.mainMenuSettingsUI.mainMenuBackButton);
        game.Click(menu.newGameButton);
        // Long enough for the loading screen to show, yet the picture must come before AwaitScene,
        // which returns only once the game scene runs.
        game.Advance(1.2f);
        shoot(game, "loading");
        game.AwaitScene(GameScene.Game);
    }

    static void ShowOpening(GameDriver game, Action<GameDriver, string> shoot)
    {
        shoot(game, "intro");
        game.Click(game.Find<StoryIntroPanel>().nextButton);
        var tutorial = game.Find<TutorialSystem>();
        // The panel itself decides how many slides there are: the loop ends when a click on next
        // leaves it inactive, so added slides are numbered without a change here.
        for (var slide = 1; tutorial.tutorialPanel.Active; slide++)
        {
            shoot(game, $"tutorial-{slide}");
            game.Click(tutorial.nextButton);
        }

        game.Advance(0.3f);
        shoot(game, "tutorial-done");
        game.Click(tutorial.completeButton);
    }

    static void ShowPosters(GameDriver game, Action<GameDriver, string> shoot)
    {
        for (var poster = 1; poster <= Poster.All.Count; poster++)
        {
            // The reward does nothing, as only the poster matters. WatchAdvertisement then waits
            // until the poster is gone, so the next request starts from a clear screen.
            AdsController.Current.ShowRewarded(() => { });
            game.Advance(1.5f);
            shoot(game, $"poster-{poster}");
            game.WatchAdvertisement();
        }
    }

    static void ShowUnreadableSave(GameDriver game, Action<GameDriver, string> shoot)
    {
        // Order matters: the bad contents and the wish to load must both be in place before the
        // game scene is entered.
        UserFiles.WriteAtomically(SaveController.Current.GetSaveFilePath(), "?");
        SaveController.Current.SetShouldLoadSave(true);
        game.Enter(GameScene.Game);

        // The damaged file is staged, so its report is no flaw.
        game.Host.Errors.Clear();
        shoot(game, "menu-unreadable-save");
    }
}
