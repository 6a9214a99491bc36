/*
 * Trades the shelter's berries for vodka, one per accepted visit, with a running count that
 * decides the payment. Dress shows the payment on offer, Shortage reports missing berries, and
 * Resolve swaps the goods, raises the count and closes the quest. The count and the quest id go
 * into the saved game.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The berry trader: a bottle for each berry, and a whole box for the twentieth.</summary>
sealed class DrummelStory(Reception reception) : VisitorStory(UniqueGuestType.Drummel, reception)
{
    const int DrummelBerriesThreshold = 20;

    static readonly Phrase Berries = new("shortage.berries", "Ягоды");
    static readonly Phrase BoxReply = new("drummel.boxReply", "Спасибо за всё! Вот ящик водки в подарок!");

    int berriesGiven;
    string questId = "";

    /// <summary>
    /// Counts the trade about to happen: with 19 berries given, the next is the twentieth and pays
    /// the box. From 20 on it is bottles again.
    /// </summary>
    SpecialItemType Payment => berriesGiven == DrummelBerriesThreshold - 1 ? SpecialItemType.VodkaBox : SpecialItemType.VodkaBottle;

    public override bool BeginVisit(QuestData? quest)
    {
        questId = quest?.questId ?? "";
        return true;
    }

    public override Phrase? Shortage(GuestData guest) => Holds(SpecialItemType.Berries) ? null : Berries;

    public override void Resolve(GuestData guest, bool accepted)
    {
        if (accepted && Holds(SpecialItemType.Berries))
        {
            // The swap must come before the count goes up, or the box would be paid for the
            // nineteenth berry.
            Swap(SpecialItemType.Berries, Payment);
            berriesGiven++;
        }

        CloseQuest(ref questId);
    }

    public SaveDrummelData GetDrummelSaveData() => new() { berriesGiven = berriesGiven, activeQuestId = questId };

    public void ApplyDrummelSaveData(SaveDrummelData saved) =>
        (berriesGiven, questId) = (Math.Max(0, saved.berriesGiven), saved.activeQuestId);

    protected override void Dress(GuestData guest)
    {
        GiveReplies(guest, Payment == SpecialItemType.VodkaBox ? BoxReply.Text : null);
        guest.specialItems = [new(Payment, 1)];
    }
}
