/*
 * Checks how the header writes amounts and whether they fit. The first test compares
 * ShortAmount.Of with a table in three languages. The second fills the stocks and measures the
 * labels on the kitchen panel, using ShortAmount.Of again to recognise the counters. Both change
 * the current language as they go, and the texts are read after the change.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Texts;
using Bunker.Game.Hub;

namespace Bunker.Game.Tests.Hub;

public sealed class HeaderTests : IDisposable
{
    static readonly GameLanguage[] Languages = [GameLanguage.Russian, GameLanguage.English, GameLanguage.Spanish];

    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Amounts are cut, not rounded: 999,999 stays 999K and 9,999,999 is 9.9M. Millions and
    /// billions below ten units keep one decimal unless it is zero, with a comma in Russian and
    /// Spanish. int.MinValue is there because its positive counterpart does not fit in an int.
    /// </summary>
    [Fact]
    public void Amounts_are_exact_below_ten_thousand_and_then_cut_short_in_each_language()
    {
        (int Amount, string Russian, string English, string Spanish)[] cases =
        [
            (0, "0", "0", "0"),
            (-7, "-7", "-7", "-7"),
            (9_999, "9999", "9999", "9999"),
            (10_000, "10K", "10K", "10K"),
            (12_345, "12K", "12K", "12K"),
            (999_999, "999K", "999K", "999K"),
            (1_000_000, "1M", "1M", "1M"),
            (1_234_567, "1,2M", "1.2M", "1,2M"),
            (9_999_999, "9,9M", "9.9M", "9,9M"),
            (999_999_999, "999M", "999M", "999M"),
            (int.MaxValue, "2,1B", "2.1B", "2,1B"),
            (-12_345, "-12K", "-12K", "-12K"),
            (int.MinValue, "-2,1B", "-2.1B", "-2,1B"),
        ];

        foreach (var language in Languages)
        {
            LocalizationManager.Current.SetLanguage(language);
            var expected = cases.Select(row => language switch { GameLanguage.Russian => row.Russian, GameLanguage.English => row.English, _ => row.Spanish });
            Assert.Equal(expected, cases.Select(row => ShortAmount.Of(row.Amount)));
        }
    }

    // On the kitchen the header also holds Back, so its counters have the least room.
    [Fact]
    public void With_the_largest_stocks_every_label_of_the_header_is_whole_and_the_day_keeps_to_one_line()
    {
        TimeController.Current.SetDay(48);
        game.Click(game.Find<MainHubUI>().kitchenButton);
        var day = game.Find<TimeUI>().dayText;
        foreach (var language in Languages)
        {
            LocalizationManager.Current.SetLanguage(language);
            // The four amounts read 12K, 9999, 999M and 2.1B in English, so the labels are tried
            // with texts of different shapes and widths.
            foreach (var amount in (int[])[12_345, 9_999, 999_999_999, int.MaxValue])
            {
                game.FillStocks(amount);
                var header = Sight.Labels().Where(label => label.FindAbove<HeaderUI>() is not null).ToList();
                // Makes sure that the eight counters are on screen with the new amount. Without
                // it, the checks for clipping would also pass on a header that shows none of them.
                Assert.Equal(8, header.Count(label => label.Text == ShortAmount.Of(amount)));
                Assert.All(header, label => Assert.False(label.Overflows, $"{language}, {amount}: \"{label.Text}\" is clipped"));
                Assert.True(day.Lines == 1, $"{language}, {amount}: \"{day.Text}\" takes {day.Lines} lines");
            }
        }
    }
}
