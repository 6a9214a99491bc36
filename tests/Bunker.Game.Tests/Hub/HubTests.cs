/*
 * Follows the player around the hub: ending a day, reading its report, watching advertisements and
 * moving between panels. The actions go through GameDriver as clicks and keys, while stocks, chaos
 * and language are often changed directly on the controllers to see whether the screen follows.
 * Tests that need a report or a save end a day first.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Characters;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;
using Bunker.Game.Door;
using Bunker.Game.Expeditions;
using Bunker.Game.Hub;
using Bunker.Game.Navigation;

namespace Bunker.Game.Tests.Hub;

public sealed class HubTests : IDisposable
{
    readonly GameDriver game = GameDriver.NewRun();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A new run begins with a guest waiting. The click meant to end the day brings a warning
    /// instead, the day stays 1 and no save is written.
    /// </summary>
    [Fact]
    public void A_guest_at_the_door_keeps_the_day_from_ending()
    {
        game.Click("Экспедиция");
        Assert.True(game.Shows("### ВНИМАНИЕ ###"));
        Assert.Equal((1, false), (TimeController.Current.CurrentDay, SaveController.Instance.HasSavedGame()));
    }

    [Fact]
    public void With_the_disk_full_the_day_ends_with_word_that_it_was_not_saved_and_the_old_save_is_kept()
    {
        game.EndDay();
        var path = SaveController.Current.GetSaveFilePath();
        var old = File.ReadAllText(path);
        game.Press(Key.Escape);
        // On Linux every write to /dev/full fails as if the disk had no space left. Saving goes
        // through the .tmp file beside the save, so the link makes it fail there, before the old
        // save is touched. The first day was ended normally to have an old save to compare with.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        game.EndDay();
        Assert.True(game.Shows("Итоги экспедиции") && game.Shows("Игра не сохранена: на диске не осталось места."));
        game.Advance(10);
        Assert.False(game.Shows("Игра не сохранена"));
        Assert.Equal(old, File.ReadAllText(path));
    }

    /// <summary>
    /// Closing the report must end at the hub itself, the bottom panel, which is why Back has
    /// nowhere to lead. The indicator shows that the new morning has brought a guest.
    /// </summary>
    [Fact]
    public void Ending_the_day_saves_and_reports_and_Escape_leads_back_to_a_hub_without_Back()
    {
        game.EndDay();
        Assert.True(game.Shows("День 2") && game.Shows("Итоги экспедиции") && SaveController.Instance.HasSavedGame());

        game.Press(Key.Escape);
        Assert.IsType<MainHubUI>(NavigationController.Current.GetCurrentPanel());
        Assert.False(game.CanClick("Back"));
        Assert.True(game.Find<MainHubUI>().guestIndicator.Active);
    }

    [Fact]
    public void Each_watched_advertisement_pays_the_haul_shown_once_more()
    {
        game.EndDay();
        var (type, found) = ExpeditionController.Current.LastResult.foundResources.First();
        var before = ResourceController.Current.GetAmount(type);
        for (var i = 0; i < 2; i++)
        {
            game.Click("Удвоить");
            game.WatchAdvertisement();
        }

        // An advertisement pays what is shown at that moment, and the sum shown then doubles. With
        // 5 found, the first pays 5 and shows 10, the second pays 10 and shows 20: 15 more in
        // stock, which is 3 times the find, and 4 times on screen. The find itself was in stock
        // before the count began.
        Assert.Equal(before + 3 * found, ResourceController.Current.GetAmount(type));
        Assert.Contains($"{4 * found}", game.Find<ExpeditionUI>().foundResources.FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void An_advertisement_lowers_chaos_and_the_bar_follows()
    {
        ChaosController.Current.IncreaseChaos(50);
        game.Click("Снизить скверну");
        game.WatchAdvertisement();
        Assert.Equal(0.3f, game.Find<ChaosUI>().chaosSlider.Value, tolerance: 0.001f);
    }

    [Fact]
    public void A_keepsake_leaves_the_shelf_with_its_owner()
    {
        // The shelf is looked up by character, not by item. The purse must appear when it is
        // gained and vanish when Lizka goes, although the item itself is not taken away.
        var purse = game.Find<MainHubUI>().keepsakeImages[SpecialCharacterType.Lizka];
        SpecialItemsController.Instance.AddSpecialItem(SpecialItemType.Purse, 1);
        Assert.True(purse.Active);
        SpecialCharacterManager.Current.RemoveSpecialCharacter(SpecialCharacterType.Lizka);
        Assert.False(purse.Active);
    }

    [Fact]
    public void The_header_follows_the_panel_on_top_and_counts_on_while_its_stocks_are_hidden()
    {
        var header = game.Find<HeaderUI>();
        var (bread, water) = (header.resourceUI.resourceTexts[ResourceType.Bread], header.resourceUI.resourceTexts[ResourceType.Water]);
        game.Click("Дверь");
        Assert.False(header.resourceUI.Active);
        // Changed while the door hides the stocks, so the counters must be right when Settings
        // shows them again. A stock of 0 has its label hidden instead of reading "0".
        ResourceController.Current.SetAmount(ResourceType.Bread, 77);
        ResourceController.Current.SetAmount(ResourceType.Water, 0);

        game.Click("Settings");
        Assert.Equal((true, "77", false), (bread.IsActiveInTree, bread.Text, water.IsActiveInTree));

        game.Click("Back");
        Assert.True(game.Find<MeetingUI>().IsActiveInTree && game.CanClick("Back") && !header.resourceUI.Active);
    }

    [Fact]
    public void Every_label_follows_a_change_of_language()
    {
        // The day is ended first so that the report is on screen, with texts already made in the
        // earlier language. Back then uncovers the hub, which was beneath it during the change and
        // must have followed too.
        game.EndDay();
        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
        Assert.Empty(Tools.Galleries.Proofreader.Flaws());
        game.Click("Back");
        Assert.Empty(Tools.Galleries.Proofreader.Flaws());
    }
}
