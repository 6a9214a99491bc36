/*
 * Checks the inventory window in three uses: the player's own stock, the goods of a guest at the
 * door, and a grid of fixed size. Each test starts its own run and compares the visible tiles, as
 * pairs of item and count, with the expected stacks in their order.
 */
using Bunker.Core.Stocks;
using Bunker.Engine.Input;
using Bunker.Engine.Ui;
using Bunker.Game.Hub;
using Bunker.Game.Theme;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Tests.Warehouse;

public sealed class InventoryTests
{
    /// <summary>
    /// The query runs again at each use, so it reads the tiles as they stand at the moment of the
    /// assertion.
    /// </summary>
    static IEnumerable<(ResourceType, int)> Tiles => Stage.FindAll<InventoryItemUI>().Select(tile => (tile.GetResourceType(), tile.GetItemCount()));

    [Theory]
    [InlineData(null, "Инвентарь")]
    [InlineData("Склад", "Открыть сундук")]
    public void The_window_shows_the_stock_as_it_is_at_each_opening(string? place, string opener)
    {
        using var game = GameDriver.NewRun();
        // Food and special items are emptied first, so that the first opening shows the empty text
        // and the second can only show what was added in between.
        Array.ForEach(Enum.GetValues<FoodType>(), food => FoodController.Current.SetFoodAmount(food, 0));
        SpecialItemsController.Current.ClearAllSpecialItems();
        if (place is not null)
            game.Click(place);
        game.Click(opener);
        Assert.True(game.Shows("Инвентарь пуст"));
        game.Press(Key.Escape);

        FoodController.Current.AddFood(FoodType.Tea, 4);
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Toy, 1);
        SpecialItemsController.Current.AddSpecialItem(SpecialItemType.Shells, 2);
        game.Click(opener);
        Assert.True(game.Shows("Инвентарь игрока"));
        // The order is not that of adding: tea went in first but comes last, and the shells
        // precede the toy that was added before them.
        Assert.Equal([(ItemCode.Of(SpecialItemType.Shells), 2), (ItemCode.Of(SpecialItemType.Toy), 1), (ItemCode.Of(FoodType.Tea), 4)], Tiles);
    }

    [Fact]
    public void The_door_lists_only_what_the_guest_carries_and_closing_it_brings_the_answers_back()
    {
        using var game = GameDriver.NewRun();
        // The window is first opened on the player's stock, so anything left over from that would
        // show among the guest's goods.
        game.Click("Инвентарь");
        game.Click("Close");
        game.Meet("Meme").specialItems = [new(SpecialItemType.BombParts, 3)];

        game.Click("Инвентарь");
        Assert.Equal([(ItemCode.Of(SpecialItemType.BombParts), 3)], Tiles);
        game.Click("Close");
        Assert.True(game.CanClick("AcceptButton"));
    }

    [Fact]
    public void A_fixed_grid_takes_no_more_stacks_than_it_has_cells_and_selects_one_at_a_time()
    {
        using var game = GameDriver.NewRun();
        // Two columns by one row make two cells, so the flour, added third, finds no place.
        var grid = game.Find<MainHubUI>().Root.Add(ItemTile.Shelf().Padded(200)).Attach(new InventoryManager(gridWidth: 2, gridHeight: 1));
        grid.AddItem(ResourceType.Bread, 2);
        grid.AddItem(ResourceType.Meat, 3);
        grid.AddItem(ResourceType.Flour, 4);

        game.Click("Хлеб");
        game.Click("Мясо");
        Assert.Equal([false, true], Stage.FindAll<InventoryItemUI>().Select(tile => tile.IsSelected()));

        // Asking for 5 when the stack holds 2 removes the whole stack. The flour does not move up
        // into the free cell, as it was never kept.
        grid.RemoveItem(ResourceType.Bread, 5);
        Assert.Equal([(ResourceType.Meat, 3)], Tiles);
    }
}
