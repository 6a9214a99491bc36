/*
 * Drives the settings form from the main menu and from inside the bunker, and checks what is
 * stored, what is refused and how other screens react. Sliders are set by clicking: a click on the
 * slider itself lands in its middle and gives 50%, while one just inside its left edge gives 0%.
 * Restart then shows what was written to disk, and a file written by hand shows how stored values
 * are read.
 */
using System.Numerics;
using Bunker.Core.Sound;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.Ui;
using Bunker.Game.Hub;
using Bunker.Game.Menu;
using Bunker.Tools.Galleries;

namespace Bunker.Game.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void What_the_sliders_set_is_there_at_the_next_start()
    {
        using var game = GameDriver.Launch();
        game.Click("Настройки");
        var form = game.Find<SettingsForm>();
        Assert.True(game.Shows("Чувствительность шутера: 18%"));

        game.Click(form.gameSoundSlider);
        game.ClickAt(new Vector2(form.radioSoundSlider.Bounds.Left + 1, form.radioSoundSlider.Bounds.MidY));
        game.Click(form.shooterSensitivitySlider);
        Assert.EndsWith(" 50%", form.gameSoundText.Text);

        game.Restart();
        game.Click("Настройки");
        Assert.Equal((0.5f, 0), (SoundController.Current.GetMasterVolume(), SoundController.Current.GetMusicVolume()));
        // The middle of the range 0.1 to 5 is 0.1 + 4.9 / 2 = 2.55.
        Assert.Equal(2.55f, ShooterSensitivityController.Current.GetSensitivity(), 0.001f);
        Assert.EndsWith(" 0%", game.Find<SettingsForm>().radioSoundText.Text);
    }

    [Fact]
    public void Settings_that_the_disk_refuses_are_told_once_until_a_write_goes_through()
    {
        using var game = GameDriver.Launch();
        // Settings are written through a temporary file of this name, so a folder standing there
        // makes each write fail.
        var obstacle = Directory.CreateDirectory(Settings.FilePath + ".tmp");
        var told = 0;
        using var listening = Settings.OnWriteRefused.Subscribe(_ => told++);
        game.Click("Настройки");
        var form = game.Find<SettingsForm>();
        Assert.Equal(0, told);

        game.Click(form.gameSoundSlider);
        Assert.True(game.Shows("Настройки не сохранены: на месте файла настроек лежит что-то другое."));
        // A second refusal in a row stays silent, so the count is still 1.
        game.ClickAt(new Vector2(form.gameSoundSlider.Bounds.Left + 1, form.gameSoundSlider.Bounds.MidY));
        Assert.Equal(1, told);

        // With the folder gone one write goes through, which arms the notice again. The folder is
        // then put back, and the next refusal raises the count to 2.
        obstacle.Delete();
        game.Click(form.gameSoundSlider);
        Directory.CreateDirectory(obstacle.FullName);
        game.Click(form.radioSoundSlider);
        Assert.Equal(2, told);
        game.Host.Errors.Clear();
    }

    /// <summary>
    /// Values above the range become 5 and those below it 0.1. The number 1e39 fits a double but
    /// not a float, whose largest value is about 3.4e38, so it too must end at the limit.
    /// </summary>
    [Theory]
    [InlineData("10", 5)]
    [InlineData("0", 0.1f)]
    [InlineData("1e39", 5)]
    [InlineData("1e308", 5)]
    [InlineData("-1e308", 0.1f)]
    public void A_stored_sensitivity_is_held_to_its_range(string stored, float expected)
    {
        using var game = GameDriver.Launch();
        // Flushing first leaves no pending write that could replace the file written by hand on
        // the next line.
        Settings.Flush();
        File.WriteAllText(Settings.FilePath, $$"""{ "{{ShooterSensitivityController.SENSITIVITY_PREF_KEY}}": {{stored}} }""");
        game.Restart();
        Assert.Equal(expected, ShooterSensitivityController.Current.GetSensitivity());
        // The warning quotes the number as it stood in the file, and comes exactly once.
        Assert.Single(game.Host.Warnings, warning => warning.Contains($"holds {stored},"));
    }

    [Fact]
    public void The_settings_the_menu_and_their_logos_follow_the_language_at_once()
    {
        using var game = GameDriver.Launch();
        game.Click("Настройки");
        game.Click("Español");
        Assert.Empty(Proofreader.Flaws());
        Assert.True(game.Shows(" 100%"));

        game.Press(Key.Escape);
        Assert.True(game.Find<MainMenuUI>().newGameButton.IsActiveInTree);
        Assert.Empty(Proofreader.Flaws());
        // One logo belongs to the menu and one to the settings, which are now hidden; inactive
        // images are included so that both are checked.
        var logos = Stage.FindAll<Image>(includeInactive: true).Where(image => image.Sprite?.Path.Contains("Logo") == true);
        Assert.Equal(["Spanish", "Spanish"], logos.Select(logo => logo.Sprite?.Name));
    }

    [Fact]
    public void The_only_way_back_from_the_bunkers_settings_leads_to_the_panel_before()
    {
        using var game = GameDriver.NewRun();
        game.Click("Settings");
        Assert.True(game.Find<SettingsUI>().IsActiveInTree);
        // Inside the bunker the form must not offer the main menu's own way back, nor a way into
        // the settings from themselves.
        Assert.False(game.CanClick("Settings") || game.CanClick("Назад"));

        game.Click("Back");
        Assert.True(game.Find<MainHubUI>().IsActiveInTree);
        Assert.True(game.CanClick("Settings"));
    }
}
