using Bunker.Core.Visitors.Trade;

namespace Bunker.Game.Shop;

/// <summary>One good on the trader's stall, with its price tag.</summary>
public sealed class ShopItemUI : ItemTile
{
    public readonly Signal<ShopItem, int> OnItemClicked = new();

    public ShopItemUI(ShopItem item, int count)
    {
        Item = item;
        Root.Add(ShopLayout.PriceTag(item.price));
        Show(item.Code, count);
    }

    public ShopItem Item { get; }

    protected override void OnPressed() => OnItemClicked.Raise(Item, ItemCount);
}
