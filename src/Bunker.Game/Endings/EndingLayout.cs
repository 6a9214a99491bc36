/*
 * Builds the ending screen and the dialogue that precedes it, handing the widgets to EndingUI and
 * FinalDialogueUI. The ending screen starts hidden as a whole. In the dialogue only the main panel
 * and the black cover start hidden, because its view switches them on at different moments.
 */
using Bunker.Engine.Drawing;
using SkiaSharp;

namespace Bunker.Game.Endings;

static class EndingLayout
{
    /// <summary>
    /// The picture is placed first, so the card with the texts and buttons lies over its lower
    /// part.
    /// </summary>
    public static EndingUI Build() => Panel(new EndingUI
    {
        endingImage = new Image(),
        endingTitleText = Text(52, Palette.Lamp, bold: true),
        endingDescriptionText = Text(32, Palette.Text).With(it => it.TextAnchor = Anchor.TopLeft),
        exitToMenuButton = Button(Tone.Main).Saying(Words("exitToMenuButton")),
        continueForAdsButton = Button(Tone.Plain, "Advert").Saying(Words("continueForAdsButton")),
    }, ui => new Widget(
        ui.endingImage,
        Card(Row(40,
            Column(8, ui.endingTitleText, ui.endingDescriptionText).Growing(),
            Column(20, ui.exitToMenuButton, ui.continueForAdsButton).Sized(520).Anchored(Anchor.Centre)))
            .Padded(40, 24).Sized(1820).Anchored(Anchor.Bottom, y: -30)).Hidden());

    /// <summary>
    /// The black cover follows the main panel and so lies above it. It is a sibling and not a
    /// child, which lets it stay up when the panel is switched off in mid-fade.
    /// </summary>
    public static FinalDialogueUI BuildDialogue() => Panel(new FinalDialogueUI
    {
        mainPanel = new Widget { BlocksInput = true }.On(new Surface(Palette.Ink)).Hidden(),
        backgroundImage = new Image(),
        characterImage = new Image().Carrying(new PopIn()),
        dialogueText = Text(40, Palette.Text),
        approveButton = Button(Tone.Plain),
        dismissButton = Button(Tone.Plain),
        fadeGroup = new Widget { BlocksInput = true }.On(new Surface(SKColors.Black)).Hidden(),
    }, ui => new Widget(
        ui.mainPanel.With(panel => panel.Add(new Widget(
            ui.backgroundImage,
            ui.characterImage.At(150, 150, 675, 900),
            Column(22, Card(ui.dialogueText).Padded(44), ui.approveButton, ui.dismissButton).Sized(900).Anchored(Anchor.BottomRight, -100, -100)))),
        ui.fadeGroup));

    static Func<string> Words(string key) => () => TextManager.Current.GetEndingText(key, "");
}
