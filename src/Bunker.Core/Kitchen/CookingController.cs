/*
 * Drives the cooking screen as a small state machine over one chosen dish. SetRecipe comes first:
 * it stores the dish, announces the ingredient pictures and empties the stove. Each StartCooking
 * call then moves one step on, and only the step out of Empty asks KitchenController to spend
 * resources and make food. Enter records every change of step and tells listeners which picture
 * and button text to show.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Kitchen;

/// <summary>The cooking screen's pictures for the chosen dish, and a way to cook it in four clicks.</summary>
public sealed class CookingController : Component
{
    /// <summary>Carries the pictures of the first and the second ingredient.</summary>
    public readonly Signal<Sprite?, Sprite?> OnIngredientsChanged = new();

    /// <summary>Carries the picture of the stage and the text of the cook button.</summary>
    public readonly Signal<Sprite?, string> OnResultStateChanged = new();
    public readonly Signal<FoodType> OnCookingCompleted = new();

    FoodType currentFoodType;
    Step cookingState;

    /// <summary>
    /// The order matters, because a click moves on by adding one to the current step.
    /// </summary>
    enum Step { Empty, Start, Cooking, Done }

    public required IReadOnlyDictionary<ResourceType, Sprite> resourceSprites { get; init; }

    /// <summary>The first ingredient of the meat kvass.</summary>
    public required Sprite doubleMeatSprite { get; init; }

    public required IReadOnlyList<FoodResultSprites> foodResultSprites { get; init; }

    public Sprite? GetSpriteForResource(ResourceType resourceType) => resourceSprites.GetValueOrDefault(resourceType);

    /// <summary>
    /// Null when the dish has no row; Enter then announces a null picture but still sends the
    /// button text.
    /// </summary>
    public FoodResultSprites? GetResultSprites(FoodType foodType) => foodResultSprites.FirstOrDefault(row => row.foodType == foodType);

    public FoodResultSprites? GetResultSpritesForUI(FoodType foodType) => GetResultSprites(foodType);

    /// <summary>
    /// Choosing a dish partway through the stages only drops the remaining pictures, as the
    /// portions were already added on the first click.
    /// </summary>
    public void SetRecipe(FoodType foodType)
    {
        currentFoodType = foodType;
        var recipe = KitchenController.Current.GetRecipe(foodType);
        Log.Info($"CookingController: SetRecipe для {foodType}, количество ингредиентов в рецепте: {recipe.Count}");
        foreach (var (resource, amount) in recipe)
            Log.Info($"CookingController: Рецепт содержит {resource} x{amount}");

        // Follows the order of the recipe. An ingredient without a picture keeps its place in the
        // list, so the second one doesn't move into the first slot.
        var pictures = recipe.Keys.Select(GetSpriteForResource).ToList();
        // Meat kvass takes 2 Meat and 2 Water, and its first picture is the special one rather
        // than that of Meat.
        var first = foodType == FoodType.MeatKvass ? doubleMeatSprite : pictures.FirstOrDefault();
        OnIngredientsChanged.Raise(first, pictures.ElementAtOrDefault(1));
        Enter(Step.Empty);
    }

    /// <summary>One click. The first one does the cooking; the rest only show its stages.</summary>
    public void StartCooking()
    {
        Log.Info($"CookingController: Обработка клика готовки для {currentFoodType}, текущее состояние: {(int)cookingState}");
        // Beyond Empty the check stops before Cook, so later clicks spend nothing. If cooking
        // fails, the step stays Empty and the next click tries again.
        if (cookingState == Step.Empty && !Cook())
            return;

        if (cookingState == Step.Done)
        {
            Log.Info($"CookingController: Блюдо завершено {currentFoodType}, возврат к пустой плите");
            // Raised on the fourth click, long after the food was stored, so a listener must not
            // add portions for it.
            OnCookingCompleted.Raise(currentFoodType);
            Enter(Step.Empty);
        }
        else
        {
            // Done is handled above, so adding one can't run past the last step.
            Enter(cookingState + 1);
            Log.Info($"CookingController: Состояние {cookingState.ToString().ToLowerInvariant()} для {currentFoodType}");
        }
    }

    bool Cook()
    {
        // Stopping here on a shortage means that TryCookFood isn't reached and OnCookingFailed is
        // not raised for a click on this screen.
        if (!KitchenController.Current.HasEnoughResources(currentFoodType))
        {
            Log.Warning($"CookingController: Недостаточно ресурсов для приготовления {currentFoodType}");
            return false;
        }

        Log.Info($"CookingController: Ресурсы достаточны для {currentFoodType}, начинаем готовку");
        // Can still refuse when cooking has been switched off.
        if (KitchenController.Current.TryCookFood(currentFoodType))
            return true;

        Log.Warning($"CookingController: KitchenController не смог начать готовку {currentFoodType}");
        return false;
    }

    void Enter(Step next)
    {
        // Set before the signal, so that a listener that clicks again or changes the dish works
        // from the new step.
        cookingState = next;
        var stages = GetResultSprites(currentFoodType);
        var (picture, key) = cookingState switch
        {
            Step.Start => (stages?.start, "cookButtonText"),
            Step.Cooking => (stages?.cooking, "cookingButtonText"),
            Step.Done => (stages?.done, "readyButtonText"),
            _ => (null, "cookButtonText"),
        };
        OnResultStateChanged.Raise(picture, TextManager.Current.GetCookingUIText(key));
    }
}

/// <summary>A dish at each stage of its cooking.</summary>
public sealed record FoodResultSprites(FoodType foodType, Sprite start, Sprite cooking, Sprite done);
