using Bunker.Core.Stocks;

namespace Bunker.Game.Theme;

/// <summary>The names of stock items as labels. The catalogues keep some in lower case, for use inside sentences.</summary>
public static class ItemNames
{
    public static string Of(FoodType food) => Of(ItemCode.Of(food));

    /// <param name="code">Any <see cref="ItemCode"/>.</param>
    public static string Of(ResourceType code)
    {
        var texts = TextManager.Current;
        var name = code.AsFood() is { } food ? texts.GetFoodNameFromType(food)
            : code.AsSpecialItem() is { } item ? texts.GetSpecialItemName(item)
            : texts.GetResourceName(code);
        return name is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : name;
    }
}
