using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Game.Door.Conversations;

/// <summary>
/// One guest's visit to the dialogue box. What it says and offers is read afresh at each showing,
/// as the player may go and cook, shop or buy a room in the middle of it.
/// </summary>
abstract class Conversation(GuestData guest, DialogueUI box)
{
    public GuestData Guest => guest;

    /// <summary>What the guest says until answered, in any language.</summary>
    public virtual string Speech => guest.greetingMessage.Length > 0 ? guest.greetingMessage : Texts.GetDialogueUIText("defaultGreeting");

    /// <summary>A line under the speech: by default the terms of the deal.</summary>
    public virtual Func<string?>? Note => Visitors.GetTerms(guest) is null ? null : () => Visitors.GetTerms(guest);

    public abstract IReadOnlyList<Answer> Answers { get; }

    protected static TextManager Texts => TextManager.Current;

    protected static UniqueEventController Visitors => UniqueEventController.Current;

    protected static GuestController Admission => GuestController.Current;

    protected DialogueUI Box => box;

    public static Conversation With(GuestData guest, DialogueUI box) => guest.uniqueGuestType switch
    {
        _ when guest.guestType == GuestType.Trader => new TraderConversation(guest, box),
        UniqueGuestType.Brodek when guest is BrodekGuest { CurrentRiddle: { } riddle } && BrodekAnswers.ModeOf(guest) == BrodekVisitMode.Riddles =>
            new RiddleConversation(guest, box, riddle),
        UniqueGuestType.Brodek => new AntagonistConversation(guest, box),
        UniqueGuestType.Fond => new FundConversation(guest, box),
        UniqueGuestType.Kollektory => new LoanConversation(guest, box),
        UniqueGuestType.Hamster => new HamsterConversation(guest, box),
        UniqueGuestType.PelnikDrusaly => new BloggerConversation(guest, box),
        UniqueGuestType.Gypsies => new GypsyConversation(guest, box),
        UniqueGuestType.BatyaPacana => new FatherConversation(guest, box),
        var type when Deal.Of(type) is { } deal => new DealConversation(guest, box, deal),
        _ => new AdmissionConversation(guest, box),
    };

    /// <summary>The guest's reply to a yes or a no, if there is one, and then the action.</summary>
    protected void Reply(bool accepted, Action then) => box.EnterResponsePhase(
        accepted ? Visitors.GetAcceptReply(guest) : guest.rejectMessage, accepted ? guest.hasAcceptResponse : guest.hasRejectResponse, then);

    protected void TurnAway() => Reply(accepted: false, () => Leave(accepted: false));

    /// <summary>Takes the guest out of the line without giving them a room.</summary>
    protected void Leave(bool accepted)
    {
        Report(accepted);
        Admission.RejectGuest();
    }

    /// <summary>
    /// Ends a visit whose answer has already had its effect. The guest leaves the line now and only the reply stays:
    /// a game saved during it would otherwise bring them back to be answered twice.
    /// </summary>
    protected void LeaveSaying(string reply, bool accepted)
    {
        box.EnterResponsePhase(reply, hasResponse: reply.Length > 0, () => Report(accepted));
        Admission.RejectGuest();
    }

    /// <summary>Says yes to the fund or the collectors, whose rules then take them from the line.</summary>
    protected void AcceptOffer()
    {
        Reply(accepted: true, () => Report(accepted: true));
        Visitors.AcceptOffer(guest);
    }

    protected void Report(bool accepted) => (accepted ? box.OnGuestAccepted : box.OnGuestRejected).Raise(guest);
}
