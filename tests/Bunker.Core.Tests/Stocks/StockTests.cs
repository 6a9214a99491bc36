/*
 * Tests the controllers that hold coins, resources, food, special items and ship parts, along with
 * the provider of their pictures. The amounts expected build on what a new TestBunker starts with,
 * such as 15 water and 5 tea. The main rules are that amounts stop at their limit, that a failed
 * spend takes nothing, and that an autosave is asked for only when an item's amount changes.
 */
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using static Bunker.Core.Stocks.ResourceType;

namespace Bunker.Core.Tests.Stocks;

public sealed class StockTests : IDisposable
{
    readonly TestBunker bunker = new();

    static ResourceController Resources => ResourceController.Current;

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void Boiling_water_is_credited_to_and_spent_from_the_water()
    {
        // Both names read one amount: 15 and 3 make 18, and spending 2 as Water and 1 as
        // BoilingWater leaves 15 under either name.
        Resources.AddResource(BoilingWater, 3);
        Assert.Equal((18, 18), (Resources.GetAmount(Water), Resources.GetAmount(BoilingWater)));

        Resources.SpendResource(Water, 2);
        Resources.SpendResource(BoilingWater, 1);
        Assert.Equal((15, 15), (Resources.GetAmount(Water), Resources.GetAmount(BoilingWater)));
    }

    [Fact]
    public void Coins_and_stocks_stop_at_the_largest_amount()
    {
        // The second round adds the largest int to an amount already there, which unchecked
        // arithmetic would wrap round to a negative number.
        for (var i = 0; i < 2; i++)
        {
            CoinsManager.Current.Add(int.MaxValue);
            Resources.AddResource(Bread, int.MaxValue);
            FoodController.Current.AddFood(FoodType.Tea, int.MaxValue);
            SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Shells, int.MaxValue);
        }

        Assert.Equal(int.MaxValue, CoinsManager.Current.Coins);
        Assert.Equal(int.MaxValue, Resources.GetAmount(Bread));
        Assert.Equal(int.MaxValue, FoodController.Current.GetFoodAmount(FoodType.Tea));
        Assert.Equal(int.MaxValue, SpecialItemsController.Current.GetAmount(SpecialItemType.Shells));
    }

    [Fact]
    public void A_shortage_changes_nothing()
    {
        var before = Resources.GetAllResources();
        CoinsManager.Current.SetCoins(4);

        // Two resources are asked for at once, so a spend that took one before finding the other
        // short would show in the comparison with the amounts from before.
        Assert.False(Resources.SpendResources(new Dictionary<ResourceType, int> { [Flour] = 1, [Meat] = 3 }));
        // Asks for one more than the 5 in stock, as the coins below ask for 5 out of 4, to test
        // the edge of what can be paid.
        Assert.False(FoodController.Current.SpendFood(FoodType.Tea, 6));
        Assert.False(SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Toy, 1));
        Assert.False(CoinsManager.Current.TrySpend(5));

        Assert.Equal(before, Resources.GetAllResources());
        Assert.Equal(5, FoodController.Current.GetFoodAmount(FoodType.Tea));
        Assert.Equal(4, CoinsManager.Current.Coins);
    }

    [Fact]
    public void Only_a_real_change_of_the_items_asks_for_an_autosave()
    {
        // The antagonist's first visit has asked for one already.
        bunker.Host.Advance(SaveController.Current.autoSaveInterval);

        // Adding none and removing an item that is not there both leave the amounts as they were,
        // so neither may set the mark.
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Toy, 0);
        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Toy, 1);
        Assert.False(SaveController.Current.NeedsSave);

        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Toy, 1);
        Assert.True(SaveController.Current.NeedsSave);
    }

    [Fact]
    public void The_last_of_an_item_is_announced_and_saved_as_zero()
    {
        var gone = TestBunker.Record(SpecialItemsController.OnSpecialItemRemoved);
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Shells, 2);

        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Shells, 1);
        Assert.Empty(gone);
        SpecialItemsController.Current.RemoveSpecialItem(SpecialItemType.Shells, 1);

        Assert.Equal([SpecialItemType.Shells], gone);
        // The key stays in the dictionary with 0 after the last item is gone. If it were dropped,
        // this lookup would throw.
        Assert.Equal(0, SpecialItemsController.Current.GetAllSpecialItems()["Shells"]);
    }

    [Fact]
    public void A_restore_replaces_the_stock_and_skips_what_it_cannot_use()
    {
        // Bread becomes 4, and Water's 6 shows under BoilingWater as well. The negative Meat ends
        // as 0, the unknown Caviar is skipped with a warning, and "4" is not taken as the number
        // of a resource, so its 9 appears nowhere.
        Resources.SetAllResources(new Dictionary<string, int> { ["Bread"] = 4, ["Meat"] = -2, ["Caviar"] = 9, ["4"] = 9, ["Water"] = 6 });

        Assert.Equal([4, 6, 6, 0, 0, 0, 0, 0], Enum.GetValues<ResourceType>().Select(Resources.GetAmount));
        Assert.Contains(bunker.Host.Warnings, line => line.EndsWith("Caviar"));
    }

    [Fact]
    public void Ship_parts_stop_at_the_capacity()
    {
        var full = 0;
        TestBunker.Listen(ShipPartsController.OnShipPartsMaxReached, () => full++);
        ShipPartsController.Current.SetShipParts(90);

        // The result is what was really added, not the new total: from 90, only 10 of the 30 fit
        // under the capacity of 100. Spending 101 therefore fails even with the store full.
        Assert.Equal(10, ShipPartsController.Current.AddShipParts(30));
        Assert.Equal(1, full);
        Assert.False(ShipPartsController.Current.SpendShipParts(101));
    }

    [Fact]
    public void An_item_without_a_picture_borrows_a_similar_one()
    {
        var scene = ResourceIconProvider.Current;
        // Only Bread and TeaBag have pictures here. Tea borrows from TeaBag, and Bomb, which has
        // no entry, falls back to Bread. Toy has an entry without a picture and gives null instead
        // of borrowing, as does Meat, a resource with no entry.
        var sparse = new ResourceIconProvider
        {
            icons = [new(Bread, scene.Get(Bread)), new(TeaBag, scene.Get(TeaBag))],
            specialItemIcons = [new(SpecialItemType.Toy, null)],
        };

        Assert.Same(scene.Get(TeaBag), sparse.Get(FoodType.Tea));
        Assert.Same(scene.Get(Bread), sparse.Get(SpecialItemType.Bomb));
        Assert.Null(sparse.Get(SpecialItemType.Toy));
        Assert.Null(sparse.Get(Meat));
    }
}
