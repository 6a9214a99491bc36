/*
 * Checks that Translate recognises a stored text from any of three small catalogues and gives it
 * in the current language, including filled-in phrases, several lines and texts it doesn't know.
 */
using Bunker.Core.Texts;

namespace Bunker.Core.Tests.Texts;

public class TranslationTests
{
    /// <summary>
    /// The phrase "bare" is a lone placeholder and would fit any text, so it must not hide the real
    /// matches.
    /// </summary>
    const string Russian = """
        { "foodRequestPhrases": ["Хлеб", "Дар", "Верх\nНиз"],
          "phrases": { "bare": "{0}", "coins": "{0} монет", "give": "{0} дает {1}!", "price": "Цена: {0} монет", "poison": "Яд" } }
        """;

    /// <summary>
    /// "give" swaps its arguments. "Хлеб дает 5 монет!" splits into "Хлеб" and "5 монет", both are
    /// translated in turn, and the result is "5 coins, from Bread!".
    /// </summary>
    const string English = """
        { "foodRequestPhrases": ["Bread", "Gift", "Top\nBottom"],
          "phrases": { "bare": "{0}", "coins": "{0} coins", "give": "{1}, from {0}!", "price": "Costs {0}", "poison": "Poison" } }
        """;

    /// <summary>
    /// "Gift" is the Spanish poison but also an English text, so with English current it must stay.
    /// </summary>
    const string Spanish = """{ "foodRequestPhrases": ["Pan", "Regalo"], "phrases": { "poison": "Gift" } }""";

    [Theory]
    [InlineData("Хлеб", "Bread")]
    [InlineData("Pan", "Bread")]
    [InlineData("Gift", "Gift")]
    [InlineData("Хлеб дает 5 монет!", "5 coins, from Bread!")]
    [InlineData("Цена: 5 монет", "Costs 5")]
    [InlineData("Costs Яд", "Costs Poison")]
    [InlineData("Хлеб\n\nВерх\nНиз\nчужое\n3 монет", "Bread\n\nTop\nBottom\nчужое\n3 coins")]
    [InlineData("Чужое {0} {", "Чужое {0} {")]
    [InlineData(null, "")]
    public void A_stored_text_is_given_in_the_current_language(string? stored, string expected)
    {
        using var game = new TestTexts(Russian, English, Spanish);

        Assert.Equal(expected, game.In(GameLanguage.English).Translate(stored));
    }

    [Fact]
    public void A_translation_follows_each_switch_and_stays_put_where_the_language_lacks_the_text()
    {
        using var game = new TestTexts(Russian, English, Spanish);

        Assert.Equal("Хлеб", game.Texts.Translate("Bread"));
        Assert.Equal("Pan", game.In(GameLanguage.Spanish).Translate("Bread"));
        // Spanish is still current and has no "price", so the English text stays.
        Assert.Equal("Costs 5", game.Texts.Translate("Costs 5"));
    }
}
