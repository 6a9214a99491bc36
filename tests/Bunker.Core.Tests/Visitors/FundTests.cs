/*
 * Plays the fund's agent through the public controllers: a first offer on day 10 that settles the
 * cooperation, then requests five days apart. Offers are answered through Events.AcceptOffer, and
 * the outcome is read from the stocks, the FundController and the queue at the door. With nobody
 * housed the first request is for money, which AskForMoney uses to bring a test straight to a
 * known amount.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using static Bunker.Core.Visitors.Fund.FundQuestType;

namespace Bunker.Core.Tests.Visitors;

public sealed class FundTests : VisitorTest
{
    static FundController Fund => FundController.Current;

    /// <summary>
    /// Looked up in the queue at each use, so it is null once he has left; the exclamation mark
    /// only quiets the compiler, and tests here do assert null.
    /// </summary>
    static GuestData Agent => Waiting(UniqueGuestType.Fond)!;

    [Fact]
    public void Giving_the_fund_one_of_everything_ends_the_run_a_week_later_and_a_load_plays_on()
    {
        Residents.House(Residents.Meme());
        Coins = 15;
        Hold(SpecialItemType.Toy);
        foreach (var resource in ResourceController.StoredTypes)
            ResourceController.Current.SetAmount(resource, resource switch { ResourceType.Bread => 17, ResourceType.Meat => 3, _ => 0 });
        var met = TestBunker.Record(FundController.OnQuestCompleted);

        // Six visits: day 10 settles the cooperation and days 15 to 35 bring the five requests
        // recorded above.
        for (var day = 10; day <= 35; day += 5)
        {
            PassTo(day);
            Events.AcceptOffer(Agent);
        }

        Assert.Equal([(GiveGuests, 1), (GiveMoney, 10), (GiveFood, 12), (GiveResources, 6), (GiveSpecialItems, 1)],
            met.Select(request => (request.questType, request.requiredAmount)));
        // 15 coins less 10 leave 5, and 20 units of bread and meat less 12 and 6 leave the two
        // counted on the next line.
        Assert.Equal((0, 5, 0), (Housed.Count(), Coins, Held().Length));
        Assert.Equal([1, 0, 0, 0, 0, 0, 1], ResourceController.StoredTypes.Select(ResourceController.Current.GetAmount));
        // The last request was met on day 35, so day 41 is still quiet and day 42 ends the run.
        PassTo(41);
        Assert.Empty(Screens.Endings);
        PassTo(42);
        Assert.Equal(["fund"], Screens.Endings);

        Reload();
        PassTo(48);
        Assert.Empty(Screens.Endings);
    }

    [Fact]
    public void A_refused_offer_closes_its_quest_and_comes_again()
    {
        PassTo(10);

        Fund.RejectRequest();

        Assert.False(HasOpenQuest(UniqueGuestType.Fond));
        PassTo(15);
        Assert.NotNull(Agent);
        Assert.False(Fund.HasAcceptedCooperation);
    }

    [Fact]
    public void A_request_survives_a_load_and_is_charged_once()
    {
        AskForMoney(coins: 100);
        Reload();
        var request = Fund.CurrentRequest!;
        Coins = 1000;

        Events.AcceptOffer(Agent);
        Events.AcceptOffer(Knock(UniqueGuestType.Fond));

        // The amount was fixed at 70 when 100 coins were held, so 1000 becomes 930; handing in the
        // finished request again returns false.
        Assert.False(FundController.CompleteFundQuest(request));
        Assert.Equal((930, 1), (Coins, Fund.CompletedRequests));
    }

    [Fact]
    public void A_request_that_can_no_longer_be_met_takes_nothing_and_still_ends_the_visit()
    {
        AskForMoney(coins: 100);
        Assert.Contains("70", Agent.greetingMessage);
        Assert.Contains("70", TextManager.Current.GetFondRequirement());
        Assert.Equal(Agent.acceptMessage, Events.GetAcceptReply(Agent));
        Coins = 69;
        // At 69 coins the reply no longer matches acceptMessage, so it is worked out from the
        // coins held now.
        Assert.Contains("Ничего не изъято", Events.GetAcceptReply(Agent));

        Events.AcceptOffer(Agent);

        Assert.Equal((69, 0), (Coins, Fund.CompletedRequests));
        Assert.Null(Agent);
    }

    [Theory]
    [InlineData(UniqueGuestType.Fond)]
    [InlineData(UniqueGuestType.Kollektory)]
    public void An_offer_made_without_a_quest_can_still_be_accepted(UniqueGuestType type)
    {
        Events.CreateUniqueGuest(type);

        Events.AcceptOffer(Waiting(type)!);

        Assert.True(type == UniqueGuestType.Fond ? Fund.HasAcceptedCooperation : DebtController.Current.HasActiveDebt());
        Assert.False(Door.HasCurrentGuest());
        Assert.True(Door.HasProcessedGuestToday());
    }

    static void AskForMoney(int coins)
    {
        PassTo(10);
        Events.AcceptOffer(Agent);
        // Set between the two visits, because the request is reckoned from the coins held when he
        // arrives: 100 give 70.
        Coins = coins;
        PassTo(15);
    }
}
