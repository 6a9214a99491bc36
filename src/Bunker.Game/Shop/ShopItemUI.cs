/*
 * Adds a coin price tag to the common item tile and remembers which good it stands for.
 * SetItemData fills price, icon and count, and a press raises both signals with the good and its
 * current count.
 */
using Bunker.Core.Visitors.Trade;

namespace Bunker.Game.Shop;

/// <summary>One good on the trader's stall, with its price tag.</summary>
public sealed class ShopItemUI : ItemTile
{
    public readonly Signal<ShopItem, int> OnItemClicked = new();
    public readonly Signal<ShopItem, int> OnItemSelected = new();

    readonly Label priceText = Text(28, Palette.Text, bold: true);
    ShopItem shopItem;

    public ShopItemUI(ShopItem item, int count)
    {
        Root.Add(Tag(Row(4, Icon("Coin", 32), priceText)).Padded(6, 2).Anchored(Anchor.TopLeft));
        SetItemData(shopItem = item, count);
    }

    public ShopItem GetShopItem() => shopItem;

    public void SetItemData(ShopItem item, int count)
    {
        shopItem = item;
        priceText.Text = $"{item.price}";
        Show(item.Code, item.Icon, count);
    }

    /// <summary>
    /// Keeps the tile's own count and reads only the good's data again, such as its price.
    /// </summary>
    public void UpdateItemDisplay() => SetItemData(shopItem, GetItemCount());

    protected override void OnPressed()
    {
        OnItemClicked.Raise(shopItem, GetItemCount());
        OnItemSelected.Raise(shopItem, GetItemCount());
    }
}
