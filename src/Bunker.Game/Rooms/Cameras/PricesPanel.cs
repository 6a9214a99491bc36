/*
 * Shows the price of the next room and a shortened list of the shop's goods in widgets supplied by
 * the layout. UpdatePricesDisplay reads both controllers afresh; nothing here listens for changes,
 * so the owner calls it again when they may have changed.
 */
using Bunker.Core.Rooms;
using Bunker.Core.Visitors.Trade;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Rooms.Cameras;

/// <summary>What the next room costs, and the first of the traders' goods.</summary>
public sealed class PricesPanel : View
{
    const int MostGoods = 5;

    static readonly Phrase NoGoods = new("prices.noGoods", "Нет товаров в магазине");
    static readonly Phrase ShopHeading = new("prices.heading", "Цены в магазине:");
    static readonly Phrase Good = new("prices.good", "{0}: {1} монет");
    static readonly Phrase MoreGoods = new("prices.more", "... и еще товаров");

    public required Label roomPriceText;
    public required Label shopHeadingText;
    public required Widget goodsList;
    public required Func<Sprite?, Func<string>, Widget> goodTemplate;
    public required Label moreGoodsText;

    public void UpdatePricesDisplay()
    {
        var goods = ShopController.Current.GetAvailableItems();
        var roomPrice = RoomController.Current.GetAddRoomPrice();
        // The price is fixed at the time of the call; only the wording is looked up inside the
        // lambda.
        roomPriceText.Saying(() => TextFormat.Fill(TextManager.Current.GetRoomsPanelText("roomPriceFormat"), roomPrice));
        shopHeadingText.Saying(goods.Count == 0 ? NoGoods : ShopHeading);
        // Five goods fill the list without this note; six show five rows and the note.
        moreGoodsText.Saying(MoreGoods).Active = goods.Count > MostGoods;
        // Without this, each update would add its rows below the old ones.
        goodsList.DestroyChildren();
        foreach (var good in goods.Take(MostGoods))
            goodsList.Add(goodTemplate(good.Icon, () => Good.Format(good.DisplayName, good.price)));
    }
}
