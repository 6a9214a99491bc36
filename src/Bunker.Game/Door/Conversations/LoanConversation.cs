/*
 * Overrides only the answers, pairing a yes that runs AcceptOffer and carries no sound of its own
 * with a no that runs TurnAway.
 */
using Bunker.Core.Guests;

namespace Bunker.Game.Door.Conversations;

/// <summary>The collectors offer their loan.</summary>
sealed class LoanConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    public override IReadOnlyList<Answer> Answers =>
    [
        Answer.Yes(Answer.Line("playerKollektoryAcceptText"), AcceptOffer) with { Look = Tone.Main, Sound = null, Icon = "Coin" },
        Answer.No(Answer.Line("playerKollektoryRejectText"), TurnAway),
    ];
}
