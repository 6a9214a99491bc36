/*
 * Builds the stall's panel in two passes: the initialiser creates the widgets that ShopUI needs to
 * reach, then the second argument places them on the screen. The panel starts hidden.
 */
using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Shop;

static class ShopLayout
{
    static readonly Phrase Choose = new("shop.choose", "Выбери товар. Трогать бесплатно.");

    /// <summary>
    /// Bears the name ShopUI.Sold, the trigger that Buy fires, so the trader and the chosen good
    /// both hop at a sale.
    /// </summary>
    static readonly Motion Hop = new(ShopUI.Sold, new(0.08f, Pose.Scaled(1.07f) with { Y = -16 }, Ease.Out), new(0.3f, Pose.Rest, Ease.Overshoot));

    /// <summary>
    /// The trader's pivot is the middle of the bottom edge, so scaling leaves the feet in place.
    /// The list is exactly 3 tiles and 2 gaps high, and more rows have to be scrolled to.
    /// </summary>
    public static ShopUI Build() => Panel(new ShopUI
    {
        shopInventoryManager = Panel(new ShopInventoryManager(), _ => ItemTile.Shelf().Anchored(new Anchor(Align.Stretch, Align.Middle))),
        traderImage = new Image { Pivot = new Vector2(0.5f, 1) }.Carrying(new Animator(Idling.Breathing, Hop)),
        soldOutNote = Tag(Heading().Saying(Words("noItemsInShop"))).Padded(40, 24),
        chooseHint = Text(36, Palette.DimText).Centred().Saying(Choose),
        detailsBar = Card().Padded(28, 16),
        itemDetails = new Widget(),
        itemDetailsImage = new Image().Carrying(new Animator(Hop)),
        itemDetailsPriceText = Text(36, Palette.Lamp, bold: true),
        itemDetailsDescriptionText = Text(30, Palette.Text),
        itemPriceText = Text(48, Palette.Lamp, bold: true),
        coinsText = Text(40, Palette.Lamp, bold: true),
        buyButton = Button(Tone.Main).Saying(Words("buyButtonText")),
    }, ui => Place("Shop",
        ui.traderImage.At(1420, 216, 500, 666),
        Scrolling(ui.shopInventoryManager).At(486, 110, 974, 3 * ItemTile.Height + 2 * ItemTile.Gap),
        ui.soldOutNote.Anchored(Anchor.Centre),
        Tag(Row(12, Icon("Coin", 56), ui.coinsText)).Anchored(Anchor.Bottom, -665, -136),
        ui.detailsBar.With(bar =>
        {
            // Hint and details share the bar; ShopUI.UpdateUI keeps one of them active at a time.
            bar.Add(ui.chooseHint);
            bar.Add(Details(ui));
        }).At(486, 856, 1400, 200)).Hidden());

    static Widget Details(ShopUI ui) => ui.itemDetails.With(details => details.Add(Row(24,
        ui.itemDetailsImage.Sized(150, 150),
        Column(4, ui.itemDetailsPriceText, ui.itemDetailsDescriptionText).With(lines => lines.Gather = Align.Middle).Growing(),
        Column(8, Row(8, Icon("Coin", 52), ui.itemPriceText).Anchored(Anchor.Centre), ui.buyButton).Sized(260))));

    /// <summary>
    /// Defers the lookup until the caption is asked for.
    /// </summary>
    static Func<string> Words(string key) => () => TextManager.Current.GetShopText(key);
}
