using Bunker.Core.Guests;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Fund;

namespace Bunker.Game.Door.Conversations;

/// <summary>The fund offers cooperation, or comes for its share.</summary>
sealed class FundConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    // Kept, because a yes changes the request that the greeting is worded from.
    public override string Speech { get; } = Texts.GetUniqueGuestGreeting(UniqueGuestType.Fond);

    public override IReadOnlyList<Answer> Answers =>
    [
        Answer.Yes(Answer.Line("playerFundAcceptText"), AcceptOffer) with { Sound = null },
        Answer.No(Answer.Line("playerFundRejectText"), Refuse),
    ];

    void Refuse()
    {
        FundController.Current.RejectRequest();
        LeaveSaying(Guest.rejectMessage, accepted: false);
    }
}
