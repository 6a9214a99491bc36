/*
 * Trades with the stalker according to what the shelter holds: shells bring sausages and bread,
 * vodka brings an artifact. Wanted picks the goods, and Shortage, AcceptReply and Resolve each ask
 * it afresh, so their results change once a trade has altered the stock. The number of bottles
 * traded decides which artifact comes next and is the only state saved.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The stalker, who gives food for shells and, failing those, artifacts for vodka.</summary>
sealed class StalkerStory(Reception reception) : VisitorStory(UniqueGuestType.Stalker, reception)
{
    const int StalkerSausageReward = 3;
    const int StalkerBreadReward = 3;

    static readonly Phrase ShellsOrVodka = new("shortage.shellsOrVodka", "Патроны/Водка");
    static readonly Phrase NothingReply = new("stalker.nothingReply", "Братан, у тебя же нет патронов! А водки тоже нет. Ты даун что ли?");

    static readonly Phrase UselessReply = new("stalker.uselessReply",
        "Братан, вот тебе артефакт! Вообще-то он бесполезный, но держи. Может пригодится... хотя вряд ли.");

    static readonly Phrase DealerReply = new("stalker.dealerReply",
        "Братан, вот тебе артефакт для вызова дилера! Это очень ценная вещь. Ну, типа ценная. Вообще-то хрен знает зачем он нужен, но держи.");

    /// <summary>
    /// The order is the priority: a shelter with both shells and vodka gives up shells, and a box
    /// goes before a bottle.
    /// </summary>
    static readonly SpecialItemType[] Wants = [SpecialItemType.Shells, SpecialItemType.VodkaBox, SpecialItemType.VodkaBottle];

    static readonly SpecialItemType[] UselessArtifacts =
        [SpecialItemType.UselessArtifact1, SpecialItemType.UselessArtifact2, SpecialItemType.UselessArtifact3];

    int bottlesTraded;

    /// <summary>
    /// The cast to a nullable type makes an empty result null; without it FirstOrDefault would
    /// return the enum's zero value.
    /// </summary>
    static SpecialItemType? Wanted => Wants.Where(Holds).Cast<SpecialItemType?>().FirstOrDefault();

    public override Phrase? Shortage(GuestData guest) => Wanted is null ? ShellsOrVodka : null;

    /// <summary>
    /// Describes the coming trade, so it must be read before Resolve. After the third bottle has
    /// been counted, it would already promise the dealer's artifact.
    /// </summary>
    public override string AcceptReply(GuestData guest) => Wanted switch
    {
        null => NothingReply.Text,
        SpecialItemType.Shells => guest.acceptMessage,
        { } vodka => (ArtifactFor(vodka) == SpecialItemType.DealerArtifact ? DealerReply : UselessReply).Text,
    };

    public override void Resolve(GuestData guest, bool accepted)
    {
        if (!accepted)
            return;

        // The sound is chosen before the goods change hands, while Wanted still shows what is
        // being traded.
        Sfx.Play(Wanted is null ? SoundType.CancelButton : SoundType.Reward);
        if (Wanted == SpecialItemType.Shells)
            TradeShells();
        else if (Wanted is { } vodka)
            TradeVodka(vodka);
    }

    public SaveStalkerData GetStalkerSaveData() => new() { vodkaArtifactExchangeCount = bottlesTraded };

    /// <summary>
    /// A negative count would fall outside UselessArtifacts when used as an index.
    /// </summary>
    public void ApplyStalkerSaveData(SaveStalkerData saved) => bottlesTraded = Math.Max(0, saved.vodkaArtifactExchangeCount);

    protected override void Dress(GuestData guest) => GiveReplies(guest);

    static void TradeShells()
    {
        Items.RemoveSpecialItem(SpecialItemType.Shells, 1);
        FoodController.Current.AddFood(FoodType.Sausages, StalkerSausageReward);
        ResourceController.Current.AddResource(ResourceType.Bread, StalkerBreadReward);
    }

    void TradeVodka(SpecialItemType vodka)
    {
        // Picked before the count goes up, or the first useless artifact would be skipped.
        var artifact = ArtifactFor(vodka);
        Swap(vodka, artifact);
        // Only bottles move the count on; a box leaves it alone.
        if (vodka != SpecialItemType.VodkaBottle)
            return;

        bottlesTraded++;
        Log.Warning($"UniqueEventController: Сталкер обменял водку на артефакт #{bottlesTraded}: {artifact}");
    }

    /// <summary>
    /// Bottles 1 to 3 bring the three useless artifacts in turn, and from the fourth on the
    /// dealer's. A box brings the dealer's artifact whatever the count.
    /// </summary>
    SpecialItemType ArtifactFor(SpecialItemType vodka) => vodka == SpecialItemType.VodkaBottle && bottlesTraded < UselessArtifacts.Length
        ? UselessArtifacts[bottlesTraded]
        : SpecialItemType.DealerArtifact;
}
