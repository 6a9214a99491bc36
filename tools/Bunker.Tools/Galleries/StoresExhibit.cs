/*
 * Shows cooking, storage, the hangar, the garage, the inventories and the shop as five tours. Show
 * gives each tour a fresh run, so that stocks, coins and spawn chances set in one are not carried
 * on as the next one's starting point. Within a tour the order of clicks matters, since each
 * picture shows the state left by the steps before it.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Trade;
using Bunker.Game.Door;
using Bunker.Game.Hub;
using Bunker.Game.Kitchen;
using Bunker.Game.Shop;
using Bunker.Game.Warehouse;

namespace Bunker.Tools.Galleries;

/// <summary>The kitchen, the warehouse, the inventories and the shop.</summary>
sealed class StoresExhibit : IExhibit
{
    /// <summary>
    /// A tour gives only a name; the callback made in Show adds the driver and a 0.2 s wait before
    /// each picture.
    /// </summary>
    delegate void Tour(GameDriver game, Action<string> shoot);

    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        foreach (var tour in new Tour[] { Kitchen, Warehouse, Inventories, UsualShop, FullShop })
        {
            // Declared inside the loop, so each driver is disposed before the next run starts.
            using var game = GameDriver.NewRun(language: language);
            tour(game, name =>
            {
                game.Advance(0.2f);
                shoot(game, name);
            });
        }
    }

    static void Kitchen(GameDriver game, Action<string> shoot)
    {
        var cooking = game.Find<CookingUI>();
        game.Click(game.Find<MainHubUI>().kitchenButton);
        game.Click("Sausages");
        shoot("cooking");
        game.Click("Flour");
        // Gives the flour a second to itself, so the picture that follows catches the HotDogs only
        // 0.2 s after their click.
        game.Advance(1);
        game.Click("HotDogs");
        shoot("cooking-throw");
        game.Click(cooking.cookButton);
        game.Advance(0.6f);
        shoot("cooking-simmer");
        // Waits for the panel instead of a fixed time; AdvanceUntil throws if it has not come
        // within 30 s.
        game.AdvanceUntil(() => cooking.successPanel.Active);
        shoot("cooking-done");

        game.Click("Back");
        game.Click("MeatKvass");
        // Cut to a single unit while the dish is already open, then clicked, which gives the
        // pictures before and after the stock runs short.
        ResourceController.Current.SetAmount(ResourceType.Meat, 1);
        shoot("cooking-drink");
        game.Click("Meat");
        shoot("cooking-short");
        game.Click("Back");
        FoodController.Current.SetFoodAmount(FoodType.Tea, 0);
        shoot("kitchen");
    }

    static void Warehouse(GameDriver game, Action<string> shoot)
    {
        game.Click(game.Find<MainHubUI>().warehouseButton);
        shoot("storage");

        game.Click("Hangar");
        SpecialItemsController.Current.SetAmount(SpecialItemType.BombParts, 27);
        // Stocks exactly the required number, so the click on the rocket can succeed whatever that
        // constant becomes.
        SpecialItemsController.Current.SetAmount(SpecialItemType.RocketParts, HangarProject.RequiredRocketParts);
        shoot("hangar");
        game.Click("rocket");
        shoot("hangar-success");
        game.Click(game.Find<HangarUI>().successCloseButton);
        shoot("hangar-built");

        game.Click("Garage");
        // The repair comes before the jump to day 25, so the second picture shows the garage long
        // after it was mended.
        game.Click(game.Find<GarageUI>().repairButton);
        shoot("garage");
        TimeController.Current.SetDay(25);
        shoot("garage-worn");
    }

    static void Inventories(GameDriver game, Action<string> shoot)
    {
        var (hub, items) = (game.Find<MainHubUI>(), Enum.GetValues<SpecialItemType>());
        Array.ForEach(Enum.GetValues<FoodType>(), food => FoodController.Current.SetFoodAmount(food, 0));
        SpecialItemsController.Current.ClearAllSpecialItems();
        game.Click(hub.inventoryButton);
        shoot("inventory-empty");
        game.Click("Close");

        Array.ForEach(Enum.GetValues<FoodType>(), food => FoodController.Current.SetFoodAmount(food, 108));
        // Gives each item its own count, never zero: the enum value 0 becomes 1, the value 4
        // becomes 5.
        Array.ForEach(items, item => SpecialItemsController.Current.SetAmount(item, 1 + (int)item));
        game.Click(hub.inventoryButton);
        shoot("inventory-full");
        game.Click("Close");

        // Replaces what the met guest carries with two of every item, in reverse enum order,
        // before the guest's inventory is opened.
        game.Meet("Meme").specialItems = [.. items.Reverse().Select(item => new SpecialItemAmount(item, 2))];
        game.Click(game.Find<MeetingUI>().inventoryButton);
        shoot("inventory-guest");
    }

    static void UsualShop(GameDriver game, Action<string> shoot)
    {
        game.Meet("Trader");
        game.Click("TradeButton");
        shoot("shop");
    }

    static void FullShop(GameDriver game, Action<string> shoot)
    {
        // Must be done before the trader is met; UsualShop leaves the chances as they are.
        ShopController.Current.GetAvailableItems().ForEach(item => item.spawnChance = 1);
        game.Meet("Trader");
        game.Click("TradeButton");
        shoot("shop-full");

        var shop = game.Find<ShopUI>();
        var tiles = shop.Root.FindAll<ShopItemUI>();
        // Picks up to two tiles that cost more than the coins now held, so this has to come before
        // the coins are raised below.
        foreach (var tile in tiles.Where(tile => tile.GetShopItem().price > CoinsManager.Current.Coins).Take(2))
        {
            game.Click(tile);
            shoot($"shop-{tile.GetShopItem().specialItemType}");
        }

        CoinsManager.Current.SetCoins(99999);
        foreach (var tile in tiles)
        {
            game.Click(tile);
            // Buys the chosen item until the button goes dead, whether through lack of stock or of
            // coins; the large purse is there so that coins do not end it first.
            while (shop.buyButton.Interactable)
                game.Click(shop.buyButton);
        }

        shoot("shop-sold-out");
    }
}
