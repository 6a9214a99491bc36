/*
 * Tests the two ways of trading: buying from a trader's own stock with coins, and bartering meat
 * for an item in the catalogue. A trader has to be stocked with EnsureStock before he can sell,
 * which StockedTrader does, and what he has sold must stay sold. ShopController rolls the random
 * stocks and holds the catalogue, whose chances and quantities are checked over many rolls.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Trade;

namespace Bunker.Core.Tests.Visitors;

public sealed class TraderTests : VisitorTest
{
    static ShopController Shop => ShopController.Current;

    [Fact]
    public void What_was_bought_stays_sold_through_reopening_another_roll_and_a_load()
    {
        var trader = StockedTrader();
        Coins = 100_000;
        // Summed before buying, since the quantities fall with each purchase.
        var cost = trader.ShopInventory.Sum(item => item.price * trader.GetQuantity(item));
        trader.ShopInventory.ForEach(item => BuyAll(trader, item));
        Assert.Equal(100_000 - cost, Coins);

        // Another roll and a reopening must not fill up a trader who has sold out.
        Shop.GetRandomShopItems();
        trader.EnsureStock();
        Assert.Empty(trader.ShopInventory);

        Reload();
        trader = (TraderGuestData)Waiting(UniqueGuestType.Trader)!;
        trader.EnsureStock();
        Assert.Empty(trader.ShopInventory);
        Assert.NotEmpty(StockedTrader().ShopInventory);
    }

    [Fact]
    public void A_trader_sells_one_unit_of_his_own_goods_to_whoever_has_the_price()
    {
        var trader = StockedTrader();
        var good = trader.ShopInventory.First(item => item.isResource);
        var held = ResourceController.Current.GetAmount(good.resourceType);

        Coins = good.price - 1;
        Assert.False(trader.TryBuy(good));
        Coins = good.price;
        // The price is there, but this second trader has not been stocked, so the good is not his
        // to sell. The first one still sells it, though Knock has taken him out of the queue.
        Assert.False(((TraderGuestData)Knock(UniqueGuestType.Trader)).TryBuy(good));
        Assert.True(trader.TryBuy(good));

        Assert.Equal((0, held + 1), (Coins, ResourceController.Current.GetAmount(good.resourceType)));
    }

    [Fact]
    public void Stocks_follow_the_catalogues_chances_and_quantities()
    {
        const int Rolls = 3000;
        // The query streams, so the quantities of one roll are read before the next roll is made.
        var rolled = Enumerable.Range(0, Rolls)
            .SelectMany(_ => Shop.GetRandomShopItems())
            .ToLookup(item => item, Shop.GetItemQuantity);

        Assert.All(Shop.GetAvailableItems(), item =>
        {
            // For a chance of one half, 3000 rolls have a standard deviation of about 0.009, so
            // 0.03 leaves room for more than three of them.
            Assert.Equal(item.spawnChance, (float)rolled[item].Count() / Rolls, tolerance: 0.03f);
            var range = item switch
            {
                { isResource: true } => (15, 24),
                { specialItemType: SpecialItemType.RocketParts } => (1, 15),
                { specialItemType: SpecialItemType.Shells } => (1, 3),
                _ => (1, 1),
            };
            // Compares the extremes that were seen, so both ends of a range must turn up as well
            // as nothing beyond them.
            Assert.Equal(range, (rolled[item].Min(), rolled[item].Max()));
        });
    }

    [Theory]
    [InlineData(2, 100, true)]
    [InlineData(2, 99, false)]
    [InlineData(4, 200, false)]
    [InlineData(-1, 0, false)]
    public void A_barter_from_the_catalogue_needs_the_meat_and_keeps_to_the_limit(int quantity, int meat, bool succeeds)
    {
        Hold();
        ResourceController.Current.SetAmount(ResourceType.Meat, meat);

        Assert.Equal(succeeds, Shop.TryPurchaseItem("Патроны для дробовика", quantity));
        Assert.Equal(succeeds ? (0, quantity) : (meat, 0), (ResourceController.Current.GetAmount(ResourceType.Meat), Held().Length));
    }

    static TraderGuestData StockedTrader()
    {
        var trader = (TraderGuestData)Knock(UniqueGuestType.Trader);
        trader.EnsureStock();
        return trader;
    }

    static void BuyAll(TraderGuestData trader, ShopItem item)
    {
        // The count is read once at the start; after that many purchases one more must fail.
        for (var left = trader.GetQuantity(item); left > 0; left--)
            Assert.True(trader.TryBuy(item));
        Assert.False(trader.TryBuy(item));
    }
}
