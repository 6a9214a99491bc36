/*
 * Keeps the father's errand: its reason, the day he is due, whether he has come and whether it is
 * over. ScheduleBatyaVisit sets it up, CheckBatyaScheduling sends him to the reception when the
 * day comes, BeginVisit marks his arrival, and Conclude closes the errand and hands back its
 * reason. PacanStory acts on that reason and reads IsResolved to tell the boy's first visit from
 * his return.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The boy's father, who comes to fetch him or to ask after him. What the answer does belongs to <see cref="PacanStory"/>.</summary>
sealed class FatherStory(Reception reception) : VisitorStory(UniqueGuestType.BatyaPacana, reception)
{
    // Places in the catalogue's additional messages.
    const int SearchGreeting = 0;
    const int FetchAccepted = 1;
    const int FetchRefused = 2;

    PacanFatherScenario scenario;
    int scheduledDay;
    bool hasArrived;
    string questId = "";

    public bool IsResolved { get; private set; }

    public override bool IsReadyForDraw => IsScheduled;

    bool IsScheduled => scenario != PacanFatherScenario.None && !IsResolved;

    public void Reset() => (scenario, scheduledDay, hasArrived, IsResolved, questId) = (PacanFatherScenario.None, 0, false, false, "");

    public void ScheduleBatyaVisit(PacanFatherScenario reason)
    {
        Reset();
        scenario = reason;
        // He never comes on the day of scheduling: on day 5 a delay of 0 or 1 both give day 6.
        scheduledDay = Today + Math.Max(1, Tuning.batyaArrivalDelayDays);
    }

    public void CheckBatyaScheduling(int day)
    {
        // Once he has arrived, the day no longer matters: if the errand is still open and he is
        // not waiting, he is received again, under his earlier quest when it can be found.
        if (IsScheduled && (hasArrived || day >= scheduledDay) && !Whereabouts.IsWaiting(Type))
            Reception.Receive(this, Reception.Quests.Find(questId) ?? Reception.Quests.Open(Type));
    }

    public override bool BeginVisit(QuestData? quest)
    {
        // An arrival counts only when an errand is open; otherwise Conclude reports None.
        hasArrived = IsScheduled;
        questId = quest?.questId ?? "";
        return true;
    }

    /// <summary>The boy is dead or gone, so there is nobody to fetch.</summary>
    public void LoseTrackOfSon()
    {
        // The due day stays as it was. A father already waiting is dressed again, so that his
        // words fit the new reason.
        scenario = PacanFatherScenario.LookingForSon;
        if (Whereabouts.Waiting(Type) is { } father)
            Dress(father);
    }

    /// <summary>Ends the visit and tells what it was for: none when he was not expected.</summary>
    public PacanFatherScenario Conclude()
    {
        CloseQuest(ref questId);
        if (!hasArrived || IsResolved)
            return PacanFatherScenario.None;

        var reason = scenario;
        // Reset wipes the reason and IsResolved alike, so the one is copied before it and the
        // other set after it.
        Reset();
        IsResolved = true;
        return reason;
    }

    public void Write(SavePacanQuestData saved)
    {
        (saved.fatherScheduled, saved.fatherScheduledDay, saved.fatherArrived) = (IsScheduled, scheduledDay, hasArrived);
        (saved.fatherResolved, saved.fatherScenario, saved.fatherQuestId) = (IsResolved, scenario.ToString(), questId);
    }

    /// <summary>
    /// A scenario name that matches no member becomes None, which leaves no visit scheduled.
    /// </summary>
    public void Read(SavePacanQuestData saved)
    {
        (scheduledDay, hasArrived, IsResolved) = (saved.fatherScheduledDay, saved.fatherArrived, saved.fatherResolved);
        (scenario, questId) = (SaveText.Member<PacanFatherScenario>(saved.fatherScenario) ?? default, saved.fatherQuestId);
    }

    protected override void Dress(GuestData guest)
    {
        var extra = Catalogue.GetUniqueGuestAdditionalMessages(Type);
        if (scenario == PacanFatherScenario.RetrievePacan)
        {
            GiveReplies(guest, extra.ElementAtOrDefault(FetchAccepted), extra.ElementAtOrDefault(FetchRefused));
            return;
        }

        guest.greetingMessage = FirstText(extra.ElementAtOrDefault(SearchGreeting), guest.greetingMessage);
        GiveReplies(guest);
    }
}
