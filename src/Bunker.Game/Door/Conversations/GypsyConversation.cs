/*
 * Offers the band's request for coins as a priced yes and a no, worded either as alms or as a
 * fortune. The stage is read once, when the conversation is made, and steers the texts, the cost
 * and which visit is resolved. A successful payment and a refusal both end in Settle, while a
 * failed payment leaves the conversation open with a note.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;

namespace Bunker.Game.Door.Conversations;

/// <summary>The band asks for coins: as alms at first, later for a fortune.</summary>
sealed class GypsyConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    readonly bool tellsFortune = Visitors.IsGypsyFortuneStageActive();
    bool foundPurseShort;

    public override Func<string>? Note => foundPurseShort && !CanPay ? Answer.Line("gypsyInsufficientFundsText") : null;

    public override IReadOnlyList<Answer> Answers =>
    [
        Answer.Yes(Price, Pay) with { Look = Tone.Main, Icon = "Coin", IsOpen = CanPay },
        Answer.No(Answer.Line(tellsFortune ? "gypsyFortuneDeclineText" : "gypsyDeclineButtonText"), () => Settle(paid: false)),
    ];

    int Cost => tellsFortune ? Visitors.GetGypsyFortuneCost() : Visitors.GetGypsyDonationCost();

    bool CanPay => CoinsManager.Current.Coins >= Cost;

    string Price()
    {
        var format = Texts.GetDialogueUIText(tellsFortune ? "gypsyFortuneButtonFormat" : "gypsyDonateButtonFormat");
        // A text without a slot gets the price appended: "Give" at a cost of 5 becomes "Give (5)".
        return format.Contains("{0") ? TextFormat.Fill(format, Cost) : $"{format} ({Cost})";
    }

    void Pay()
    {
        // A cost of zero skips the spending and counts as paid.
        foundPurseShort = Cost > 0 && !CoinsManager.Current.TrySpend(Cost);
        Sfx.Play(foundPurseShort ? SoundType.CancelButton : SoundType.Reward);
        if (!foundPurseShort)
            Settle(paid: true);
    }

    void Settle(bool paid)
    {
        if (tellsFortune)
            Visitors.ResolveGypsyFortune(paid);
        else
            Visitors.ResolveGypsyDonation(paid);

        var reply = paid ? Guest.acceptMessage : Guest.rejectMessage;
        var farewell = Visitors.HaveGypsiesRetired() ? Texts.GetDialogueUIText("gypsyFarewellText") : "";
        // Trimming drops the blank lines that remain when the reply or the farewell is empty.
        LeaveSaying($"{reply}\n\n{farewell}".Trim('\n'), accepted: paid);
    }
}
