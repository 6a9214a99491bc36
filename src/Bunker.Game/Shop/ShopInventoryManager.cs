/*
 * Keeps one tile per good on sale, in a dictionary that mirrors the children of Root. Loading a
 * trader clears both and adds a tile for each good still in stock; clicks on tiles are passed on
 * through OnItemSelected. The trader holds the real quantities, so tiles only repeat a count they
 * are given.
 */
using Bunker.Core.Visitors.Trade;

namespace Bunker.Game.Shop;

/// <summary>The tiles of the stall. How much is left of each good is the trader's to know.</summary>
public sealed class ShopInventoryManager : View
{
    public readonly Signal<ShopItem, int> OnItemSelected = new();

    readonly Dictionary<ShopItem, ShopItemUI> shopItems = [];
    /// <summary>
    /// The trader last loaded, which restocking and barter act on; null until the first load.
    /// </summary>
    TraderGuestData? listed;

    public void LoadTraderInventory(TraderGuestData trader)
    {
        ClearShopInventory();
        listed = trader;
        if (trader.ShopInventory.Count == 0)
            Log.Warning("ShopInventoryManager: Ассортимент торговца пуст или null");
        trader.ShopInventory.ForEach(item => AddShopItem(item, trader.GetQuantity(item)));
        Log.Warning($"ShopInventoryManager: Ассортимент загружен. Добавлено {shopItems.Count} товаров");
    }

    /// <summary>Has the trader roll a new stock, and lists it.</summary>
    public void RefreshShop()
    {
        if (listed is null)
            return;

        listed.Restock();
        LoadTraderInventory(listed);
    }

    public void RefreshAllItems()
    {
        foreach (var tile in shopItems.Values)
            tile.UpdateItemDisplay();
    }

    public void AddShopItem(ShopItem item, int count)
    {
        if (count <= 0)
            Log.Info($"ShopInventoryManager: Пропускаем товар {item.itemName} - количество = {count}");
        // A good with nothing left gets no tile, and one already listed keeps the tile it has.
        if (count <= 0 || shopItems.ContainsKey(item))
            return;

        var tile = shopItems[item] = new ShopItemUI(item, count);
        tile.Listen(tile.OnItemClicked, OnItemSelected.Raise);
        Root.Add(tile.Root);
    }

    /// <summary>
    /// A good without a tile is passed over, since those that were sold out at loading have none.
    /// </summary>
    public void UpdateItemCount(ShopItem item, int newCount) => shopItems.GetValueOrDefault(item)?.UpdateCount(newCount);

    public void RemoveShopItem(ShopItem item)
    {
        if (shopItems.Remove(item, out var tile))
            tile.Root.Destroy();
    }

    public void ClearShopInventory()
    {
        // Both must be emptied together: a key left behind would make AddShopItem skip that good
        // on the next load.
        shopItems.Clear();
        Root.DestroyChildren();
        Root.FindAbove<ScrollView>()?.Position = 0;
    }

    /// <summary>
    /// Passing null clears the mark from every tile.
    /// </summary>
    public void Highlight(ShopItem? chosen)
    {
        foreach (var (item, tile) in shopItems)
            tile.SetSelected(item == chosen);
    }

    protected override void OnWake() => Listen(ShopController.OnItemPurchased, DeductBartered);

    void DeductBartered(ShopItem item, int quantity)
    {
        // Deduct first, so that the tile receives the quantity left afterwards.
        listed?.Deduct(item, quantity);
        UpdateItemCount(item, listed?.GetQuantity(item) ?? 0);
    }
}
