/*
 * Checks the warehouse's storage, hangar and garage tabs, with the warehouse already opened by the
 * constructor. State is set through the controllers while a tab is open, and the texts and buttons
 * must follow. The ending test goes further: it builds in the hangar, ends the last day and sits
 * through the ending that results.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Endings;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Game.Warehouse;
using Bunker.Tools.Galleries;

namespace Bunker.Game.Tests.Warehouse;

public sealed class WarehouseTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public WarehouseTests() => game.Click("Склад");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SpecialItemType.RocketParts, "Построить ракету", 0, "heroesEscape")]
    [InlineData(SpecialItemType.BombParts, "Собрать бомбу", 50, "brodekBomb")]
    [InlineData(SpecialItemType.BombParts, "Собрать бомбу", 0, "heroesExplode")]
    [InlineData(SpecialItemType.RocketParts, "Построить ракету", 50, "brodekWithPie")]
    public void What_is_built_from_sixty_parts_decides_the_ending(SpecialItemType part, string build, int chaos, string ending)
    {
        game.Click("Ангар");
        SpecialItemsController.Current.SetAmount(part, 59);
        Assert.True(game.Shows("59/60"));
        Assert.False(game.CanClick(build));

        // The sixtieth part makes building possible; at 59 the button was still dead.
        SpecialItemsController.Current.AddSpecialItem(part, 1);
        game.Click(build);
        game.Click("Пон.");
        // Building does not use up the parts, and the finished work stays finished even when they
        // are taken away below.
        Assert.Equal(60, SpecialItemsController.Current.GetAmount(part));
        Assert.False(game.CanClick(build));
        SpecialItemsController.Current.SetAmount(part, 0);
        Assert.True(game.Shows("Собрана"));

        game.Click("Back");
        TimeController.Current.SetDay(EndingController.MaxGameDays, notify: false);
        // The chaos level is set only after building, because the ending depends on both: the bomb
        // gives heroesExplode at 0 and brodekBomb at 50.
        ChaosController.Current.SetChaosLevel(chaos);
        game.EndDay();
        Assert.Equal(ending, game.SitThroughEnding());
    }

    [Fact]
    public void The_storages_remark_follows_the_total_in_which_water_counts_once()
    {
        var remarks = TextManager.Current.GameTextsData!.storageUI!;
        // With the other stored goods at zero, the total is the water alone.
        foreach (var type in ResourceController.StoredTypes)
            ResourceController.Current.SetAmount(type, 0);

        foreach (var (water, lines) in new[]
        {
            (0, remarks.emptyStorageText), (49, remarks.lowResourcesText), (50, remarks.enoughResourcesText),
            (149, remarks.enoughResourcesText), (200, remarks.newResourcesText), (150, remarks.fullStorageText),
        })
        {
            // Water at 49 must still read as low. Were it counted twice, the total would be 98 and
            // past the limit of 50.
            ResourceController.Current.SetAmount(ResourceType.Water, water);
            Assert.Contains(game.Find<StorageUI>().storageDescriptionText.Text, lines!);
        }
    }

    [Fact]
    public void The_garage_wears_with_the_days_while_closed_and_repairs_change_nothing()
    {
        game.Click("Гараж");
        TimeController.Current.SetDay(40);
        Assert.True(game.Shows("Плохое состояние (20%)"));

        game.Click("Back");
        TimeController.Current.SetDay(41);
        game.Click("Склад");
        // One more day takes the garage from 20% to 18% although its tab was closed. Reopening the
        // warehouse shows the garage again without a click on its tab.
        Assert.True(game.Shows("Критическое состояние (18%)"));
        // The remark must be absent before the click, so that its presence afterwards is the
        // click's doing.
        Assert.False(game.Shows("на грани поломки"));

        game.Click("Ремонтировать");
        Assert.True(game.Shows("(18%)") && game.Shows("на грани поломки"));
    }

    [Theory]
    [InlineData("Storage")]
    [InlineData("Hangar")]
    [InlineData("Garage")]
    public void An_open_tab_follows_the_language(string tab)
    {
        game.Click(tab);
        // Checking before the switch keeps flaws of the starting language from being blamed on the
        // change.
        Assert.Empty(Proofreader.Flaws());
        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
        Assert.Empty(Proofreader.Flaws());
    }
}
