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

    static readonly Phrase Food = new("shortage.food", "Еда");
    static readonly FoodRequest[] UsualDemand = [new(FoodType.Pirozhki, 12), new(FoodType.MeatKvass, 4)];
    static readonly SpecialItemAmount UsualReward = new(SpecialItemType.Berries, 3);
    static readonly SpecialItemType[] WarItems = [SpecialItemType.Shells, SpecialItemType.BombParts, SpecialItemType.RocketParts];

    int nightsUntilVisit = NotDrawn;
    bool demandsAllPirozhki;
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
        isForcedVisitOwed = true;
        nightsUntilVisit = NotDrawn;
        TrySpawn();
        MarkForSave();
    }

    public void HandleTimeOfDayChanged(TimeOfDay timeOfDay)
    {
        if (timeOfDay != TimeOfDay.Night || SaveController.IsLoading || Whereabouts.IsWaiting(Type) || questId.Length > 0)
            return;

        if (nightsUntilVisit < 0)
            ScheduleNextVisit();
        nightsUntilVisit = Math.Max(0, nightsUntilVisit - 1);
        if (isForcedVisitOwed || nightsUntilVisit == 0)
            TrySpawn();
        MarkForSave();
    }

    public override Phrase? Shortage(GuestData guest) =>
        guest.requestedFoods.TrueForAll(request => FoodController.Current.GetFoodAmount(request.foodType) >= request.amount) ? null : Food;

    public override void Resolve(GuestData guest, bool accepted)
    {
        if (accepted)
        {
            guest.requestedFoods.ForEach(request => FoodController.Current.ForceSpendFood(request.foodType, request.amount));
            Items.AddSpecialItem(reward.specialItemType, reward.amount);
        }

        CloseQuest(ref questId);
        (demandsAllPirozhki, reward) = (false, UsualReward);
        ScheduleNextVisit();
    }

    public override void Write(SaveGameData save) => save.cannibals = new()
    {
        nightsUntilNextVisit = nightsUntilVisit,
        demandAllPirozhki = demandsAllPirozhki,
        forcedVisitPending = isForcedVisitOwed,
        demandAllNextVisit = isForcedVisitOwed,
        activeQuestId = questId,
        pendingRewardType = reward.specialItemType.ToString(),
        pendingRewardAmount = reward.amount,
    };

    public override void Read(SaveGameData save)
    {
        var saved = save.cannibals;
        (nightsUntilVisit, questId) = (saved.nightsUntilNextVisit, saved.activeQuestId);
        (demandsAllPirozhki, isForcedVisitOwed) = (saved.demandAllPirozhki, saved.forcedVisitPending);
        var item = SaveText.Member<SpecialItemType>(saved.pendingRewardType) ?? UsualReward.specialItemType;
        var usualAmount = item == UsualReward.specialItemType ? UsualReward.amount : 1;
        reward = new(item, saved.pendingRewardAmount > 0 ? saved.pendingRewardAmount : usualAmount);
    }

    protected override void Dress(GuestData guest)
    {
        GiveReplies(guest);
        guest.requestedFoods = demandsAllPirozhki ? [new(FoodType.Pirozhki, BrodekController.PirozhkiGift)] : [.. UsualDemand];
        guest.specialItems = [reward];
    }

    void TrySpawn()
    {
        if (Whereabouts.IsWaiting(Type) || Reception.Quests.FirstActive(Type) is not null)
            return;

        (demandsAllPirozhki, isForcedVisitOwed, nightsUntilVisit) = (isForcedVisitOwed, false, NotDrawn);
        reward = demandsAllPirozhki ? new(Dice.Pick(WarItems), 1) : UsualReward;
        Reception.Receive(this, Reception.Quests.Open(Type));
    }

    void ScheduleNextVisit() => nightsUntilVisit = DrawCount(Tuning.cannibalsMinNightInterval, Tuning.cannibalsMaxNightInterval);
}
