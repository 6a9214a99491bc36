/*
 * Checks cooking at two levels: KitchenController, which turns ingredients into portions, and
 * CookingController, which leads the player there click by click. The first test sets the stocks
 * exactly and tries each recipe just below and just at its needs. The second records the events of
 * both controllers in one list, so their order is tested along with their content.
 */
using Bunker.Core.Kitchen;
using Bunker.Core.Stocks;
using static Bunker.Core.Stocks.ResourceType;

namespace Bunker.Core.Tests.Kitchen;

public sealed class KitchenTests : IDisposable
{
    readonly TestBunker bunker = new();

    public void Dispose() => bunker.Dispose();

    [Theory]
    [InlineData(FoodType.Sausages, Flour, 1, HotDogs, 1)]
    [InlineData(FoodType.Pirozhki, Flour, 2, Meat, 1)]
    [InlineData(FoodType.Sandwiches, Bread, 2, Sausage, 1)]
    [InlineData(FoodType.Tea, TeaBag, 1, Water, 1)]
    [InlineData(FoodType.MeatKvass, Meat, 2, Water, 2)]
    public void A_dish_takes_exactly_its_ingredients_and_gives_nine_portions(
        FoodType dish, ResourceType first, int firstAmount, ResourceType second, int secondAmount)
    {
        var failures = TestBunker.Record(KitchenController.OnCookingFailed);
        // Portions in stock would add to the yield, so they are cleared to make the 9 below the
        // yield alone.
        FoodController.Current.SetFoodAmount(dish, 0);
        // The second ingredient starts one short. The failed attempt must take nothing, or the
        // single unit added afterwards would not be enough for the next one.
        ResourceController.Current.SetAllResources(new Dictionary<string, int> { [$"{first}"] = firstAmount, [$"{second}"] = secondAmount - 1 });

        Assert.False(KitchenController.Current.TryCookFood(dish));
        ResourceController.Current.AddResource(second, 1);
        Assert.True(KitchenController.Current.TryCookFood(dish));

        Assert.Equal([dish], failures);
        Assert.Equal(9, FoodController.Current.GetFoodAmount(dish));
        Assert.All(ResourceController.Current.GetAllResources().Values, amount => Assert.Equal(0, amount));
    }

    [Fact]
    public void Four_clicks_show_each_stage_and_cook_once()
    {
        var cooking = Assert.Single(Stage.FindAll<CookingController>());
        List<string> shown = [];
        TestBunker.Listen(cooking.OnIngredientsChanged, (first, second) => shown.Add($"{first?.Name}+{second?.Name}"));
        TestBunker.Listen(cooking.OnResultStateChanged, (picture, _) => shown.Add(picture?.Name ?? "empty"));
        TestBunker.Listen(cooking.OnCookingCompleted, _ => shown.Add("served"));
        TestBunker.Listen(KitchenController.OnCookingFailed, _ => shown.Add("failed"));

        // The fifth click finds no meat, and so never reaches the kitchen.
        cooking.SetRecipe(FoodType.MeatKvass);
        // Three clicks bring up the three pictures, and the fourth serves the dish and clears the
        // picture. No "failed" may appear in the list.
        for (var i = 0; i < 5; i++)
            cooking.StartCooking();

        Assert.Equal(["DoubleMeat+Water", "empty", "MeatKvass1", "MeatKvass2", "MeatKvass3", "served", "empty"], shown);
        // The kvass stock was not cleared here, so the 3 is what a new bunker already holds.
        Assert.Equal(3 + 9, FoodController.Current.GetFoodAmount(FoodType.MeatKvass));
    }
}
