using Bunker.Core.Texts;
using Bunker.Game.Ads;
using Bunker.Game.Menu;

namespace Bunker.Tools.Galleries;

sealed class MenuExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.Launch(language: language);
        var menu = game.Find<MainMenuUI>();
        shoot(game, "menu");
        game.Click(menu.settingsButton);
        shoot(game, "menu-settings");
        game.Click(menu.mainMenuSettingsUI.mainMenuBackButton);

        foreach (var poster in Poster.All)
        {
            AdsController.Current.ShowRewarded(() => { });
            game.Advance(1.5f);
            shoot(game, Path.GetFileName(poster.Picture).ToLowerInvariant());
            game.WatchAdvertisement();
        }

        game.Click(menu.newGameButton);
        game.Advance(1.2f);
        shoot(game, "loading");
        game.AwaitScene(Core.GameScene.Game);
        game.Click("Settings");
        shoot(game, "settings");
    }
}
