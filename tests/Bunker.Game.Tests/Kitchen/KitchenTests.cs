/*
 * Checks that the clickable area of each dish ends where its drawn frame does, by clicking just
 * below and just above the frame's lower edge.
 */
using System.Numerics;
using Bunker.Core.Stocks;
using Bunker.Engine.Ui;
using Bunker.Game.Kitchen;
using Bunker.Game.Theme;

namespace Bunker.Game.Tests.Kitchen;

public sealed class KitchenTests
{
    [Fact]
    public void Each_dish_takes_a_click_down_to_the_lower_edge_of_its_frame_and_no_further()
    {
        using var game = GameDriver.NewRun();
        // A dish short of resources cannot be chosen, so meat is stocked for those that need it.
        ResourceController.Current.SetAmount(ResourceType.Meat, 9);
        game.Click("Кухня");
        var (kitchen, cooking) = (game.Find<KitchenUI>(), game.Find<CookingUI>());

        foreach (var (food, stand) in kitchen.dishes)
        {
            // The frame is the outline drawn round the dish's name and recipe, with nothing inside it.
            var frame = stand.Root.FindAll<Widget>().Single(widget => widget.Surface is { EdgeWidth: > 0, Fill.Alpha: 0 }).Bounds;
            // The miss is tried first, since a hit opens the cooking board over the kitchen. Y
            // grows downwards, so adding 3 goes below the frame.
            game.ClickAt(new Vector2(frame.MidX, frame.Bottom + 3));
            Assert.False(cooking.IsActiveInTree, $"{food} took a click below its frame.");

            game.ClickAt(new Vector2(frame.MidX, frame.Bottom - 3));
            Assert.True(cooking.IsActiveInTree, $"{food} did not take a click inside its frame.");
            Assert.Equal(ItemNames.Of(food), cooking.dishNameText.Text);
            game.Click("Back");
        }
    }
}
