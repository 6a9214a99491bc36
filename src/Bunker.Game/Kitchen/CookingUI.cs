/*
 * Runs the making of one dish as a small state machine: Adding, Ready, Cooking, Done. SetRecipe
 * starts it, clicks on the ingredient boards lead to Ready, the cook button to Cooking, and the
 * full progress bar or the controller's completion signal to Done. Enter is the only place that
 * changes the step, and it sets the cards and the cook button to match. Pictures of the
 * ingredients come in through the CookingController's signals, while stock is checked and cooking
 * requested through KitchenController.
 */
using Bunker.Core.Kitchen;
using Bunker.Core.Stocks;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Kitchen;

/// <summary>The board on which one dish is made. The cook button spends the recipe and stocks the portions; the rest is show.</summary>
public sealed class CookingUI : BaseUI
{
    /// <summary>
    /// The bar fills from 0 to 1 in this time, so a frame of 0.015 seconds adds 0.01.
    /// </summary>
    const float CookingSeconds = 1.5f;
    /// <summary>
    /// Bubble n, counted from 0, comes once progress passes n / 4: just after the start, then past
    /// 0.25, 0.5 and 0.75. At most one comes per frame.
    /// </summary>
    const int BubblesInACooking = 4;

    public required Image backgroundImage;
    /// <summary>
    /// A board's index is its slot, and matches the position of its ingredient in the recipe.
    /// </summary>
    public required IReadOnlyList<IngredientBoard> boards;
    public required Widget meatPlate;
    public required DishInTheMaking dish;
    public required Label dishNameText;
    public required Widget instructionPanel;
    public required Label instructionText;
    public required Button cookButton;
    public required Widget progressBarPanel;
    public required Bar progressBar;
    public required Widget successPanel;
    public required Label successDescriptionText;
    public required Image successResultImage;
    public required Button successCloseButton;
    public required Toast missingIngredientNotice;

    /// <summary>
    /// Null until the first SetRecipe finds it in the scene; until then Stages is null too.
    /// </summary>
    CookingController? cookingController;
    CookingType currentCookingType;
    FoodType currentFoodType;
    Step step;
    int bubbles;

    enum Step { Adding, Ready, Cooking, Done }

    FoodResultSprites? Stages => cookingController?.GetResultSpritesForUI(currentFoodType);

    /// <summary>Clears the board for a dish, whatever was on it.</summary>
    public void SetRecipe(FoodType food)
    {
        // Set before anything else, because SetCookingType and the handlers of the controller's
        // signals read it.
        currentFoodType = food;
        SetCookingType(food is FoodType.Tea or FoodType.MeatKvass ? CookingType.Drink : CookingType.Food);
        dishNameText.Saying(() => ItemNames.Of(food));
        (cookingController ??= JoinController()).SetRecipe(food);
        missingIngredientNotice.Hide();
        Enter(Step.Adding);
    }

    public void SetCookingType(CookingType type)
    {
        currentCookingType = type;
        // The enum member's name is part of the picture's path, as in Places/BoardDrink, so
        // renaming a member means renaming the picture.
        backgroundImage.Sprite = Art($"Places/Board{type}");
        // The plate belongs to one drink only: Tea gives Drink but no plate, MeatKvass gives both.
        meatPlate.Active = type == CookingType.Drink && currentFoodType == FoodType.MeatKvass;
        Log.Info($"CookingUI: Установлен тип готовки: {type}");
    }

    public CookingType GetCookingType() => currentCookingType;

    protected override void InitializeUI()
    {
        foreach (var (slot, board) in boards.Index())
            board.button.Clicked += () => OnIngredientClicked(slot);
        cookButton.OnClick(OnCookClicked);
        // Closing the result does not leave the screen; it lays out the same dish again for
        // another batch.
        successCloseButton.OnClick(() => SetRecipe(currentFoodType));
    }

    // Not a routine, which would end for good when the settings are opened over the board.
    protected override void OnUpdate()
    {
        if (step != Step.Cooking)
            return;

        // The bar's own value is the timer, so a cooking interrupted by hiding the screen resumes
        // where it stood.
        progressBar.Value += GameClock.Delta / CookingSeconds;
        if (progressBar.Value >= 1)
        {
            // This enters Done, so the check at the top stops further updates.
            ShowResult();
        }
        else if (progressBar.Value * BubblesInACooking > bubbles)
        {
            bubbles++;
            dish.Bubble();
        }
    }

    protected override void OnEnabled()
    {
        // A result left open is not shown again on return: the same dish starts afresh. Other
        // steps are kept as they were.
        if (step == Step.Done)
            SetRecipe(currentFoodType);
    }

    CookingController JoinController()
    {
        // Joined before the controller's own SetRecipe is called, so signals raised during that
        // call already reach this screen.
        var controller = Stage.Find<CookingController>() ?? throw new InvalidOperationException("The scene holds no cooking controller.");
        Listen(controller.OnIngredientsChanged, HandleIngredientsChanged);
        Listen(controller.OnResultStateChanged, (picture, _) => HandleResultStateChanged(picture));
        Listen(controller.OnCookingCompleted, OnCookingCompleted);
        return controller;
    }

    void HandleIngredientsChanged(Sprite? first, Sprite? second)
    {
        // Boards, recipe entries and pictures are paired by position, and the pairing ends with
        // the shortest. Laying a board also clears its added mark.
        foreach (var (board, (resource, amount), picture) in boards.Zip(KitchenController.Current.GetRecipe(currentFoodType), [first, second]))
            board.Lay(resource, amount, picture);
    }

    void HandleResultStateChanged(Sprite? picture)
    {
        // Only an empty result matters here: it brings back the pale outline of the finished dish.
        // Other pictures are ignored, since the dish takes its stages from Receive and Finish.
        if (picture is null)
            dish.Clear(Stages?.done);
    }

    void OnCookingCompleted(FoodType food)
    {
        Log.Info($"CookingUI: Анимация готовки {food} завершена!");
        ShowResult();
    }

    void OnIngredientClicked(int slot)
    {
        var board = boards[slot];
        // Only this ingredient is checked, and nothing is taken from the stock by adding it.
        if (!ResourceController.Current.HasEnoughResource(board.Resource, board.Amount))
        {
            board.Shake();
            missingIngredientNotice.Show(() =>
                TextFormat.Fill(TextManager.Current.GetCookingUIText("missingIngredientMessage"), TextManager.Current.GetResourceName(board.Resource)));
            return;
        }

        Sfx.Play(SoundType.IngredientAdd);
        // Marked before the count, so that the count includes this board. Counting the marks lets
        // ingredients go in in any order.
        board.IsAdded = true;
        var added = boards.Count(other => other.IsAdded);
        var allIn = added == boards.Count;
        Log.Info($"CookingUI: Добавлен ингредиент {slot + 1}. Всего: {added}/{boards.Count}");
        // With two boards, the first ingredient gives added = 1 and the start picture, the second
        // gives 2 and the cooking picture.
        dish.Receive(board.picture, allIn ? Stages?.cooking : Stages?.start);
        if (allIn)
            Enter(Step.Ready);
    }

    void OnCookClicked()
    {
        Log.Info("CookingUI: Нажата кнопка готовки");
        // Asked again for the whole recipe, because adding ingredients reserved nothing. A refusal
        // here or below leaves the step at Ready, so the button can be pressed again.
        if (!KitchenController.Current.HasEnoughResources(currentFoodType))
        {
            Log.Warning($"CookingUI: Недостаточно ресурсов для приготовления {currentFoodType}");
            return;
        }

        if (!KitchenController.Current.TryCookFood(currentFoodType))
        {
            Log.Warning($"CookingUI: KitchenController не смог начать готовку {currentFoodType}");
            return;
        }

        // Reached only once the kitchen has accepted the order. Bar and bubble count are zeroed
        // before Cooking is entered, or the next update would go on from the last batch.
        Sfx.Play(SoundType.FoodCook);
        (progressBar.Value, bubbles) = (0, 0);
        Enter(Step.Cooking);
    }

    void ShowResult()
    {
        Sfx.Play(SoundType.ActionSuccess);
        dish.Finish(Stages?.done);
        successResultImage.Sprite = ResourceIconProvider.Current.Get(currentFoodType);
        successDescriptionText.Saying(() => $"{ItemNames.Of(currentFoodType)} x{KitchenController.PortionsPerCook}");
        Enter(Step.Done);
    }

    void Enter(Step next)
    {
        // Exactly one of the three cards is active after this, which they need because they share
        // one place.
        step = next;
        instructionPanel.Active = step is Step.Adding or Step.Ready;
        progressBarPanel.Active = step == Step.Cooking;
        successPanel.Active = step == Step.Done;
        cookButton.Interactable = step == Step.Ready;
        // Cooking and Done also get the Ready text, but their instruction card is hidden.
        instructionText.Saying(CookingLayout.Words(step == Step.Adding ? "instructionTextAdd" : "instructionTextReady"));
    }
}
