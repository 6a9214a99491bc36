/*
 * Holds the recipes and turns resources into ready portions in a single call, without waiting.
 * TryCookFood is the way in for cooking: it checks the switch, the recipe and the stock, then
 * takes the ingredients from ResourceController and puts the portions into FoodController. Static
 * signals report the start, the success or a shortage. The ready-food methods simply pass their
 * questions on to FoodController.
 */
using Bunker.Core.Stocks;
using static Bunker.Core.Stocks.ResourceType;

namespace Bunker.Core.Kitchen;

/// <summary>The recipes, and the cooking that turns resources into portions at once.</summary>
public sealed class KitchenController : Singleton<KitchenController>
{
    /// <summary>
    /// One cook gives this many portions whatever the dish; the recipe amounts are for the whole
    /// batch.
    /// </summary>
    public const int PortionsPerCook = 9;

    // The ingredients stand in the order in which the cooking screen lays them out.
    static readonly Dictionary<FoodType, (ResourceType Type, int Amount)[]> Recipes = new()
    {
        [FoodType.Sausages] = [(Flour, 1), (HotDogs, 1)],
        [FoodType.Pirozhki] = [(Flour, 2), (Meat, 1)],
        [FoodType.Sandwiches] = [(Bread, 2), (Sausage, 1)],
        [FoodType.Tea] = [(TeaBag, 1), (BoilingWater, 1)],
        [FoodType.MeatKvass] = [(Meat, 2), (Water, 2)],
    };

    public static readonly Signal<FoodType> OnCookingStarted = new();
    public static readonly Signal<FoodType> OnFoodCooked = new();
    public static readonly Signal<FoodType> OnCookingFailed = new();

    bool enableCooking = true;

    public float CookingTime { get; private set; } = 2;

    /// <summary>
    /// Builds a new dictionary on each call, so a caller may change it without touching the
    /// recipes. An unknown dish gives an empty one.
    /// </summary>
    public Dictionary<ResourceType, int> GetRecipe(FoodType foodType) => Recipes.GetValueOrDefault(foodType, []).ToDictionary();

    public Dictionary<FoodType, Dictionary<ResourceType, int>> GetAllRecipes() => Recipes.Keys.ToDictionary(food => food, GetRecipe);

    /// <summary>
    /// Lists only shortfalls. Pirozhki need 2 Flour and 1 Meat, so a stock of 1 Flour and 3 Meat
    /// gives Flour 1, and the surplus Meat is left out. A dish without a recipe also gives an empty
    /// result.
    /// </summary>
    public Dictionary<ResourceType, int> GetMissingResources(FoodType foodType) => GetRecipe(foodType)
        .Select(ingredient => (ingredient.Key, Missing: ingredient.Value - ResourceController.Current.GetAmount(ingredient.Key)))
        .Where(ingredient => ingredient.Missing > 0)
        .ToDictionary();

    /// <summary>
    /// The recipe test is needed because an unknown dish has nothing missing and would otherwise
    /// count as cookable.
    /// </summary>
    public bool HasEnoughResources(FoodType foodType) => Recipes.ContainsKey(foodType) && GetMissingResources(foodType).Count == 0;

    /// <summary>
    /// A refusal shows in different ways: silently when cooking is off, with a warning when there
    /// is no recipe, and with OnCookingFailed when resources are short.
    /// </summary>
    public bool TryCookFood(FoodType foodType)
    {
        if (!enableCooking)
            return false;

        if (!Recipes.ContainsKey(foodType))
        {
            Log.Warning($"Рецепт для {foodType} не найден!");
            return false;
        }

        if (!HasEnoughResources(foodType))
        {
            OnCookingFailed.Raise(foodType);
            return false;
        }

        // Raised before the ingredients are taken, so listeners still see the old stock.
        OnCookingStarted.Raise(foodType);
        Log.Info($"KitchenController: Тратим ресурсы для приготовления {foodType}");
        if (ResourceController.Current.SpendResources(GetRecipe(foodType)))
            Log.Info($"KitchenController: Ресурсы успешно потрачены для {foodType}");
        else
            Log.Warning($"KitchenController: Не удалось потратить ресурсы для {foodType} - недостаточно ресурсов");
        Log.Info($"KitchenController: Завершение приготовления {foodType}");
        // Comes before OnFoodCooked, so that its listeners can read the new amount.
        FoodController.Current.AddFood(foodType, PortionsPerCook);
        Log.Info($"KitchenController: Блюдо {foodType} добавлено в FoodController");
        OnFoodCooked.Raise(foodType);
        return true;
    }

    public bool HasReadyFood(FoodType foodType) => FoodController.Current.HasFood(foodType);

    public int GetReadyFoodAmount(FoodType foodType) => FoodController.Current.GetFoodAmount(foodType);

    public bool UseReadyFood(FoodType foodType, int amount) => FoodController.Current.SpendFood(foodType, amount);

    /// <summary>
    /// Affects TryCookFood alone; HasEnoughResources can still answer true while cooking is off.
    /// </summary>
    public void SetCookingEnabled(bool enabled) => enableCooking = enabled;

    /// <summary>
    /// A negative time becomes 0.
    /// </summary>
    public void SetCookingTime(float time) => CookingTime = Math.Max(time, 0);

    /// <summary>
    /// Goes through the usual checks despite its name, and drops the result, so a caller learns of
    /// a shortage only through the signal.
    /// </summary>
    public void ForceCookSausages() => TryCookFood(FoodType.Sausages);

    public void ForceCookPirozhki() => TryCookFood(FoodType.Pirozhki);

    public void ForceCookTea() => TryCookFood(FoodType.Tea);
}
