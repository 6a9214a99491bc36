/*
 * Exercises the main menu: changing scenes, starting and continuing a run, what a new run keeps,
 * unreadable saves and the links on offer. Tests act mostly through visible buttons and wait for
 * the new scene with AwaitScene. Restart is used to learn what reached the disk, as a restarted
 * game can only know what was stored. A test that needs a saved game makes one with SaveGame
 * during a new run.
 */
using Bunker.Core;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Storage;
using Bunker.Game.Intro;
using Bunker.Game.Menu;

namespace Bunker.Game.Tests.Menu;

public sealed class MainMenuTests
{
    const string Unreadable = "Не удалось прочитать сохранение.";

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_scene_change_takes_about_two_seconds_and_nothing_cuts_in(int framesPerSecond)
    {
        using var game = GameDriver.Launch();
        // The same bounds hold at 30 and 144 frames a second, so the length of the change must
        // come from elapsed time and not from a count of frames.
        game.Host.FrameSeconds = 1f / framesPerSecond;
        // Nothing has been saved yet, so there is no game to continue.
        Assert.False(game.CanClick("Продолжить"));
        var start = GameClock.RealTime;

        game.Click("Новая игра");
        game.Advance(1);
        Assert.Empty(Sight.Buttons());
        // A second request in the middle of a load must be ignored; arriving in Game rather than
        // ShooterMod proves it.
        LoadingController.Current.LoadScene(GameScene.ShooterMod);
        game.AdvanceUntil(() => game.Shows("100%"));
        game.AdvanceUntil(() => game.Scene != GameScene.MainMenu);

        Assert.Equal(GameScene.Game, game.Scene);
        Assert.InRange(GameClock.RealTime - start, 2, 2.5f);
    }

    [Fact]
    public void Continue_brings_back_the_saved_bunker_and_New_game_drops_it()
    {
        using var game = GameDriver.NewRun();
        CoinsManager.Current.Add(77);
        // This is the starting sum plus 77, so coins - 77 below is what a fresh run begins with.
        var coins = CoinsManager.Current.Coins;
        SaveController.Current.SaveGame();

        game.Restart();
        game.Click("Продолжить");
        game.AwaitScene(GameScene.Game);
        Assert.Equal(coins, CoinsManager.Current.Coins);
        Assert.False(game.Find<StoryIntroPanel>().panelObject.Active);

        game.Enter(GameScene.MainMenu);
        game.Click("Новая игра");
        // The save is gone as soon as the button is pressed, before the new scene has arrived.
        Assert.False(SaveController.Current.HasSavedGame());
        game.AwaitScene(GameScene.Game);
        Assert.Equal(coins - 77, CoinsManager.Current.Coins);
        Assert.True(game.Find<StoryIntroPanel>().panelObject.Active);
    }

    [Fact]
    public void New_game_that_cannot_erase_the_saved_game_says_why_into_the_next_scene()
    {
        using var game = GameDriver.NewRun();
        SaveController.Current.SaveGame();
        game.Restart();
        const string Kept = "Прежняя игра не стёрта: в папке сохранений нельзя ничего изменить.";

        // The block ends before the game is disposed, so the folder can be written to again by
        // then.
        using (new ReadOnlyFolder(Path.GetDirectoryName(SaveController.Current.GetSaveFilePath())!))
        {
            game.Click("Новая игра");
            Assert.True(game.Shows(Kept));
            game.AwaitScene(GameScene.Game);
            // The notice has to outlive the menu that raised it.
            Assert.True(game.Shows(Kept));
            Assert.True(SaveController.Current.HasSavedGame());
        }

        // The refused deletion was provoked on purpose, so the errors it left are dropped.
        game.Host.Errors.Clear();
    }

    [Fact]
    public void New_game_keeps_the_language_volumes_and_sensitivity_for_the_next_start()
    {
        using var game = GameDriver.Launch(language: GameLanguage.Spanish);
        SoundController.Current.SetMasterVolume(0.25f);
        SoundController.Current.SetMusicVolume(0.75f);
        Settings.Set(ShooterSensitivityController.SENSITIVITY_PREF_KEY, 3f);
        // This one is not among the settings that survive a new game, and must be gone after the
        // restart.
        Settings.Set("ShooterNumberOfWaves", 4);

        // The button is found by its field because its label is in Spanish here.
        game.Click(game.Find<MainMenuUI>().newGameButton);
        game.Restart();

        Assert.Equal(GameLanguage.Spanish, LocalizationManager.Current.CurrentLanguage);
        Assert.Equal((0.25f, 0.75f), (SoundController.Current.GetMasterVolume(), SoundController.Current.GetMusicVolume()));
        Assert.Equal(3, ShooterSensitivityController.Current.GetSensitivity());
        Assert.False(Settings.Has("ShooterNumberOfWaves"));
    }

    [Fact]
    public void An_unreadable_save_leads_back_to_the_menu_which_says_so_and_leaves_the_file_alone()
    {
        using var game = GameDriver.Launch();
        var path = SaveController.Current.GetSaveFilePath();
        // Broken JSON is put in place of the save, and the restart lets the menu meet it as it
        // would at any start.
        UserFiles.WriteAtomically(path, "{ torn");
        game.Restart();
        // The menu offers to continue without complaint; the notice appears once a load has been
        // tried.
        Assert.False(game.Shows(Unreadable));

        game.Click("Продолжить");
        game.AdvanceUntil(() => game.Shows(Unreadable));
        Assert.Equal(GameScene.MainMenu, game.Scene);
        Assert.Equal("{ torn", File.ReadAllText(path));

        game.Click("Новая игра");
        game.AwaitScene(GameScene.Game);
        // The unreadable file must not stop the new run from saving in its place.
        Assert.True(SaveController.Current.SaveGame());
    }

    [Fact]
    public void A_load_of_no_scene_gives_the_menu_back()
    {
        using var game = GameDriver.Launch();
        // The value 7 names no scene, so the load cannot succeed. The menu must then take clicks
        // again, which the move to ShooterMod shows.
        game.Find<MainMenuUI>().SetTargetGameScene((GameScene)7);
        game.Click("Новая игра");
        game.Advance(1);

        game.Click("Выживание");
        game.AwaitScene(GameScene.ShooterMod);
    }

    [Fact]
    public void Only_a_link_with_a_web_address_is_offered()
    {
        using var game = GameDriver.Launch();
        var links = game.Find<MenuLinks>();
        Assert.Equal(["Новая игра", "Выживание", "Настройки"], Sight.Buttons().Select(button => button.Label.Text));
        Assert.False(game.Shows("Наши проекты"));

        // One web address, one file address and one empty text: only the first may appear as a
        // link.
        links.SetProjectUrls("https://example.org/game", "file:///etc/passwd", "");
        game.Click("Настройки");
        game.Click("Назад");
        game.Click(links.ferrowReference);
        // Called directly, past the hidden button, a file address must still open nothing;
        // OpenedLinks ends up with the web address alone.
        MenuLinks.OpenURL("file:///etc/passwd");

        Assert.True(links.ourProjectsText.IsActiveInTree);
        Assert.False(links.quillanReference.Active || links.bastelReference.Active);
        Assert.Equal([new Uri("https://example.org/game")], game.Host.OpenedLinks);
    }
}
