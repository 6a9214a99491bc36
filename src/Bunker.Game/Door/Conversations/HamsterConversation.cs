using Bunker.Core.Guests;

namespace Bunker.Game.Door.Conversations;

/// <summary>The hamster takes no answer but being patted, for a coin a time, until he has had enough.</summary>
sealed class HamsterConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    public override string Speech => TapsLeft > 0 ? base.Speech : Visitors.GetCurrentHamsterBonusText();

    public override Func<string> Note => TapsLeft > 0
        ? () => TextFormat.Fill(Texts.GetDialogueUIText("hamsterTapRemainingFormat"), TapsLeft)
        : Answer.Line("hamsterTapLimitText");

    // The spent button keeps its place, so that one tap too many does not skip his parting line.
    public override IReadOnlyList<Answer> Answers => TapsLeft > 0 ? [Pat] : [Pat with { IsOpen = false }, Answer.Next(SeeOff)];

    static int TapsLeft => Visitors.GetHamsterTapsLeft();

    Answer Pat => new("TapButton", Answer.Line("hamsterTapButtonText"), Tone.Main, () => Box.ShowReward(Visitors.TapHamster()))
    {
        Sound = SoundType.Reward,
        Icon = "Coin",
    };

    static void SeeOff()
    {
        Visitors.ResolveHamsterVisit();
        Admission.RejectGuest();
    }
}
