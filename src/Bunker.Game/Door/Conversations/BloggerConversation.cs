/*
 * Offers a chat or, while a vodka box is in stock, the wording of a trade. The stock picks only
 * the words; whether an exchange takes place is asked of the visitor rules. Either answer resolves
 * the visit and sends the bloggers away.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Game.Door.Conversations;

/// <summary>The bloggers only chat, unless there is a box of vodka to be had for their rifle.</summary>
sealed class BloggerConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    static readonly Phrase Like = new("door.like", "Лайк");
    static readonly Phrase Unsubscribe = new("door.unsubscribe", "Отписка");

    public override IReadOnlyList<Answer> Answers => SpecialItemsController.Current.GetAmount(SpecialItemType.VodkaBox) > 0
        ? Offer(Answer.Line("pelnikOkButtonText"), Answer.Line("pelnikLeaveButtonText"))
        : Offer(() => Script?.likeButton ?? Like.Text, () => Script?.unsubscribeButton ?? Unsubscribe.Text);

    static PelnikDrusalyGuestTexts? Script => Texts.GameTextsData?.uniqueGuests?.pelnikDrusaly;

    Answer[] Offer(Func<string> yes, Func<string> no) => [Answer.Yes(yes, Agree), Answer.No(no, () => Settle(agreed: false))];

    /// <summary>
    /// Only an exchange earns a reply; a mere like settles at once.
    /// </summary>
    void Agree()
    {
        if (Visitors.IsPelnikDrusalyExchangeOffered())
            Reply(accepted: true, () => Settle(agreed: true));
        else
            Settle(agreed: true);
    }

    void Settle(bool agreed)
    {
        // Asked before the visit is resolved, since resolving may change the answer.
        var exchanges = agreed && Visitors.IsPelnikDrusalyExchangeOffered();
        Visitors.ResolvePelnikDrusalyVisit(Guest, agreed);
        Leave(accepted: exchanges);
    }
}
