namespace Bunker.Core.Stocks;

/// <summary>One number for any stock item. It travels as a <see cref="ResourceType"/>, whose own members are the lowest codes.</summary>
public static class ItemCode
{
    const int FirstSpecialItem = 100;
    const int FirstFood = 200;

    public static ResourceType Of(SpecialItemType item) => (ResourceType)(FirstSpecialItem + (int)item);

    public static ResourceType Of(FoodType food) => (ResourceType)(FirstFood + (int)food);

    public static SpecialItemType? AsSpecialItem(this ResourceType code) => Member((SpecialItemType)((int)code - FirstSpecialItem));

    public static FoodType? AsFood(this ResourceType code) => Member((FoodType)((int)code - FirstFood));

    static T? Member<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : null;
}
