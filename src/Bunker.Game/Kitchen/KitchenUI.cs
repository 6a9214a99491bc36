/*
 * Keeps the dish stands in line with the stock and leads from a clicked dish to the cooking
 * screen. Changes of food or resources redraw every stand, since one resource may serve several
 * recipes.
 */
using Bunker.Core.Stocks;

namespace Bunker.Game.Kitchen;

/// <summary>The counter with the five dishes. One whose recipe the stock can pay leads to the cooking board.</summary>
public sealed class KitchenUI : BaseUI
{
    public required IReadOnlyDictionary<FoodType, DishStand> dishes;
    public required CookingUI cookingUI;

    /// <summary>
    /// The {0} takes the number of portions: 3 gives x3.
    /// </summary>
    string counterFormat = "x{0}";

    public void ShowCounters(bool show)
    {
        foreach (var stand in dishes.Values)
            stand.counterPanel.Active = show;
    }

    public void SetCounterFormat(string format)
    {
        counterFormat = format;
        UpdateUI();
    }

    /// <summary>
    /// Holds until the next UpdateUI, which sets the button from the stock again.
    /// </summary>
    public void SetButtonEnabled(FoodType food, bool enabled) => dishes[food].button.Interactable = enabled;

    protected override void InitializeUI()
    {
        foreach (var (food, stand) in dishes)
            stand.button.OnClick(() => OnFoodButtonClicked(food));
    }

    protected override void SubscribeToEvents()
    {
        Listen(FoodController.OnFoodChanged, (_, _) => UpdateUI());
        Listen(ResourceController.OnResourceChanged, (_, _) => UpdateUI());
    }

    protected override void UpdateUI()
    {
        foreach (var (food, stand) in dishes)
            stand.Show(food, counterFormat);
    }

    void OnFoodButtonClicked(FoodType food)
    {
        // Set before opening, so the screen appears with this dish and not with the last one's
        // result.
        cookingUI.SetRecipe(food);
        OpenPanel(cookingUI);
    }
}
