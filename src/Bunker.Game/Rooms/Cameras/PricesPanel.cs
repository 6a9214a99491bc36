using Bunker.Core.Rooms;
using Bunker.Core.Visitors.Trade;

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
    public required Label shopItemPriceText;

    public void UpdatePricesDisplay()
    {
        roomPriceText.Saying(() => TextFormat.Fill(TextManager.Current.GetRoomsPanelText("roomPriceFormat"), RoomController.Current.GetAddRoomPrice()));
        shopItemPriceText.Saying(() => string.Join('\n', ShopLines()));
    }

    static IEnumerable<string> ShopLines()
    {
        var goods = ShopController.Current.GetAvailableItems();
        yield return (goods.Count == 0 ? NoGoods : ShopHeading).Text;
        foreach (var good in goods.Take(MostGoods))
            yield return Good.Format(good.DisplayName, good.price);
        if (goods.Count > MostGoods)
            yield return MoreGoods.Text;
    }
}
