/*
 * Shows one holder's special items and dishes as tiles, with a title and a note that follow
 * whether there are any. The player's stock is first packed into a GuestData, so it takes the same
 * path as a guest's belongings: clear the tiles, add the items, add the dishes, then let
 * FollowContents set the note and the title. Filling does not open the window: ShowPlayerStock
 * goes on to call ShowInventory, but UpdateInventory leaves that to its caller.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse.Inventory;

/// <summary>A window onto the special items and dishes that someone holds.</summary>
public sealed class InventoryUI : View
{
    static readonly Phrase EmptyTitle = new("inventory.empty", "Инвентарь пуст");

    /// <summary>The player closed the window.</summary>
    public readonly Signal OnClosed = new();

    public required Phrase filledTitle;
    public required Label inventoryTitleText;
    public required Button closeButton;
    public required SpecialInventoryManager specialItemsManager;
    public required Widget emptyNote;

    /// <summary>Opens the window on the bunker's own stock.</summary>
    public void ShowPlayerStock()
    {
        // Amounts of zero are dropped, and the special items are sorted by their enum value so
        // that the tiles keep one order between openings.
        UpdateInventory(new GuestData
        {
            specialItems = [.. SpecialItemsController.Current.GetAllSpecialItemsAsDict()
                .Where(item => item.Value > 0).OrderBy(item => item.Key).Select(item => new SpecialItemAmount(item.Key, item.Value))],
            foods = CookedStock(),
        });
        ShowInventory();
    }

    static List<FoodAmount> CookedStock()
    {
        var foods = FoodController.Current.GetAllFoods();
        Log.Info($"StorageUI: Найдено {foods.Count} типов готовых блюд в FoodController");
        List<FoodAmount> stock = [.. foods.Where(dish => dish.Value > 0).Select(dish => new FoodAmount(dish.Key, dish.Value))];
        stock.ForEach(dish => Log.Info($"StorageUI: Добавлено в инвентарь {dish.amount} {dish.foodType}"));
        return stock;
    }

    public void UpdateInventory(GuestData guest) => UpdateResourcesDisplay(guest);

    public void UpdateResourcesDisplay(GuestData guest)
    {
        // Must come first: AddItem replaces the count of its own item but removes no other, so the
        // previous holder's things would stay.
        specialItemsManager.ClearInventory();
        guest.specialItems.ForEach(item => specialItemsManager.AddItem(item.specialItemType, item.amount));
        guest.foods.ForEach(dish => specialItemsManager.AddFood(dish.foodType, dish.amount));
        FollowContents();
    }

    public void ClearInventory()
    {
        specialItemsManager.ClearInventory();
        FollowContents();
    }

    /// <summary>Holds until the window is next filled or cleared.</summary>
    public void SetInventoryTitle(string title) => inventoryTitleText.Quoting(title);

    public void ShowInventory() => Active = true;

    public void HideInventory() => Active = false;

    /// <summary>
    /// OnClosed is raised here and not in HideInventory, so hiding the window from code does not
    /// count as the player closing it.
    /// </summary>
    protected override void OnWake() => closeButton.OnClick(() =>
    {
        HideInventory();
        OnClosed.Raise();
    });

    void FollowContents()
    {
        emptyNote.Active = specialItemsManager.IsEmpty;
        inventoryTitleText.Saying(specialItemsManager.IsEmpty ? EmptyTitle : filledTitle);
    }
}
