/*
 * Schedules the cannibals' visits by counting nights, and trades food for items when they come.
 * HandleTimeOfDayChanged counts down and calls SpawnCannibalGuest, which fixes the demand and the
 * reward, opens a quest and hands the visit to Reception. HandlePirozhkiAccepted asks for a forced
 * visit at once, and the debt stays until a visit can start. Resolve pays, closes the quest and
 * draws the next wait.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The cannibals, who trade berries for pies, and come for every last one when the antagonist's gift is taken.</summary>
sealed class CannibalStory(Reception reception) : VisitorStory(UniqueGuestType.Cannibals, reception)
{
    const int NotDrawn = -1;
    const int CannibalsDefaultPirozhkiAmount = 12;
    const int CannibalsDefaultMeatKvassAmount = 4;
    const int CannibalDefaultBerriesReward = 3;

    static readonly Phrase Food = new("shortage.food", "Еда");
    static readonly Phrase Barter = new("terms.barter", "Просят: {0}. Дадут: {1}.");
    static readonly Phrase FeastGreeting = new("cannibals.feastGreeting",
        "Пирожками пахнет на всю пустошь... Отдай все до единого, хозяин. Заплатим тем, что осталось от прошлого обеда.");
    static readonly Phrase FeastThanks = new("cannibals.feastThanks", "Щедрая душа! Держи, это в зубах застряло. На войне пригодится.");
    static readonly FoodRequest[] UsualDemand =
        [new(FoodType.Pirozhki, CannibalsDefaultPirozhkiAmount), new(FoodType.MeatKvass, CannibalsDefaultMeatKvassAmount)];
    static readonly SpecialItemAmount UsualReward = new(SpecialItemType.Berries, CannibalDefaultBerriesReward);
    static readonly SpecialItemType[] WarItems = [SpecialItemType.Shells, SpecialItemType.BombParts, SpecialItemType.RocketParts];

    /// <summary>
    /// Any negative value means that no wait is drawn yet; 0 means a visit is due.
    /// </summary>
    int nightsUntilVisit = NotDrawn;
    bool demandsAllPirozhki;
    /// <summary>
    /// A visit for all the pies is still to come, whereas demandsAllPirozhki describes the current
    /// one.
    /// </summary>
    bool isForcedVisitOwed;
    string questId = "";
    SpecialItemAmount reward = UsualReward;

    public override bool IsReadyForDraw => Tuning.WeightOf(Type) > 0;

    public override bool BeginVisit(QuestData? quest)
    {
        questId = quest?.questId ?? "";
        return true;
    }

    public void HandlePirozhkiAccepted()
    {
        // Must be set before SpawnCannibalGuest, which reads it. If cannibals already wait or
        // their quest is open, that call does nothing, and the debt is met on a later night.
        isForcedVisitOwed = true;
        nightsUntilVisit = NotDrawn;
        SpawnCannibalGuest();
        MarkForSave();
    }

    public void HandleTimeOfDayChanged(TimeOfDay timeOfDay)
    {
        // The count stands still while a visit is unanswered, since questId is set from BeginVisit
        // until the quest is closed.
        if (timeOfDay != TimeOfDay.Night || SaveController.IsLoading || Whereabouts.IsWaiting(Type) || questId.Length > 0)
            return;

        if (nightsUntilVisit < 0)
            ScheduleNextCannibalVisit();
        // The night of the draw counts too: a wait of 3 drawn tonight becomes 2, and the visit
        // comes two nights later. If an open quest blocks the visit, the value stays 0 and the
        // next night tries again.
        nightsUntilVisit = Math.Max(0, nightsUntilVisit - 1);
        if (isForcedVisitOwed || nightsUntilVisit == 0)
            SpawnCannibalGuest();
        MarkForSave();
    }

    /// <summary>
    /// Null means that nothing is lacking: each requested food must be in stock in its full amount.
    /// </summary>
    public override Phrase? Shortage(GuestData guest) =>
        guest.requestedFoods.TrueForAll(request => FoodController.Current.GetFoodAmount(request.foodType) >= request.amount) ? null : Food;

    public override string Terms(GuestData guest) =>
        Barter.Format(Goods.Name(guest.requestedFoods), Goods.Name(reward.specialItemType, reward.amount));

    public override void Resolve(GuestData guest, bool accepted)
    {
        if (accepted)
        {
            guest.requestedFoods.ForEach(request => FoodController.Current.ForceSpendFood(request.foodType, request.amount));
            // Pays before the reward goes back to the usual one below.
            Items.AddSpecialItem(reward.specialItemType, reward.amount);
        }

        // questId is passed by ref because the nightly count resumes only when it is empty. This
        // and the new draw happen on a refusal as well.
        CloseQuest(ref questId);
        (demandsAllPirozhki, reward) = (false, UsualReward);
        ScheduleNextCannibalVisit();
    }

    public SaveCannibalData GetCannibalSaveData() => new()
    {
        nightsUntilNextVisit = nightsUntilVisit,
        demandAllPirozhki = demandsAllPirozhki,
        forcedVisitPending = isForcedVisitOwed,
        demandAllNextVisit = isForcedVisitOwed,
        activeQuestId = questId,
        pendingRewardType = reward.specialItemType.ToString(),
        pendingRewardAmount = reward.amount,
    };

    public void ApplyCannibalSaveData(SaveCannibalData saved)
    {
        (nightsUntilVisit, questId) = (saved.nightsUntilNextVisit, saved.activeQuestId);
        (demandsAllPirozhki, isForcedVisitOwed) = (saved.demandAllPirozhki, saved.forcedVisitPending);
        var item = SaveText.Member<SpecialItemType>(saved.pendingRewardType) ?? UsualReward.specialItemType;
        // Used only when the saved amount is not positive: berries then give 3 and any other item
        // 1. An unresolved item name becomes berries but keeps a positive saved amount.
        var usualAmount = item == UsualReward.specialItemType ? UsualReward.amount : 1;
        reward = new(item, saved.pendingRewardAmount > 0 ? saved.pendingRewardAmount : usualAmount);
    }

    protected override void Dress(GuestData guest)
    {
        // The usual lines speak of kvass and berries, and the visit for all the pies involves neither.
        if (demandsAllPirozhki)
            guest.greetingMessage = FeastGreeting.Text;
        GiveReplies(guest, demandsAllPirozhki ? FeastThanks.Text : null);
        // The demand is as large as the gift, not the stock of the moment. The usual demand is
        // copied into a new list for each guest.
        guest.requestedFoods = demandsAllPirozhki ? [new(FoodType.Pirozhki, BrodekController.PirozhkiGift)] : [.. UsualDemand];
        guest.specialItems = [reward];
    }

    static SpecialItemType GetRandomCannibalForcedReward() => Dice.Pick(WarItems);

    void SpawnCannibalGuest()
    {
        // Returning here leaves the owed visit and the count untouched.
        if (Whereabouts.IsWaiting(Type) || Reception.Quests.FirstActive(Type) is not null)
            return;

        (demandsAllPirozhki, isForcedVisitOwed, nightsUntilVisit) = (isForcedVisitOwed, false, NotDrawn);
        // Reward and demand must be settled before Receive, because Dress and Terms read them. A
        // forced visit pays one random war item, a usual one 3 berries.
        reward = demandsAllPirozhki ? new(GetRandomCannibalForcedReward(), 1) : UsualReward;
        Reception.Receive(this, Reception.Quests.Open(Type));
    }

    void ScheduleNextCannibalVisit() =>
        nightsUntilVisit = DrawCount(Tuning.cannibalsMinNightInterval, Tuning.cannibalsMaxNightInterval);
}
