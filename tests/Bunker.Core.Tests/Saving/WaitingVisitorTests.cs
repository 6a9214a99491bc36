/*
 * Checks that a special visitor who is waiting at the door when the game is saved is the same
 * visitor after a load, with his demands, errand, wares or remaining taps. A test brings him with
 * Come or a Visitors method, may change the stocks or deal with him, and then calls SurvivesALoad.
 * AtTheDoor expects exactly one guest in the queue, so the tests keep it free of others.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Trade;
using static Bunker.Core.Tests.Saving.SaveTesting;

namespace Bunker.Core.Tests.Saving;

public sealed class WaitingVisitorTests : IDisposable
{
    readonly TestBunker bunker = new();

    public WaitingVisitorTests()
    {
        // A healthy meme, whom a visit that began again could infect.
        GuestController.Current.AcceptGuest();
        // Empties the queue, since AtTheDoor fails when anyone else is waiting beside the visitor.
        GuestQueueManager.Current.RestoreQueue([]);
    }

    public static TheoryData<UniqueGuestType> EveryVisitor => [.. VisitorCast.All];

    static UniqueEventController Visitors => UniqueEventController.Current;

    static GuestData AtTheDoor => Assert.Single(GuestQueueManager.Current.GetAllGuests());

    public void Dispose() => bunker.Dispose();

    [Theory]
    [MemberData(nameof(EveryVisitor))]
    public void Each_of_a_visitors_first_visits_survives_a_load(UniqueGuestType type)
    {
        foreach (var item in Enum.GetValues<SpecialItemType>())
            SpecialItemsController.Current.AddSpecialItem(item, 1);

        // Repeated visits matter because a visitor may ask for something else when he returns. The
        // rejection at the end of a round clears the door for the next Come.
        for (var visit = 0; visit < 5; visit++)
        {
            Come(type);

            // His demands and words were fixed by the stocks as they stood when he came.
            FoodController.Current.AddFood(FoodType.Tea, 10);
            // Alternates between none and one, so the load happens with the box both missing and
            // in stock.
            SpecialItemsController.Current.SetAmount(SpecialItemType.VodkaBox, visit % 2);
            SurvivesALoad();
            GuestController.Current.RejectGuest();
        }
    }

    [Theory]
    [InlineData(BrodekVisitMode.Pirozhki)]
    [InlineData(BrodekVisitMode.Riddles)]
    [InlineData(BrodekVisitMode.Siege)]
    [InlineData(BrodekVisitMode.NoResidents)]
    [InlineData(BrodekVisitMode.FinalDay)]
    public void The_antagonist_keeps_his_errand(BrodekVisitMode mode)
    {
        if (mode == BrodekVisitMode.NoResidents)
        {
            Visitors.CreateBrodekNoResidentsGuest();
        }
        else if (mode == BrodekVisitMode.FinalDay)
        {
            TimeController.Current.SetDay(47);
            // Reaching the day queues the antagonist by itself, perhaps among others. The argument
            // picks him out of the old queue before RestoreQueue replaces it with him alone.
            GuestQueueManager.Current.RestoreQueue([GuestQueueManager.Current.GetAllGuests().Single(BrodekGuest.IsBrodek)]);
        }
        else
        {
            // Exactly one of the three flags is true, as the two other modes were handled above.
            Visitors.CreateBrodekGuest(mode == BrodekVisitMode.Pirozhki, mode == BrodekVisitMode.Riddles, mode == BrodekVisitMode.Siege);
        }

        SurvivesALoad();

        Assert.Equal(mode, BrodekAnswers.ModeOf(AtTheDoor));
    }

    [Fact]
    public void The_trader_keeps_what_he_had_left()
    {
        CoinsManager.Current.SetCoins(5000);
        var trader = Assert.IsType<TraderGuestData>(Come(UniqueGuestType.Trader));
        trader.EnsureStock();
        var soldOut = trader.ShopInventory[0];
        // Buys the first item until it is sold out, then one of the last, so the shelves hold both
        // an empty and a partly sold entry. A trader restocked by the load would differ in both.
        while (trader.CanBuy(soldOut))
            trader.TryBuy(soldOut);
        Assert.True(trader.TryBuy(trader.ShopInventory[^1]));
        var left = Shelves(trader);

        SurvivesALoad();

        Assert.Equal(left, Shelves((TraderGuestData)AtTheDoor));

        // Gives names and quantities as plain values, so the list taken before the load can be
        // compared with another trader object. EnsureStock comes first because the restored
        // trader's shelves are read here for the first time.
        static List<(string, int)> Shelves(TraderGuestData trader)
        {
            trader.EnsureStock();
            return trader.ShopInventory.ConvertAll(item => (item.itemName, trader.GetQuantity(item)));
        }
    }

    [Fact]
    public void The_funds_request_can_still_be_met()
    {
        FundController.Current.AcceptCooperation();
        Come(UniqueGuestType.Fond);

        SurvivesALoad();
        Visitors.AcceptOffer(AtTheDoor);

        Assert.Equal(1, FundController.Current.CompletedRequests);
        // The meme accepted in the constructor was the only resident, and meeting the request
        // takes him away.
        Assert.Empty(GuestController.Current.GetAcceptedGuests());
    }

    [Fact]
    public void The_hamster_pays_only_for_the_taps_that_were_left()
    {
        Come(UniqueGuestType.Hamster);
        // One tap makes the number left differ from that of a visitor who has just come, so a
        // visit begun again would show.
        Visitors.TapHamster();
        var left = Visitors.GetHamsterTapsLeft();

        SurvivesALoad();

        Assert.Equal(left, Visitors.GetHamsterTapsLeft());
    }

    static GuestData Come(UniqueGuestType type)
    {
        Assert.True(Visitors.CreateUniqueGuest(type, Visitors.CreateQuestForGuest(type)));
        return AtTheDoor;
    }

    void SurvivesALoad()
    {
        // Both texts are taken before the load, and SavedState writes the file that it reads.
        // Describe catches public members of the visitor which the save leaves out, while
        // SavedState covers the rest of the run.
        var (visitor, state) = (Describe(AtTheDoor), SavedState());

        bunker.Continue();

        Assert.Equal(visitor, Describe(AtTheDoor));
        Assert.Equal(state, SavedState());
    }
}
