/*
 * Puts a Deal to the player. Either answer is followed by the guest's reply, then the deal's rule,
 * then departure.
 */
using Bunker.Core.Guests;

namespace Bunker.Game.Door.Conversations;

/// <summary>A visitor proposes a <see cref="Deal"/>, replies to the answer, and leaves either way.</summary>
sealed class DealConversation(GuestData guest, DialogueUI box, Deal deal) : Conversation(guest, box)
{
    public override IReadOnlyList<Answer> Answers =>
    [
        Answer.Yes(deal.Yes, Agree) with { IsOpen = !deal.NeedsEverythingAtHand || Visitors.GetShortage(Guest) is null },
        Answer.No(deal.No, () => Settle(agreed: false)),
    ];

    /// <summary>
    /// A shortage is announced and the guest stays, so the player can fetch what is lacking and
    /// answer again.
    /// </summary>
    void Agree()
    {
        if (Visitors.GetShortage(Guest) is not { } lacking)
        {
            Settle(agreed: true);
            return;
        }

        Box.OnShortage.Raise(lacking);
        Sfx.Play(SoundType.CancelButton);
    }

    void Settle(bool agreed) => Reply(agreed, () =>
    {
        deal.Resolve(Guest, agreed);
        // A yes to an unwelcome deal is reported as a rejection.
        Leave(accepted: agreed && deal.IsWelcome);
    });
}
