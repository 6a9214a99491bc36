/*
 * Covers visitors who swap items: what they take first, what they give and when they refuse. A
 * test sets the stock with Hold, brings a visitor with Knock, resolves the visit through Events
 * and compares the stock with Held. Replies are read before the visit is resolved, since they
 * describe the trade about to happen and resolving it changes the stock and the counts.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using static Bunker.Core.Stocks.SpecialItemType;

namespace Bunker.Core.Tests.Visitors;

public sealed class BarterTests : VisitorTest
{
    [Fact]
    public void The_twentieth_berry_alone_buys_a_box_and_he_says_so()
    {
        // One trade more than twenty, to show that the box is a single event and the 21st berry
        // buys a bottle again. The count carries over from one Drummel to the next.
        var trades = Enumerable.Range(0, 21).Select(_ =>
        {
            Hold(Berries);
            var drummel = Knock(UniqueGuestType.Drummel);
            // Must come before the visit is resolved, or the reply would speak of the following
            // trade.
            var reply = Events.GetAcceptReply(drummel);
            Events.ResolveDrummelVisit(drummel, accepted: true);
            // The berry is gone and the stock is exactly what the guest offered.
            Assert.Equal(Held(), drummel.specialItems.Select(offer => offer.specialItemType));
            return (Item: Held()[0], reply);
        }).ToList();

        Assert.Equal([.. Enumerable.Repeat(VodkaBottle, 19), VodkaBox, VodkaBottle], trades.Select(trade => trade.Item));
        Assert.NotEqual(trades[18].reply, trades[19].reply);
    }

    [Fact]
    public void The_stalker_prefers_shells_then_a_box_then_bottles_and_names_what_he_gives()
    {
        Hold(Shells, VodkaBox, VodkaBottle, VodkaBottle, VodkaBottle, VodkaBottle);
        var bread = ResourceController.Current.GetAmount(ResourceType.Bread);
        var received = TestBunker.Record(SpecialItemsController.OnSpecialItemAdded);
        var stalker = Knock(UniqueGuestType.Stalker);
        List<string> replies = [];

        // Each round uses up one payment: shells, box and four bottles make six trades before a
        // shortage ends the loop.
        while (Events.GetShortage(stalker) is null)
        {
            replies.Add(Events.GetAcceptReply(stalker));
            Events.ResolveStalkerVisit(stalker, accepted: true);
        }

        Assert.Equal(bread + 3, ResourceController.Current.GetAmount(ResourceType.Bread));
        Assert.Equal([DealerArtifact, UselessArtifact1, UselessArtifact2, UselessArtifact3], received.Take(4));
        Assert.Equal(2, Items.GetAmount(DealerArtifact));
        // Each reply is replaced by the position where it first occurred. The shells, the box and
        // the first bottle bring three different replies, the next two bottles repeat the third,
        // and the last bottle repeats the one for the box.
        Assert.Equal([0, 1, 2, 2, 2, 1], replies.Select(reply => replies.IndexOf(reply)));
    }

    [Fact]
    public void The_parents_come_and_trade_only_for_all_four_belongings()
    {
        Hold(Toy, SpecialBun, Purse);
        // The laptop is missing, so the visit isn't even created.
        Assert.False(Events.CreateUniqueGuest(UniqueGuestType.BarboskinyParents));

        Hold(Toy, SpecialBun, Laptop, Purse);
        var parents = Knock(UniqueGuestType.BarboskinyParents);
        // The laptop disappears after they have arrived, so accepting must check the stock again.
        // The trade fails and the shortage names the laptop.
        Items.RemoveSpecialItem(Laptop, 1);
        Events.ResolveBarboskinyParentsVisit(parents, accepted: true);
        Assert.Equal(TextManager.Current.Translate("Ноутбук"), Events.GetShortage(parents));

        Items.AddSpecialItem(Laptop, 1);
        Events.ResolveBarboskinyParentsVisit(parents, accepted: true);
        // The artifact is the sole item left, so all four belongings were taken.
        Assert.Equal([AncientArtifact], Held());
    }

    [Theory]
    [InlineData(UniqueGuestType.Drummel)]
    [InlineData(UniqueGuestType.Stalker)]
    [InlineData(UniqueGuestType.BarboskinyParents)]
    [InlineData(UniqueGuestType.Cannibals)]
    [InlineData(UniqueGuestType.PelnikDrusaly)]
    public void A_refused_barter_moves_nothing(UniqueGuestType type)
    {
        // The stock holds berries for Drummel, shells and a box for the stalker, and the four
        // belongings for the parents, so these refusals turn down trades that could have gone
        // through.
        Hold(Berries, Shells, VodkaBox, Toy, SpecialBun, Laptop, Purse);
        var before = Held();
        // The parents use the default arm, so a visitor added to the rows above needs an arm of
        // its own or would be resolved as them.
        Action<GuestData, bool> resolve = type switch
        {
            UniqueGuestType.Drummel => Events.ResolveDrummelVisit,
            UniqueGuestType.Stalker => Events.ResolveStalkerVisit,
            UniqueGuestType.Cannibals => Events.ResolveCannibalVisit,
            UniqueGuestType.PelnikDrusaly => Events.ResolvePelnikDrusalyVisit,
            _ => Events.ResolveBarboskinyParentsVisit,
        };

        resolve(Knock(type), false);

        Assert.Equal(before, Held());
    }
}
