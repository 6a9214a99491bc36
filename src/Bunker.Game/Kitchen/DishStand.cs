/*
 * Shows one dish's stock and recipe on the kitchen counter. KitchenUI calls Show whenever food or
 * resources change, and Show rereads everything from the controllers, keeping no state of its own.
 */
using Bunker.Core.Kitchen;
using Bunker.Core.Stocks;
using SkiaSharp;

namespace Bunker.Game.Kitchen;

/// <summary>One dish on the kitchen's counter: the portions in stock, and its recipe with whatever is short in red.</summary>
public sealed class DishStand : View
{
    static readonly SKColor Unlit = 0xff8a8a8a;

    public required Button button;
    public required Image picture;
    public required Widget counterPanel;
    public required Label counterText;
    /// <summary>
    /// Paired by position with the recipe's entries; entries beyond this list are not shown.
    /// </summary>
    public required IReadOnlyList<(Image Icon, Label Amount)> ingredients;

    public void Show(FoodType food, string counterFormat)
    {
        var kitchen = KitchenController.Current;
        var portions = FoodController.Current.GetFoodAmount(food);
        counterText.Text = TextFormat.Fill(counterFormat, portions);
        counterText.Colour = portions > 0 ? Palette.Lamp : Palette.AlarmText;
        // Depends on the ingredients alone: a dish with no portions has a red counter, yet can be
        // clicked and is lit if its recipe can be paid.
        button.Interactable = kitchen.HasEnoughResources(food);
        picture.Tint = button.Interactable ? SKColors.White : Unlit;

        foreach (var ((resource, needed), (icon, amount)) in kitchen.GetRecipe(food).Zip(ingredients))
        {
            icon.Sprite = ResourceIconProvider.Current.Get(resource);
            amount.Text = $"{needed}";
            // Judged per ingredient, so only the short one turns red.
            amount.Colour = ResourceController.Current.HasEnoughResource(resource, needed) ? Palette.Text : Palette.AlarmText;
        }
    }
}
