/*
 * Follows the boy from his first knock through his father's visit to a possible second stay.
 * Admitting him or turning him away schedules the father, whose answer arrives through
 * AnswerFather and either ends the story or sends the boy back to the door. The same door
 * callbacks serve both visits, and IsBackAtTheDoor tells them apart. The flags here and the state
 * in Father must move together, which is why they are saved in one record.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The runaway boy. Whatever he is told, his father follows; stand up for him and he comes back to stay a week.</summary>
sealed class PacanStory(Reception reception) : VisitorStory(UniqueGuestType.Pacan, reception)
{
    bool isActive;
    bool wasAccepted;
    bool wasRejected;
    int decisionDay = GuestData.Never;

    public FatherStory Father { get; } = new(reception);

    public bool IsHoused { get; private set; }

    public override bool IsEngaged => isActive || base.IsEngaged;

    /// <summary>Only the open draw starts his story.</summary>
    public override bool IsReadyForDraw => false;

    /// <summary>
    /// Holds after the father was refused: his errand is over, the boy is out of the bunker, yet
    /// the story is still active.
    /// </summary>
    bool IsBackAtTheDoor => isActive && !IsHoused && Father.IsResolved;

    public void CheckPacanAutoLeave(int day)
    {
        // Counts from the latest decision: housed on day 10 with a limit of 7, he leaves on day
        // 17. This also applies while the father is still expected.
        if (!isActive || !IsHoused || decisionDay < 0 || day - decisionDay < Tuning.pacanAutoLeaveDays)
            return;

        Log.Warning("UniqueEventController: Pacan оставляет бункер самостоятельно после 7 дней.");
        RemovePacanFromBunker();
        End();
        // Drops any visit still scheduled, as there is no longer a boy to fetch.
        Father.Reset();
        LeaveGift();
    }

    public override bool BeginVisit(QuestData? quest)
    {
        End();
        isActive = true;
        Father.Reset();
        return true;
    }

    public override void OnAdmitted()
    {
        // A second admission only restarts the stay. Calling AwaitFather here would reset the
        // father and send him again.
        if (IsBackAtTheDoor)
            (IsHoused, decisionDay) = (true, Today);
        else
            AwaitFather(housed: true);
        MarkForSave();
    }

    public override void OnTurnedAway()
    {
        if (IsBackAtTheDoor)
            End();
        else
            AwaitFather(housed: false);
        MarkForSave();
    }

    public override void OnCheckedOut()
    {
        // Also filters out removals made by RemovePacanFromBunker, which clears the flag before
        // evicting.
        if (!IsHoused)
            return;

        IsHoused = false;
        // If the father is still due, the boy's departure changes his errand from fetching to
        // searching.
        if (Father.IsResolved)
            End();
        else
            Father.LoseTrackOfSon();
        MarkForSave();
    }

    public void AnswerFather(GuestData father, bool answerYes)
    {
        // Gives None for a father who was not expected; he is then merely seen off.
        var scenario = Father.Conclude();
        if (scenario == PacanFatherScenario.RetrievePacan)
        {
            // The boy leaves the bunker on either answer. Yes ends the story, while no puts him
            // back in the queue.
            RemovePacanFromBunker();
            if (answerYes)
                End();
            else
                TriggerPacanReturnAfterRejection();
        }
        else if (scenario == PacanFatherScenario.LookingForSon)
        {
            isActive = false;
            if (answerYes)
                Items.AddSpecialItem(SpecialItemType.VodkaBottle, 1);
        }

        Whereabouts.SeeOff(father);
        MarkForSave();
    }

    /// <summary>
    /// Leaves Father untouched, so callers that need his errand cleared reset him themselves.
    /// </summary>
    public void End() => (isActive, wasAccepted, wasRejected, IsHoused, decisionDay) = (false, false, false, false, GuestData.Never);

    public SavePacanQuestData GetPacanSaveData()
    {
        var saved = new SavePacanQuestData
        {
            pacanQuestActive = isActive,
            pacanAccepted = wasAccepted,
            pacanRejected = wasRejected,
            pacanIsHoused = IsHoused,
            pacanDecisionDay = decisionDay,
        };
        Father.Write(saved);
        return saved;
    }

    public void ApplyPacanSaveData(SavePacanQuestData saved)
    {
        (isActive, wasAccepted, wasRejected) = (saved.pacanQuestActive, saved.pacanAccepted, saved.pacanRejected);
        (IsHoused, decisionDay) = (saved.pacanIsHoused, saved.pacanDecisionDay);
        Father.Read(saved);
    }

    protected override void Dress(GuestData guest)
    {
        // The first visit gets no special wording; only the return carries thanks.
        if (!IsBackAtTheDoor)
            return;

        guest.greetingMessage = FirstText(Catalogue.GetUniqueGuestAfterRejectionThankYouMessage(Type), guest.greetingMessage);
        guest.acceptMessage = Catalogue.GetUniqueGuestAcceptMessage(Type);
        guest.hasAcceptResponse = true;
    }

    void AwaitFather(bool housed)
    {
        (isActive, wasAccepted, wasRejected, IsHoused, decisionDay) = (true, housed, !housed, housed, Today);
        Father.ScheduleBatyaVisit(housed ? PacanFatherScenario.RetrievePacan : PacanFatherScenario.LookingForSon);
    }

    void RemovePacanFromBunker()
    {
        // Cleared first, so that his own check-out is not taken for a disappearance.
        IsHoused = false;
        if (Whereabouts.Resident(Type) is { } boy)
            Whereabouts.Evict(boy);
    }

    void TriggerPacanReturnAfterRejection()
    {
        // Clears the old answer but leaves isActive set, since IsBackAtTheDoor needs it to
        // recognise the returning boy.
        wasAccepted = wasRejected = false;
        GuestQueueManager.Current.AddGuestToQueue(CreateGuest());
        LeaveGift();
    }

    void LeaveGift() => Items.AddSpecialItem(SpecialItemType.BombParts, Tuning.pacanAutoLeaveBombPartsReward);
}
