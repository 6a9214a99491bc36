/*
 * Lays out the siege prompt as a modal card with the horde's picture, three texts and the start
 * button, which the view itself later wires to its click handler.
 */
namespace Bunker.Game.Defence.Session;

static class DefencePromptLayout
{
    public static ShooterDefensePromptUI Build() => Panel(new ShooterDefensePromptUI
    {
        startDefenseButton = Button(Tone.Danger, "Aim").Saying(Words("buttonText")),
    }, ui => Modal(Card(Column(24,
        Horde(),
        Title().Saying(Words("title")),
        Strong().Centred().Saying(Words("message")),
        Note().Centred().Saying(Words("descriptionText")),
        ui.startDefenseButton)).Sized(1040)));

    /// <summary>
    /// The sky is 2048 wide and starts at -700, so clipping is what keeps it inside the band.
    /// </summary>
    static Widget Horde() => new Widget(
        Picture("Defence/Sky").At(-700, -202, 2048, 512),
        Picture("Defence/Skyline").Sized(976, 244).Anchored(Anchor.Bottom),
        Picture("Enemy/PieZombie").At(70, 90, 180, 240),
        Picture("Enemy/PieGranny").At(730, 90, 180, 240),
        Picture("Enemy/OvenBrute").At(210, 60, 210, 280),
        Picture("Enemy/Baker").At(560, 60, 210, 280),
        Picture("Enemy/DoughGolem").At(353, 10, 270, 360))
    { Height = 310, Clips = true };

    /// <summary>
    /// Returns a function, so the text is looked up at each call and not once at build time.
    /// </summary>
    static Func<string> Words(string key) => () => TextManager.Current.GetShooterDefensePromptText(key);
}
