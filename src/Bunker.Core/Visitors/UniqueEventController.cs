using Bunker.Core.Calendar;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Quests;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors;

/// <summary>Directs the unique visitors: draws one a day, keeps their quests, and hands each answer at the door to its story.</summary>
public sealed class UniqueEventController : Singleton<UniqueEventController>
{
    public static readonly Signal<QuestData> OnQuestStarted = new();
    public static readonly Signal<QuestData> OnQuestCompleted = new();
    public static readonly Signal<QuestTask> OnTaskCompleted = new();
    public static readonly Signal<UniqueGuestType> OnUniqueGuestArrived = new();

    readonly QuestLog quests;
    readonly Reception reception;
    readonly VisitorStories stories;

    public UniqueEventController(VisitorSettings settings)
    {
        Settings = settings;
        quests = new QuestLog(HandleTaskCompleted);
        reception = new Reception(settings, quests);
        stories = new VisitorStories(reception);
        Draw = new VisitorDraw(settings, quests, stories);
    }

    public VisitorSettings Settings { get; }

    public VisitorDraw Draw { get; }

    public static int GetCurrentDay() => TimeController.Instance?.CurrentDay ?? 0;

    /// <summary>Called by the door queue, so that visitors line up behind the day's ordinary guest.</summary>
    public void OnDayChanged(int newDay)
    {
        Draw.CountDay();
        stories.Father.CheckBatyaScheduling(newDay);
        stories.Pacan.CheckPacanAutoLeave(newDay);
        stories.Bloggers.CheckPelnikDrusalyArrival(newDay);
        stories.Bloggers.CheckPelnikTransformation(newDay);
        AntagonistVisits.CheckBrodekFinalArrival(newDay);
        if (Draw.ShouldCreateUniqueEvent())
            CreateUniqueEvent();
    }

    public void CreateUniqueEvent()
    {
        var type = Draw.GetRandomUniqueGuestType();
        if (stories[type].IsKeptAway())
            return;

        CreateUniqueGuest(type, quests.Open(type));
        Draw.CountVisit();
    }

    /// <summary>Starts a visit and queues the visitor. False when one of his kind already waits or he has no reason to come.</summary>
    public bool CreateUniqueGuest(UniqueGuestType type, QuestData? quest = null) => reception.Receive(stories[type], quest);

    /// <summary>A resident or waiting visitor as his story now stands. Counts no visit and infects nobody.</summary>
    public GuestData RestoreUniqueGuest(UniqueGuestType type) => stories[type].RestoreGuest();

    public bool CreateBrodekGuest(bool isOfferingPirozhki, bool isRiddles, bool isSiege) =>
        stories.Antagonist.Visit(isOfferingPirozhki, isRiddles, isSiege, isNoResidents: false);

    public bool CreateBrodekNoResidentsGuest() => stories.Antagonist.Visit(false, false, false, isNoResidents: true);

    public bool CreateFundGuest() => stories.Fund.Visit();

    public void CreatePelnikDrusalyEvent() => CreateUniqueGuest(UniqueGuestType.PelnikDrusaly);

    public void ForceCreateTrader() => CreateUniqueGuest(UniqueGuestType.Trader, CreateQuestForGuest(UniqueGuestType.Trader));

    public void TriggerShooterMode() => Stage.Find<IDefenceLauncher>(includeInactive: true)?.StartShooterFromCurrentScene(true, true);

    public QuestData CreateQuestForGuest(UniqueGuestType type) => quests.Create(type);

    public List<QuestData> GetActiveQuests() => [.. quests.Active];

    public List<QuestData> GetCompletedQuests() => [.. quests.Completed];

    public QuestData? GetQuestById(string? questId) => quests.Find(questId);

    public bool CompleteQuestTask(string questId, int taskIndex) => quests.CompleteTask(questId, taskIndex);

    public void CancelQuest(string questId) => quests.Cancel(questId);

    /// <summary>Cancels the visitor's first open quest; false when he has none.</summary>
    public bool CancelQuestOf(UniqueGuestType type) => quests.FirstActive(type) is { } quest && quests.Cancel(quest.questId);

    /// <summary>The name of what the player lacks to say yes to this visitor, or none.</summary>
    public string? GetShortage(GuestData visitor) => stories.Of(visitor)?.Shortage(visitor)?.Text;

    /// <summary>What a yes to this visitor costs and brings, in the current language. None when his own words say it all.</summary>
    public string? GetTerms(GuestData visitor) => stories.Of(visitor)?.Terms(visitor);

    /// <summary>What the visitor says to a yes given now. Ask before resolving the visit: a barterer's words follow the stock.</summary>
    public string GetAcceptReply(GuestData visitor) => stories.Of(visitor)?.AcceptReply(visitor) ?? visitor.acceptMessage;

    /// <summary>Says yes to the fund or the collectors, who then leave the door by themselves.</summary>
    public void AcceptOffer(GuestData visitor) => quests.CompleteFirstTask(visitor.uniqueGuestType);

    public bool IsPacanHoused() => stories.Pacan.IsHoused;

    public bool ShouldAllowBatyaInRandomPool() => stories.Father.IsReadyForDraw;

    public void CompletePacanDeparture() => stories.Pacan.End();

    public float GetRouterBreakChanceWithPacan() => Math.Clamp(Settings.routerBreakChanceWithPacan, 0, 1);

    /// <summary>The father leaves the door by himself.</summary>
    public void ResolveBatyaVisit(GuestData batyaGuest, bool answerYes) => stories.Pacan.AnswerFather(batyaGuest, answerYes);

    public bool IsGypsyStageActive() => stories.Gypsies.Stage != GypsyInteractionStage.None;

    public bool IsGypsyFortuneStageActive() => stories.Gypsies.Stage == GypsyInteractionStage.Fortune;

    public int GetGypsyDonationCost() => Math.Max(0, Settings.gypsyDonationCost);

    public int GetGypsyFortuneCost() => Math.Max(0, Settings.gypsyFortuneCost);

    public string? GetCurrentGypsyHint() => stories.Gypsies.Hint;

    public bool HaveGypsiesRetired() => stories.Gypsies.HaveRetired;

    public bool ShouldAllowGypsiesInRandomPool() => stories.Gypsies.IsReadyForDraw;

    public void ResolveGypsyDonation(bool donated) => stories.Gypsies.ResolveDonation(donated);

    public void ResolveGypsyFortune(bool accepted) => stories.Gypsies.ResolveFortune(accepted);

    public void FinalizeGypsyVisit() => stories.Gypsies.EndVisit();

    public bool IsHamsterRevealTriggered() => stories.Hamster.IsRevealed;

    public string GetCurrentHamsterBonusText() => stories.Hamster.PartingLine;

    public int GetHamsterTapsLeft() => stories.Hamster.TapsLeft;

    /// <summary>Pays for one tap and answers with the coins paid: none once this visit's taps are used up.</summary>
    public int TapHamster() => stories.Hamster.Tap();

    public void ResolveHamsterVisit() => stories.Hamster.Resolve();

    public bool IsPelnikDrusalyExchangeCompleted() => stories.Bloggers.HaveExchanged;

    /// <summary>Whether a yes would trade a box of vodka for the rifle.</summary>
    public bool IsPelnikDrusalyExchangeOffered() => stories.Bloggers.IsExchangeOffered;

    public void ResolvePelnikDrusalyVisit(GuestData guest, bool accepted) => stories.Resolve(guest, accepted);

    public void ResolveAIVisit(GuestData aiGuest, bool accepted) => stories.Resolve(aiGuest, accepted);

    public void ResolveCannibalVisit(GuestData cannibalGuest, bool accepted) => stories.Resolve(cannibalGuest, accepted);

    public void ResolveDrummelVisit(GuestData guest, bool accepted) => stories.Resolve(guest, accepted);

    public void ResolveStalkerVisit(GuestData stalkerGuest, bool accepted) => stories.Resolve(stalkerGuest, accepted);

    public bool HasAllBarboskinyItems() => stories[UniqueGuestType.BarboskinyParents].IsReadyForDraw;

    public void ResolveBarboskinyParentsVisit(GuestData barboskinyGuest, bool accepted) => stories.Resolve(barboskinyGuest, accepted);

    /// <summary>A refusal starts the defence on the next frame, when the messenger has left the door.</summary>
    public void ResolveMessengerMiniVisit(GuestData messengerMiniGuest, bool accepted) => stories.Resolve(messengerMiniGuest, accepted);

    internal void WriteSaveData(SaveGameData save)
    {
        (save.activeQuests, save.completedQuests) = (quests.GetActiveSaveData(), quests.GetCompletedSaveData());
        stories.Write(save);
    }

    internal void ApplySaveData(SaveGameData save)
    {
        quests.ApplyActiveSaveData(save.activeQuests);
        quests.ApplyCompletedSaveData(save.completedQuests);
        stories.Read(save);
    }

    protected override void OnSetUp()
    {
        Listen(GuestController.OnGuestAccepted, guest => stories.Of(guest)?.OnAdmitted());
        Listen(GuestController.OnGuestRejected, guest => stories.Of(guest)?.OnTurnedAway());
        Listen(RoomGuestManager.Current.OnGuestCheckedOut, record => stories.Of(record.guest)?.OnCheckedOut());
        Listen(TimeController.OnTimeOfDayChanged, stories.Cannibals.HandleTimeOfDayChanged);
        Listen(BrodekController.OnPirozhkiAccepted, stories.Cannibals.HandlePirozhkiAccepted);
    }

    void HandleTaskCompleted(QuestData quest) => stories[quest.guestType].OnTaskCompleted();
}
