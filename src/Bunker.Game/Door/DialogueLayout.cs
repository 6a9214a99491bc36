using Bunker.Engine.Drawing;

namespace Bunker.Game.Door;

static class DialogueLayout
{
    const int MostAnswers = 4;

    // Room for three answers is always kept, so a reply never moves a button under a pointer that is still clicking.
    const float AnswersHeight = 276;

    /// <param name="portrait">Stands behind the lens, outside the box.</param>
    /// <param name="rewards">The area over the peephole in which rewards float up.</param>
    public static DialogueUI Build(Image portrait, Widget rewards) => Panel(new DialogueUI
    {
        guestImage = portrait,
        rewardArea = rewards,
        nameText = Heading(),
        greetingText = Text(36, Palette.Text).With(label => label.TextAnchor = Anchor.TopLeft),
        noteText = Text(32, Palette.Lamp, bold: true).Centred(),
        answerButtons = [.. Enumerable.Range(0, MostAnswers).Select(_ => AnswerSlot())],
    }, ui => Column(20,
        Card(Column(16, ui.nameText, Rule(), ui.greetingText.Growing(), ui.noteText)).Growing(),
        new Widget(new Widget().Sized(height: AnswersHeight), Column(12, [.. ui.answerButtons.Select(slot => slot.Root)]))));

    static Widget Rule() => new Widget().On(new Surface(Palette.Edge.WithAlpha(120))).Sized(height: 2);

    static AnswerButton AnswerSlot()
    {
        var button = Button(Tone.Plain, icon: "Check").Sized(height: 84);
        return Panel(new AnswerButton(button, button.FindAll<Image>()[0]), _ => button);
    }
}
