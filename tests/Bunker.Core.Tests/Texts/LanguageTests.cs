/*
 * Switches the language in a full TestBunker and checks who hears of it and what survives a
 * restart, using the kitchen label to tell which catalogue is in use.
 */
using Bunker.Core.Texts;
using Bunker.Engine.Storage;

namespace Bunker.Core.Tests.Texts;

public class LanguageTests
{
    [Fact]
    public void Listeners_hear_of_a_switch_once_and_already_read_the_new_language()
    {
        using var bunker = new TestBunker();
        var heard = new List<string>();
        // The label is read inside the handler, which proves that the texts are swapped before the
        // signal goes out.
        TestBunker.Listen<Action<string>>(
            LocalizationManager.OnLanguageChanged, code => heard.Add($"{code} {TextManager.Current.GetMainHubText("kitchenButton")}"));

        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
        // Choosing the current language again must stay silent.
        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);

        Assert.Equal(["es Cocina"], heard);
    }

    [Theory]
    [InlineData(null, "Kitchen")]
    [InlineData(5, "Кухня")]
    [InlineData(-3, "Кухня")]
    public void The_next_start_is_in_the_stored_language_if_there_is_such_a_language(int? editedByHand, string expected)
    {
        using var bunker = new TestBunker();
        LocalizationManager.Current.SetLanguage(GameLanguage.English);
        // Null keeps the stored English; 5 and -3 match no language, so Russian is used.
        if (editedByHand is { } number)
            Settings.Set(LocalizationManager.SettingsKey, number);

        bunker.Host.Restart();
        bunker.Enter(GameScene.MainMenu);

        Assert.Equal(expected, TextManager.Current.GetMainHubText("kitchenButton"));
    }
}
