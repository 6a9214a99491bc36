using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;

namespace Bunker.Core.Visitors.Trade;

/// <summary>A trader at the door, with the stock that he sells for coins.</summary>
public sealed class TraderGuestData : GuestData
{
    // A sold-out good keeps its entry, so that an emptied stall is not mistaken for one that was never filled.
    readonly OrderedDictionary<ShopItem, int> stock = [];

    public int TraderLevel { get; private init; } = 1;

    public List<TradeOffer> TradeOffers => TradeOffer.ForLevel(TraderLevel);

    /// <summary>The goods of which he has any left.</summary>
    public List<ShopItem> ShopInventory => [.. stock.Keys.Where(item => item.isAvailable && stock[item] > 0)];

    public static TraderGuestData CreateTrader(string name, string greeting, int level) =>
        new() { guestType = GuestType.Trader, guestName = name, greetingMessage = greeting, TraderLevel = level };

    /// <summary>Rolls his stock when the shop first opens, and again only while the roll has brought nothing.</summary>
    public void EnsureStock()
    {
        if (stock.Count > 0)
        {
            Log.Warning($"ShopUI: Используем существующий ассортимент торговца ({stock.Count} товаров)");
            return;
        }

        Log.Warning("ShopUI: Генерируем новый ассортимент для торговца (первый визит или пустой список)");
        Restock();
    }

    public void Restock()
    {
        var shop = ShopController.Current;
        stock.Clear();
        shop.GetRandomShopItems().ForEach(item => stock[item] = shop.GetItemQuantity(item));
        Log.Warning($"ShopUI: Сгенерировано {stock.Count} товаров для торговца");
    }

    public void Deduct(ShopItem item, int quantity)
    {
        if (stock.TryGetValue(item, out var left))
            stock[item] = Math.Max(0, left - quantity);
    }

    public int GetQuantity(ShopItem item) => stock.GetValueOrDefault(item);

    public bool CanBuy(ShopItem item) => GetQuantity(item) > 0 && CoinsManager.Current.Coins >= item.price;

    /// <summary>Sells one unit.</summary>
    public bool TryBuy(ShopItem item)
    {
        if (!CanBuy(item))
            return false;

        // Counted down first: the shop redraws as soon as the coins change.
        Deduct(item, 1);
        CoinsManager.Current.TrySpend(item.price);
        item.Deliver(1);
        SaveController.Current.MarkForSave();
        return true;
    }

    internal IEnumerable<KeyValuePair<string, int>> WriteStock() => stock.Select(entry => KeyValuePair.Create(entry.Key.itemName, entry.Value));

    internal void ReadStock(IEnumerable<KeyValuePair<string, int>> saved)
    {
        foreach (var (name, quantity) in saved)
        {
            if (ShopController.Current.GetItemByName(name) is { } item)
                stock[item] = Math.Max(0, quantity);
        }
    }
}
