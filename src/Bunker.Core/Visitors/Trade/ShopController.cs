/*
 * Holds the shared catalogue and serves two separate uses of it. A trader's Restock calls
 * GetRandomShopItems, then reads each count through GetItemQuantity before another roll replaces
 * them. TryPurchaseItem instead sells by name from the catalogue itself, bounded by maxQuantity
 * and paid in resources. Both work on the same ShopItem instances, so a change of price or
 * availability reaches a waiting trader too.
 */
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Trade;

/// <summary>The traders' catalogue, from which each trader's stock is rolled.</summary>
public sealed class ShopController(ResourceType currencyType = ResourceType.Meat) : Singleton<ShopController>
{
    public static readonly Signal<ShopItem, int> OnItemPurchased = new();
    public static readonly Signal<ShopItem?> OnPurchaseFailed = new();

    readonly List<ShopItem> catalogue = ShopCatalogue.Build(currencyType);
    readonly Dictionary<ShopItem, int> lastRoll = [];

    public List<ShopItem> GetAvailableItems() => catalogue.FindAll(item => item.isAvailable);

    /// <summary>
    /// The first match wins, and AddItemToShop does not compare names, so a later good of the same
    /// name is out of reach here.
    /// </summary>
    public ShopItem? GetItemByName(string itemName) => catalogue.Find(item => item.itemName == itemName);

    public int GetItemPrice(string itemName) => GetItemByName(itemName)?.price ?? 0;

    /// <summary>Rolls a stock, which may be empty, in the catalogue's order.</summary>
    public List<ShopItem> GetRandomShopItems()
    {
        lastRoll.Clear();
        // Duplicates go before the draw, so two goods that deliver the same thing get one chance,
        // that of the earlier entry. Availability is not consulted.
        foreach (var item in catalogue.DistinctBy(item => item.Kind).Where(item => Dice.Fraction() <= item.spawnChance))
            lastRoll[item] = ShopCatalogue.GetRandomItemCount(item);
        return catalogue.FindAll(lastRoll.ContainsKey);
    }

    /// <summary>As last rolled. What a trader has left is on his own record.</summary>
    public int GetItemQuantity(ShopItem item) => lastRoll.GetValueOrDefault(item);

    public void RefreshShopItems()
    {
        var rolled = GetRandomShopItems();
        // Overwrites whatever SetItemAvailability has set, and an empty roll switches off the
        // whole catalogue. ShopInventory reads the same flag, so a good that loses here also
        // leaves a waiting trader's list, though his count stays.
        catalogue.ForEach(item => item.isAvailable = rolled.Contains(item));
        Log.Info($"ShopController: Обновление товаров завершено. Доступно: {rolled.Count} товаров");
    }

    /// <summary>
    /// The limit is tested before the cost because it also rejects zero and negative quantities,
    /// whose cost would pass CanAfford.
    /// </summary>
    public bool CanPurchaseItem(string itemName, int quantity) =>
        GetItemByName(itemName) is { isAvailable: true } item && IsWithinLimit(item, quantity) && CanAfford(item, quantity);

    /// <summary>Barters straight from the catalogue, paying in the good's currency instead of coins.</summary>
    public bool TryPurchaseItem(string itemName, int quantity)
    {
        var item = GetItemByName(itemName);
        if (item is null || !CanPurchaseItem(itemName, quantity))
        {
            OnPurchaseFailed.Raise(item);
            if (item is { isAvailable: true })
            {
                // The good exists and is available at this point, so a quantity within the limit
                // leaves too little currency as the reason.
                Log.Warning(IsWithinLimit(item, quantity)
                    ? $"ShopController: Недостаточно {item.currencyType} для покупки {itemName}"
                    : $"ShopController: Превышен лимит покупки {item.maxQuantity} для {itemName}");
            }

            return false;
        }

        // Four loaves at 3 take 12 of the currency. Listeners are told after payment and delivery,
        // so they read the new amounts.
        ResourceController.Current.SpendResource(item.currencyType, quantity * item.price);
        item.Deliver(quantity);
        OnItemPurchased.Raise(item, quantity);
        Log.Info($"ShopController: Куплено {quantity} {itemName} за {quantity * item.price} {item.currencyType}");
        return true;
    }

    public void AddItemToShop(ShopItem item)
    {
        if (!catalogue.Contains(item))
            catalogue.Add(item);
    }

    public void RemoveItemFromShop(string itemName) => catalogue.RemoveAll(item => item.itemName == itemName);

    public void SetItemAvailability(string itemName, bool isAvailable) => GetItemByName(itemName)?.isAvailable = isAvailable;

    public void UpdateItemPrice(string itemName, int newPrice) => GetItemByName(itemName)?.price = newPrice;

    static bool IsWithinLimit(ShopItem item, int quantity) => quantity > 0 && quantity <= item.maxQuantity;

    static bool CanAfford(ShopItem item, int quantity) => ResourceController.Current.GetAmount(item.currencyType) >= quantity * item.price;
}
