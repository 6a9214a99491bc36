/*
 * Plays out the fund's visit at the door, while FundController holds the progress and decides what
 * is asked. Visit opens a quest and hands the guest to Reception; Dress then gives him either the
 * offer's replies or the greeting of the current request. Accepting ends in OnTaskCompleted, which
 * passes the answer to FundController and sees the guest off.
 */
using Bunker.Core.Guests;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Fund;

/// <summary>The fund's man at the door, with an offer or with the current request.</summary>
sealed class FundVisits(Reception reception) : VisitorStory(UniqueGuestType.Fond, reception)
{
    static readonly Phrase Cooperation = new("terms.fundOffer", "Фонд будет приходить с требованиями раз в {0} дней и ничего не даст взамен.");
    static readonly Phrase Seizure = new("terms.fundRequest", "Заберут: {0}.");
    static readonly Phrase RequestMet = new("fund.requestMet", "Хорошо, я согласен.");
    static readonly Phrase NothingToTake = new("fund.nothingToTake", "Этого у вас уже нет. Ничего не изъято, требование не засчитано.");
    static readonly Phrase RequestRefused = new("fund.requestRefused", "Нет, я не могу этого сделать.");

    /// <summary>
    /// Tests only that the fund still has business here; the days between visits are checked in
    /// FundController.
    /// </summary>
    public override bool IsReadyForDraw => Office.CanFundAppear();

    static FundController Office => FundController.Current;

    /// <summary>False when the door is taken and he does not come.</summary>
    public bool Visit()
    {
        if (IsKeptAway() || !Reception.HasPlaceFor(Type))
            return false;

        Log.Info("UniqueEventController: Создаем гостя фонда по запросу FundController");
        return Reception.Receive(this, Reception.Quests.Open(Type));
    }

    public override bool IsKeptAway()
    {
        // Brodek comes first, whether he is already waiting or his key visit falls today.
        if (!Whereabouts.IsWaiting(UniqueGuestType.Brodek))
            return BrodekController.Current.IsKeyVisitDue(Today);

        Log.Warning("UniqueEventController: Бродека уже в очереди, не создаем гостя фонда");
        return true;
    }

    /// <summary>
    /// Gives null when cooperation is accepted but no request is open, as there is nothing to spell
    /// out.
    /// </summary>
    public override string? Terms(GuestData guest) =>
        !Office.HasAcceptedCooperation ? Cooperation.Format(Office.Settings.questIntervalDays)
        : Office.CurrentRequest is { } request ? Seizure.Format(FundDemand.Describe(request))
        : null;

    // The player can leave the door and spend the goods before answering.
    public override string AcceptReply(GuestData guest) =>
        Office.CurrentRequest is { } request && !FundController.CanCompleteQuest(request) ? NothingToTake.Text : guest.acceptMessage;

    public override void OnTaskCompleted()
    {
        Log.Info("UniqueEventController: Игрок принял предложение фонда");
        // The flag must be read before AcceptCooperation sets it. That call also drafts the first
        // request, which is not collected on this visit.
        if (Office.HasAcceptedCooperation)
        {
            Log.Info(Office.FulfillRequest()
                ? "UniqueEventController: Выполнено требование фонда"
                : "UniqueEventController: Не удалось выполнить требование фонда! Возможно, недостаточно ресурсов.");
        }
        else
        {
            Office.AcceptCooperation();
            Log.Info("UniqueEventController: Принято сотрудничество с фондом");
        }

        // Reached even when the handover fails, so the guest leaves while the request stays open.
        Whereabouts.SeeOff(Whereabouts.Waiting(Type));
    }

    protected override void Dress(GuestData guest)
    {
        // Both the offer and a visit without a request keep the guest's own greeting.
        if (!Office.HasAcceptedCooperation || Office.CurrentRequest is not { } request)
        {
            GiveReplies(guest);
            return;
        }

        guest.greetingMessage = GetFundRequestGreeting(request);
        GiveReplies(guest, RequestMet.Text, RequestRefused.Text);
    }

    /// <summary>
    /// Both values are passed for every kind, though only the special items greeting has a place
    /// for the name.
    /// </summary>
    static string GetFundRequestGreeting(FundQuestData request) =>
        FundDemand.Of(request.questType).Greeting.Format(request.requiredAmount, Catalogue.GetSpecialItemName(request.specialItemType));
}
