/*
 * Runs the trader's stall: choosing a good, showing its details and buying one unit. Tiles report
 * a choice through the inventory manager, ShowItemDetails stores it, and Buy acts on it. Nearly
 * every change ends in UpdateUI, which derives labels, button and highlight from the trader, the
 * selection and the coins.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Trade;
using Bunker.Engine.Animation;

namespace Bunker.Game.Shop;

/// <summary>The stall of the trader at the door, who sells one unit a click.</summary>
public sealed class ShopUI : BaseUI
{
    internal const string Sold = nameof(Sold);

    public required ShopInventoryManager shopInventoryManager;
    public required Image traderImage;
    public required Widget soldOutNote;
    public required Widget chooseHint;
    public required Widget detailsBar;
    public required Widget itemDetails;
    public required Image itemDetailsImage;
    public required Label itemDetailsDescriptionText;
    public required Label itemDetailsPriceText;
    public required Label itemPriceText;
    public required Label coinsText;
    public required Button buyButton;

    TraderGuestData? trader;
    ShopItem? selectedItem;

    /// <summary>Lays out the trader's goods; the caller opens the panel.</summary>
    public void ShowTraderShop(TraderGuestData visitor)
    {
        // Coming back to the same trader keeps the selection; a different one starts with none.
        if (visitor != trader)
            selectedItem = null;
        trader = visitor;
        // Has to precede the loading below, which lists whatever stock the trader has.
        trader.EnsureStock();
        traderImage.Sprite = trader.GetGuestSprite();
        shopInventoryManager.LoadTraderInventory(trader);
        UpdateUI();
    }

    public void ShowItemDetails(ShopItem item)
    {
        var texts = TextManager.Current;
        selectedItem = item;
        itemDetailsImage.Sprite = item.Icon;
        // The text is given as a function, so name and price are filled in whenever it is
        // evaluated.
        itemDetailsPriceText.Saying(() => TextFormat.Fill(texts.GetShopText("itemPriceFormat"), ItemNames.Of(item.Code), item.price));
        itemDetailsDescriptionText.Saying(() =>
            item.isResource ? texts.GetResourceDescription(item.resourceType) : texts.GetSpecialItemDescription(item.specialItemType));
        itemPriceText.Text = $"{item.price}";
        UpdateUI();
    }

    public void HideItemDetails()
    {
        selectedItem = null;
        UpdateUI();
    }

    protected override void InitializeUI() => buyButton.Clicked += Buy;

    protected override void SubscribeToEvents()
    {
        Listen(shopInventoryManager.OnItemSelected, (item, _) => Choose(item));
        Listen(CoinsManager.OnCoinsChanged, _ => UpdateUI());
    }

    // The bar shows only what the stall lists: a good sold out leaves both, and an empty stall has no bar.
    protected override void UpdateUI()
    {
        // The pattern also matches null, so a selection without a trader is dropped as well as one
        // whose quantity is 0. This runs first because everything below depends on the selection.
        if (selectedItem is { } chosen && trader?.GetQuantity(chosen) is not > 0)
            selectedItem = null;

        var coins = CoinsManager.Current.Coins;
        // Without a trader this compares null with 0 and gives false, so the sold-out note stays
        // hidden.
        var isSoldOut = trader?.ShopInventory.Count == 0;
        coinsText.Text = $"{coins}";
        // With no selection the comparison with null is false, which leaves the normal colour.
        itemPriceText.Colour = selectedItem?.price > coins ? Palette.AlarmText : Palette.Lamp;
        buyButton.Interactable = selectedItem is not null && trader?.CanBuy(selectedItem) == true;
        (soldOutNote.Active, detailsBar.Active) = (isSoldOut, !isSoldOut);
        (itemDetails.Active, chooseHint.Active) = (selectedItem is not null, selectedItem is null);
        shopInventoryManager.Highlight(selectedItem);
    }

    void Choose(ShopItem item)
    {
        Sfx.Play(SoundType.ButtonClick);
        ShowItemDetails(item);
    }

    void Buy()
    {
        // TryBuy decides whether the sale goes through; on refusal there is no sound, hop or
        // change of count.
        if (selectedItem is not { } item || trader?.TryBuy(item) != true)
            return;

        Sfx.Play(SoundType.ShopPurchase);
        traderImage.Get<Animator>()?.Trigger(Sold);
        itemDetailsImage.Get<Animator>()?.Trigger(Sold);
        // After the last unit the count passed on is 0, and UpdateUI then drops the selection and
        // brings the hint back, or the sold-out note if the stock list is empty.
        shopInventoryManager.UpdateItemCount(item, trader.GetQuantity(item));
        UpdateUI();
    }
}
