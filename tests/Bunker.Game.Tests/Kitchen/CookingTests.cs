/*
 * Plays cooking through the kitchen screen: choosing a dish, adding its ingredients, cooking, and
 * leaving at awkward moments. Each test begins in a new run with the kitchen already open, because
 * the constructor clicks into it. Results are read from the screen and from the food and resource
 * controllers, and changes made straight on those controllers stand for what happens elsewhere in
 * the game. Advance moves time on, so the seconds passed to it bracket how long cooking and
 * notices last.
 */
using Bunker.Core.Kitchen;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Game.Kitchen;
using Bunker.Tools.Galleries;

namespace Bunker.Game.Tests.Kitchen;

public sealed class CookingTests : IDisposable
{
    const string Success = "### ВЫ ПРИГОТОВИЛИ ###";

    readonly GameDriver game = GameDriver.NewRun();

    public CookingTests() => game.Click("Кухня");

    CookingUI Board => game.Find<CookingUI>();

    string? DishPicture => Board.dish.resultImage.Sprite?.Name;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FoodType.Sausages, CookingType.Food, "Flour", "HotDogs")]
    [InlineData(FoodType.Pirozhki, CookingType.Food, "Meat", "Flour")]
    [InlineData(FoodType.Sandwiches, CookingType.Food, "Bread", "Sausage")]
    [InlineData(FoodType.Tea, CookingType.Drink, "TeaBag", "BoilingWater")]
    [InlineData(FoodType.MeatKvass, CookingType.Drink, "Meat", "Water")]
    public void A_dish_goes_through_its_stages_and_is_paid_for_once(FoodType food, CookingType type, string first, string second)
    {
        // Both amounts are read before the dish is chosen, as the baseline for the checks before
        // and after payment.
        var (stock, portions) = (ResourceController.Current.GetAllResources(), FoodController.Current.GetFoodAmount(food));
        game.Click($"{food}");
        Assert.Equal((type, food == FoodType.MeatKvass), (Board.GetCookingType(), Board.meatPlate.Active));

        // The two ingredients go in by order, each moving the picture on a stage, for example Tea1
        // and then Tea2. An ingredient already added cannot be clicked again, and cooking stays
        // closed until both are in.
        foreach (var (ingredient, stage) in new[] { (first, 1), (second, 2) })
        {
            Assert.False(game.CanClick("Готовить"));
            game.Click(ingredient);
            game.Advance(0.5f);
            Assert.False(game.CanClick(ingredient));
            Assert.EndsWith($"{food}{stage}", DishPicture);
        }

        // Adding ingredients costs nothing yet; the recipe is charged once cooking has been
        // ordered.
        Assert.Equal(stock, ResourceController.Current.GetAllResources());
        game.Click("Готовить");
        // Cooking is still running at 1.3 seconds and done by 1.6.
        game.Advance(1.3f);
        Assert.False(game.CanClick("Готовить") || game.Shows(Success));
        game.Advance(0.3f);
        Assert.True(game.Shows(Success));
        Assert.EndsWith($"{food}3", DishPicture);
        Assert.Equal(portions + 9, FoodController.Current.GetFoodAmount(food));
        Assert.All(KitchenController.Current.GetRecipe(food), cost =>
            Assert.Equal(stock[cost.Key] - cost.Value, ResourceController.Current.GetAmount(cost.Key)));

        game.Click("Пон.");
        Assert.Null(DishPicture);
        Assert.True(game.CanClick(first) && game.Shows("Добавляй ингредиенты"));
    }

    [Fact]
    public void The_counter_follows_portions_eaten_and_resources_gained_elsewhere()
    {
        game.Click("Back");
        // Three spent out of 10 portions gives the x7 expected below.
        FoodController.Current.SpendFood(FoodType.Pirozhki, 3);
        ResourceController.Current.SetAmount(ResourceType.Flour, 1);
        game.Click("Кухня");
        Assert.True(game.Shows("x7"));
        Assert.False(game.CanClick("Pirozhki"));

        ResourceController.Current.AddResource(ResourceType.Flour, 1);
        Assert.True(game.CanClick("Pirozhki"));
    }

    [Fact]
    public void A_missing_ingredient_is_named_for_two_seconds_and_never_over_the_next_dish()
    {
        game.Click("Pirozhki");
        // The flour is lowered after the dish is opened, since a dish short of resources cannot be
        // chosen.
        ResourceController.Current.SetAmount(ResourceType.Flour, 1);
        game.Click("Flour");
        game.Advance(1.5f);
        // The second click starts the two seconds again: a notice from the first would be gone at
        // 2.0, yet it still shows at 3.0 and has gone by 3.6.
        game.Click("Flour");
        game.Advance(1.5f);
        Assert.True(game.Shows("Не хватает Мука"));
        game.Advance(0.6f);
        Assert.False(game.Shows("Не хватает"));

        game.Click("Flour");
        game.Click("Back");
        game.Click("Tea");
        Assert.False(game.Shows("Не хватает"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Leaving_keeps_the_portions_and_the_next_dish_starts_on_a_clean_board(float secondsAfterCooking)
    {
        CookTea();
        game.Advance(secondsAfterCooking);
        game.Click("Back");
        Assert.True(game.Shows("x14"));

        game.Click("Sandwiches");
        // This wait outlasts a whole cooking, so anything left over from the tea would have shown
        // itself by now.
        game.Advance(2);
        Assert.False(game.Shows(Success) || game.Shows("Готовим..."));
        Assert.Null(DishPicture);
        Assert.Empty(Board.dish.air.Root.Children);
    }

    [Fact]
    public void Cooking_interrupted_by_the_settings_finishes_in_the_language_chosen_there()
    {
        CookTea();
        game.Click("Settings");
        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
        game.Click("Back");
        Assert.True(game.Shows("Cocinando..."));
        game.Advance(1.5f);
        // Here x9 is the yield of this cooking, not the stock.
        Assert.True(game.Shows("Té x9"));
        Assert.Empty(Proofreader.Flaws());
    }

    /// <summary>
    /// Returns right after cooking is ordered, with the dish still unfinished.
    /// </summary>
    void CookTea() => Array.ForEach(["Tea", "TeaBag", "BoilingWater", "Готовить"], game.Click);
}
