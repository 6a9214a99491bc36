using Bunker.Core.Saving;

namespace Bunker.Core.Stocks;

/// <summary>The portions of each cooked dish.</summary>
public sealed class FoodController : Singleton<FoodController>
{
    /// <summary>Carries the dish and its new count.</summary>
    public static readonly Signal<FoodType, int> OnFoodChanged = new();

    /// <summary>Carries the dish, the portions added and the new count.</summary>
    public static readonly Signal<FoodType, int, int> OnFoodAdded = new();

    /// <summary>Carries the dish, the portions taken and the new count.</summary>
    public static readonly Signal<FoodType, int, int> OnFoodSpent = new();

    static readonly FoodAmount[] StartingPortions =
    [
        new(FoodType.Pirozhki, 10), new(FoodType.Sausages, 5), new(FoodType.Sandwiches, 5), new(FoodType.Tea, 5), new(FoodType.MeatKvass, 3),
    ];

    readonly Stock<FoodType> foods = new();

    public int GetFoodAmount(FoodType foodType) => foods[foodType];

    public bool HasFood(FoodType foodType, int amount = 1) => foods[foodType] >= amount;

    public Dictionary<FoodType, int> GetAllFoods() => foods.Copy();

    public void AddFood(FoodType foodType, int amount)
    {
        if (amount <= 0)
            return;

        OnFoodAdded.Raise(foodType, amount, foods.Change(foodType, amount));
        Announce(foodType);
    }

    public bool SpendFood(FoodType foodType, int amount)
    {
        if (amount <= 0)
            return false;

        if (!HasFood(foodType, amount))
        {
            Log.Warning($"FoodController: Недостаточно {foodType}. Требуется: {amount}, есть: {foods[foodType]}");
            return false;
        }

        ForceSpendFood(foodType, amount);
        return true;
    }

    /// <summary>Takes what there is.</summary>
    public void ForceSpendFood(FoodType foodType, int amount)
    {
        var taken = Math.Min(amount, foods[foodType]);
        if (taken <= 0)
            return;

        OnFoodSpent.Raise(foodType, taken, foods.Change(foodType, -taken));
        Announce(foodType);
    }

    public void SetFoodAmount(FoodType foodType, int amount)
    {
        foods[foodType] = Math.Max(amount, 0);
        Announce(foodType);
    }

    public SerializableDictionary<string, int> GetAllFood() => SaveText.ByName(foods.Copy());

    public void SetAllFood(IReadOnlyDictionary<string, int>? newFood)
    {
        if (newFood is null)
            return;

        foods.Restore(newFood, "FoodController: Неизвестный тип еды при загрузке: ");
        Array.ForEach(Enum.GetValues<FoodType>(), Announce);
    }

    protected override void OnWake()
    {
        // The entries are made first, so that the storage and the save list the dishes in the menu's order.
        foreach (var food in Enum.GetValues<FoodType>())
            foods[food] = 0;
        foreach (var (food, portions) in StartingPortions)
            AddFood(food, portions);
    }

    void Announce(FoodType foodType) => OnFoodChanged.Raise(foodType, foods[foodType]);
}
