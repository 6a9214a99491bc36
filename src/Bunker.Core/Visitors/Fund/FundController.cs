/*
 * Runs the fund's schedule and keeps its progress: the day of the last visit, the open request and
 * the kinds already met. OnDayChanged drives it, sending a guest when a visit is due and raising
 * the ending once no kind is outstanding and the delay has passed. Until cooperation is accepted a
 * visit carries the offer; afterwards a fresh request is drafted through FundDemand before the
 * guest is created. The answer comes back through AcceptCooperation, FulfillRequest or
 * RejectRequest. A refused kind stays outstanding and is tried first again at the next visit.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Core.Visitors.Fund;

/// <summary>The fund: offers cooperation, then asks for one thing after another, and ends the run of whoever gives it everything.</summary>
public sealed class FundController : Singleton<FundController>
{
    public static readonly Signal<FundQuestData> OnQuestOffered = new();
    public static readonly Signal<FundQuestData> OnQuestCompleted = new();
    public static readonly Signal OnFundEndingTriggered = new();

    List<FundQuestType> completedQuestTypes = [];
    /// <summary>
    /// Both the visit interval and the ending delay count from this day, so whatever moves it
    /// shifts both.
    /// </summary>
    int lastVisitDay = GuestData.Never;
    bool endingTriggered;

    public FundSettings Settings { get; init; } = new();

    public bool HasAcceptedCooperation { get; private set; }

    /// <summary>None once it has been met or refused.</summary>
    public FundQuestData? CurrentRequest { get; private set; }

    public int CompletedRequests { get; private set; }

    /// <summary>
    /// Follows the enum's order, which thereby sets the order of asking, and is worked out afresh
    /// on each read.
    /// </summary>
    IEnumerable<FundQuestType> OutstandingTypes => Enum.GetValues<FundQuestType>().Except(completedQuestTypes);

    public static bool CanCompleteQuest(FundQuestData request) => !request.isCompleted && FundDemand.CanMeet(request);

    /// <summary>Called by the door queue between the daily draw and the antagonist.</summary>
    public void OnDayChanged(int newDay)
    {
        // The order of the tests matters, because OfferNextRequest replaces CurrentRequest and
        // must run only on a due visit. When it finds nothing to ask for, lastVisitDay stays put
        // and the next day tries again.
        if (IsVisitDue(newDay) && (!HasAcceptedCooperation || OfferNextRequest()))
        {
            // A visit that finds the antagonist at the door is lost, and the next is a full interval away.
            UniqueEventController.Current.CreateFundGuest();
            lastVisitDay = newDay;
            Log.Warning($"FundController: Гость фонда создан. Текущий день: {newDay}, обновлен lastVisitDay: {lastVisitDay}");
        }

        // With the last visit on day 35 and a delay of 7, the ending comes on day 42. The test for
        // 0 or less keeps an unset day from counting as a visit long ago.
        if (endingTriggered || OutstandingTypes.Any() || lastVisitDay <= 0 || newDay - lastVisitDay < Settings.endingDelayDays)
            return;

        endingTriggered = true;
        OnFundEndingTriggered.Raise();
        Log.Warning("FundController: Запущена концовка фонда!");
    }

    public bool CanFundAppear() => !endingTriggered && CompletedRequests < Settings.maxQuests;

    public void AcceptCooperation()
    {
        HasAcceptedCooperation = true;
        // The interval restarts from the day of the answer, not the day the guest was created. The
        // request drafted next is drafted anew at the following visit, sized to the stocks of that
        // day.
        lastVisitDay = TimeController.Current.CurrentDay;
        OfferNextRequest();
    }

    public void RejectCooperation()
    {
        Log.Warning("FundController: Отклонено сотрудничество с фондом");
        // HasAcceptedCooperation is left alone and lastVisitDay is not reset, so a declined offer
        // returns after the usual interval.
        CancelQuest();
    }

    /// <summary>Any refusal of the fund's man, with or without a request.</summary>
    public void RejectRequest()
    {
        if (CurrentRequest is null)
        {
            RejectCooperation();
            return;
        }

        // Logged before the request is cleared, since the title is read from it.
        Log.Warning($"FundController: Отклонено требование фонда: {CurrentRequest.Title}");
        CurrentRequest = null;
        CancelQuest();
    }

    public bool FulfillRequest()
    {
        if (CurrentRequest is not { } request)
        {
            Log.Warning("FundController: Нет активного требования для выполнения");
            return false;
        }

        // A failed handover leaves CurrentRequest open and the counters as they were.
        if (!TryTakeGoods(request))
        {
            Log.Warning($"FundController: Нельзя выполнить требование: {request.Title}");
            return false;
        }

        // State is settled before the signal is raised, so listeners find no open request and the
        // new count; the local variable still holds the request for them.
        CurrentRequest = null;
        CompletedRequests++;
        completedQuestTypes = [.. completedQuestTypes.Union([request.questType])];
        Log.Warning($"FundController: Требование выполнено! Выполнено требований: {CompletedRequests}/{Settings.maxQuests}");
        OnQuestCompleted.Raise(request);
        Log.Warning($"FundController: Выполнено требование фонда: {request.Title}");
        return true;
    }

    /// <summary>Meets a request from outside the schedule and pays its rewards. It does not count towards the ending.</summary>
    public static bool CompleteFundQuest(FundQuestData quest)
    {
        // Goods go first and rewards follow, so a quest that cannot be met pays nothing. Listeners
        // of OnQuestCompleted hear of these quests as well as of scheduled requests.
        if (!TryTakeGoods(quest))
        {
            Log.Warning($"FundController: Нельзя выполнить квест: {quest.Title}");
            return false;
        }

        CoinsManager.Current.Add(quest.coinsReward);
        SpecialItemsController.Current.AddSpecialItem(quest.specialItemReward, quest.specialItemRewardAmount);
        if (quest.specialItemRewardAmount > 0)
            Log.Warning($"FundController: Получена награда - {quest.specialItemReward} x{quest.specialItemRewardAmount}");
        if (quest.reputationReward > 0)
            Log.Warning($"FundController: Получена репутация: {quest.reputationReward}");
        OnQuestCompleted.Raise(quest);
        Log.Warning($"FundController: Выполнен квест фонда: {quest.Title}");
        return true;
    }

    public int GetCompletedQuestTypesCount() => completedQuestTypes.Count;

    public string GetCompletedQuestTypesInfo() =>
        completedQuestTypes.Count == 0 ? "Ни один тип квеста не выполнен" : "Выполненные типы: " + string.Join(", ", completedQuestTypes);

    public SaveFundData GetSaveData() => new()
    {
        hasAcceptedCooperation = HasAcceptedCooperation,
        completedRequests = CompletedRequests,
        lastVisitDay = lastVisitDay,
        endingTriggered = endingTriggered,
        completedQuestTypes = [.. completedQuestTypes.Select(type => type.ToString())],
        requestType = CurrentRequest?.questType.ToString() ?? "",
        requestAmount = CurrentRequest?.requiredAmount ?? 0,
        requestResource = CurrentRequest?.resourceType.ToString() ?? "",
        requestItem = CurrentRequest?.specialItemType.ToString() ?? "",
    };

    public void ApplySaveData(SaveFundData saved)
    {
        (HasAcceptedCooperation, CompletedRequests) = (saved.hasAcceptedCooperation, saved.completedRequests);
        (lastVisitDay, endingTriggered) = (saved.lastVisitDay > 0 ? saved.lastVisitDay : GuestData.Never, saved.endingTriggered);
        // Entries that give no known kind are dropped and repeats merged, so the count of
        // completed kinds stays true.
        completedQuestTypes = [.. saved.completedQuestTypes.Select(SaveText.Member<FundQuestType>).OfType<FundQuestType>().Distinct()];
        // CompletedRequests must be restored by now, because NextRequestId is built from it. The
        // amount is raised to at least 1, as a request for 0 would be met by an empty store.
        CurrentRequest = SaveText.Member<FundQuestType>(saved.requestType) is not { } type ? null : new()
        {
            questId = NextRequestId,
            questType = type,
            requiredAmount = Math.Max(1, saved.requestAmount),
            resourceType = SaveText.Member<ResourceType>(saved.requestResource) ?? default,
            specialItemType = SaveText.Member<SpecialItemType>(saved.requestItem) ?? default,
        };
        Log.Info($"FundController: Загружены данные фонда. hasAcceptedCooperation: {HasAcceptedCooperation}, "
            + $"completedRequests: {CompletedRequests}, lastVisitDay: {lastVisitDay}");
    }

    /// <summary>
    /// Depends on the count alone: after two completed requests it gives fund_request_3, and a
    /// redrafted or reloaded request keeps that id.
    /// </summary>
    string NextRequestId => $"fund_request_{CompletedRequests + 1}";

    static bool TryTakeGoods(FundQuestData request)
    {
        if (!CanCompleteQuest(request))
            return false;

        // The check above has already compared the holdings with the demand, so Take's own result
        // is not looked at. Setting isCompleted then makes a second handover of the same request
        // fail.
        FundDemand.Of(request.questType).Take(request);
        request.isCompleted = true;
        return true;
    }

    static void CancelQuest()
    {
        if (UniqueEventController.Current.CancelQuestOf(UniqueGuestType.Fond))
            Log.Warning("FundController: Квест фонда отменен (удален из активных)");
    }

    /// <summary>
    /// The first visit waits for a calendar day, later ones for an interval: from day 10 the next
    /// is due on day 15. A waiting fund guest or a key visit by Brodek only postpones it, since
    /// lastVisitDay does not move and each later day asks again.
    /// </summary>
    bool IsVisitDue(int day) =>
        CanFundAppear()
        && (lastVisitDay == GuestData.Never ? day >= Settings.firstVisitDay : day - lastVisitDay >= Settings.questIntervalDays)
        && !Whereabouts.IsWaiting(UniqueGuestType.Fond)
        && !BrodekController.Current.IsKeyVisitDue(day);

    bool OfferNextRequest()
    {
        // Drafting is lazy and stops at the first kind the bunker can supply. With no plain meme
        // and 200 coins, GiveGuests yields null and GiveMoney asks for 140.
        CurrentRequest = OutstandingTypes.Select(FundDemand.Draft).FirstOrDefault(request => request is not null);
        if (CurrentRequest is null)
        {
            Log.Warning("FundController: Все типы квестов выполнены или нет доступных ресурсов");
            return false;
        }

        CurrentRequest.questId = NextRequestId;
        Log.Warning($"FundController: Сгенерировано требование: {CurrentRequest.Title} ({CurrentRequest.questType})");
        OnQuestOffered.Raise(CurrentRequest);
        Log.Warning($"FundController: Фонд требует: {CurrentRequest.Title}");
        return true;
    }
}
