/*
 * Turns a riddle into a door conversation: its text replaces the usual speech unless it is empty,
 * and its answers become buttons in the order of the data. The chosen answer goes to
 * BrodekAnswers.AnswerRiddle, whose returned text is the guest's reply before he leaves
 * unaccepted.
 */
using Bunker.Core.Guests;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;

namespace Bunker.Game.Door.Conversations;

/// <summary>The antagonist's riddle. The answers look alike, though each moves chaos its own way.</summary>
sealed class RiddleConversation(GuestData guest, DialogueUI box, RiddleData riddle) : Conversation(guest, box)
{
    static readonly Phrase Unworded = new("door.riddleAnswer", "Ответ {0}");

    public override string Speech => riddle.riddleText.Length > 0 ? riddle.riddleText : base.Speech;

    /// <summary>
    /// Numbers start at 1, so the first button is RiddleButton1. The box has four slots, and
    /// answers past the fourth are not shown.
    /// </summary>
    public override IReadOnlyList<Answer> Answers => [.. riddle.answers.Select((answer, i) => Offer(answer, number: i + 1))];

    Answer Offer(RiddleAnswer answer, int number) => new(
        $"RiddleButton{number}",
        () => string.IsNullOrEmpty(answer.answerText) ? Unworded.Format(number) : Texts.Translate(answer.answerText),
        Tone.Chaos,
        () => LeaveSaying(BrodekAnswers.AnswerRiddle(answer), accepted: false));
}
