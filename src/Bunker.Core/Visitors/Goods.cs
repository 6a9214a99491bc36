using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors;

/// <summary>Names amounts of things as they stand inside the terms of a deal.</summary>
static class Goods
{
    public static string Name(ResourceType resource, int amount) => Counted(TextManager.Current.GetResourceName(resource), amount);

    public static string Name(SpecialItemType item, int amount) => Counted(TextManager.Current.GetSpecialItemName(item), amount);

    public static string Name(IEnumerable<FoodRequest> dishes) =>
        string.Join(", ", dishes.Select(dish => Counted(TextManager.Current.GetFoodName(dish.foodType), dish.amount)));

    // Written with a sign, because a name after a number would need a different ending for different numbers.
    static string Counted(string name, int amount) => $"{name.ToLowerInvariant()} ×{amount}";
}
