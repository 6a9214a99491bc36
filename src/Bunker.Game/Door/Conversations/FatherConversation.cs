using Bunker.Core.Guests;

namespace Bunker.Game.Door.Conversations;

/// <summary>The father demands his boy, or asks whether anyone has seen him. His story takes him from the door.</summary>
sealed class FatherConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    public override IReadOnlyList<Answer> Answers =>
    [
        Answer.Yes(Answer.Line(Visitors.IsPacanHoused() ? "batyaAcceptTakeText" : "batyaAcceptSeenText"), () => Tell(yes: true)),
        Answer.No(Answer.Line(Visitors.IsPacanHoused() ? "batyaRejectKeepText" : "batyaRejectSeenText"), () => Tell(yes: false)),
    ];

    void Tell(bool yes) => Reply(yes, () => Visitors.ResolveBatyaVisit(Guest, yes));
}
