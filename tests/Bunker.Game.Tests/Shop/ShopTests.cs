/*
 * Drives the trader's shop through clicks and checks it against the coins, the stocks and the
 * stall's tiles. The constructor raises the spawn chances and then brings in a trader, so every
 * test begins with the shop open. Tests that reopen the shop go back and press the trade button
 * again, which keeps the same trader; VisitNewTrader brings another.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Trade;
using Bunker.Game.Shop;
using Bunker.Tools.Galleries;

namespace Bunker.Game.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    const string Buy = "Купить";
    const string Pick = "Выбери товар";
    const string SoldOut = "Нет товаров в магазине";

    readonly GameDriver game = GameDriver.NewRun();

    public ShopTests()
    {
        // This must come before the trader's visit, since the tests count on particular wares
        // being on the stall.
        ShopController.Current.GetAvailableItems().ForEach(item => item.spawnChance = 1);
        VisitNewTrader();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_buys_one_unit_for_as_long_as_the_coins_last()
    {
        var hotDogs = ResourceController.Current.GetAmount(ResourceType.HotDogs);
        game.Click(Tile(ResourceType.HotDogs));
        // Hot dogs cost 5 coins: with 4 the button is dead, and with 5 one purchase leaves 0 and
        // deadens it again. The tile stays selected, so the button has to follow the purse by
        // itself.
        CoinsManager.Current.SetCoins(4);
        Assert.False(game.CanClick(Buy));

        CoinsManager.Current.SetCoins(5);
        game.Click(Buy);
        Assert.Equal((0, hotDogs + 1), (CoinsManager.Current.Coins, ResourceController.Current.GetAmount(ResourceType.HotDogs)));
        Assert.False(game.CanClick(Buy));
    }

    [Fact]
    public void What_was_bought_stays_gone_when_the_shop_is_reopened()
    {
        CoinsManager.Current.SetCoins(1000);
        var loaves = Tile(ResourceType.Bread).GetItemCount();
        game.Click(Tile(ResourceType.Bread));
        game.Click(Buy);
        game.Click("Ноутбук");
        game.Click(Buy);
        // The stall had a single laptop, so buying it removes both the tile and the selection.
        Assert.False(game.CanClick(Buy) || game.CanClick("Ноутбук"));

        game.Click("Back");
        game.Click("TradeButton");
        Assert.False(game.Shows("Ноутбук"));
        Assert.Equal(loaves - 1, Tile(ResourceType.Bread).GetItemCount());
        Assert.Equal(1, SpecialItemsController.Current.GetAmount(SpecialItemType.Laptop));
    }

    [Fact]
    public void The_bar_below_offers_only_what_the_stall_still_lists()
    {
        CoinsManager.Current.SetCoins(99999);
        game.Click("Ноутбук");
        game.Click(Buy);
        Assert.Equal((false, true, false), (game.Shows("Ноутбук"), game.Shows(Pick), game.Shows(SoldOut)));

        // Each tile is bought until the button dies. The coins must cover the whole stall, or the
        // button would die early and the sold-out text would not appear.
        foreach (var tile in game.Find<ShopUI>().Root.FindAll<ShopItemUI>().Where(tile => tile.Active))
        {
            game.Click(tile);
            while (game.CanClick(Buy))
                game.Click(Buy);
        }

        Assert.Equal((false, false, true), (game.Shows(Buy), game.Shows(Pick), game.Shows(SoldOut)));
    }

    [Fact]
    public void A_former_traders_selection_cannot_be_bought_from_the_next()
    {
        game.Click(Tile(ResourceType.Bread));
        // Proves that the loaf could be bought here, so the refusal at the next trader is not just
        // a lack of coins.
        Assert.True(game.CanClick(Buy));
        game.Click("Back");
        game.Click("Back");

        VisitNewTrader();
        Assert.False(game.CanClick(Buy));
    }

    [Fact]
    public void A_barter_comes_off_the_traders_stock_and_a_refresh_fills_it_again()
    {
        ResourceController.Current.SetAmount(ResourceType.Meat, 300);
        // The purchase goes straight to the controller while the shop is open, so the tile has to
        // vanish without a click in the window.
        Assert.True(ShopController.Current.TryPurchaseItem("Ноутбук", 1));
        Assert.False(game.Shows("Ноутбук"));
        game.Click("Back");
        game.Click("TradeButton");
        Assert.False(game.Shows("Ноутбук"));

        game.Find<ShopInventoryManager>().RefreshShop();
        game.Step();
        Assert.True(game.Shows("Ноутбук"));
    }

    [Fact]
    public void Tiles_and_details_follow_the_language()
    {
        game.Click("Ноутбук");
        LocalizationManager.Current.SetLanguage(GameLanguage.English);
        Assert.Empty(Proofreader.Flaws());
    }

    void VisitNewTrader()
    {
        game.Meet("Trader");
        game.Click("TradeButton");
    }

    /// <summary>
    /// Searches anew at each call, so it also works after the shop is reopened. Single throws
    /// unless exactly one tile has the code.
    /// </summary>
    ShopItemUI Tile(ResourceType code) => game.Find<ShopUI>().Root.FindAll<ShopItemUI>().Single(tile => tile.GetShopItem().Code == code);
}
