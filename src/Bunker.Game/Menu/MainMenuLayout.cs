/*
 * Builds the main menu: the logo and slogan, a column of choices, a notice about an unreadable
 * save and a block of links. The parts go into the fields of MainMenuUI and MenuLinks, which hold
 * the same objects that are placed on screen. The settings panel is made by the caller and only
 * handed on. Nearly all words are given as functions, so they are looked up when called and not
 * fixed at build time.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Menu;

static class MainMenuLayout
{
    static readonly Phrase UnreadableSave = new("menu.unreadableSave", "Не удалось прочитать сохранение.");

    /// <summary>
    /// Read anew on each use, so no text function holds on to an earlier manager.
    /// </summary>
    static TextManager Texts => TextManager.Current;

    public static MainMenuUI Build(MainMenuSettingsUI settings)
    {
        // The buttons are locals because each is needed twice: as a field of its own and inside
        // the choices column. Four of 96 with three gaps of 22 make 450, so the column placed at
        // 520 ends at 970.
        var continueButton = Choice(() => Texts.GetContinueButtonText());
        var newGameButton = Choice(() => Texts.GetNewGameButtonText());
        var shooterModButton = Choice(() => Texts.GetMainMenuUIText("shooterModButtonText"));
        var settingsButton = Choice(() => Texts.GetMainMenuSettingsButtonText());
        var notice = Text(34, Palette.AlarmText, bold: true).Saying(UnreadableSave);
        return Panel(new MainMenuUI
        {
            continueButton = continueButton,
            newGameButton = newGameButton,
            shooterModButton = shooterModButton,
            settingsButton = settingsButton,
            choices = Column(22, continueButton, newGameButton, shooterModButton, settingsButton),
            unreadableSaveNotice = Tag(Row(16, Icon("Alert"), notice)).Hidden(),
            links = Links(),
            mainMenuSettingsUI = settings,
        }, ui => Place("Menu",
            Picture("Props/Glow").At(690, 580, 480, 480).Carrying(Firelight()),
            Logo.Build().At(70, 60, 720, 336).Carrying(Hovering()),
            Slogan().At(84, 404, 576, 64),
            ui.choices.At(160, 520, 540).Carrying(new PopIn()),
            ui.unreadableSaveNotice.Anchored(Anchor.BottomLeft, 160, -24),
            ui.links.Root.Anchored(Anchor.TopRight, -40, 32)));
    }

    /// <summary>
    /// These labels are shown as written, in every language; only the two lines of text go through
    /// the text manager.
    /// </summary>
    static MenuLinks Links() => Panel(new MenuLinks
    {
        telegramButton = Link("Telegram"),
        youtubeButton = Link("YouTube"),
        ferrowReference = Link("Ferrow"),
        quillanReference = Link("Quillan"),
        bastelReference = Link("Bastel"),
        ourProjectsText = Strong().Outlined().Saying(() => Texts.GetOurProjectsText()),
        advertisementText = Note().Outlined().Saying(() => Texts.GetAdvertisementText()),
    }, ui => Column(12,
        Row(16, ui.telegramButton, ui.youtubeButton),
        ui.ourProjectsText,
        Row(16, ui.ferrowReference, ui.quillanReference, ui.bastelReference),
        ui.advertisementText));

    // One line, kept left of the pole and the crow on it: a longer slogan shrinks rather than reaching them.
    static Label Slogan() => Text(38, Palette.Text).Outlined().Saying(() => Texts.GetMainMenuSloganText());

    static Button Choice(Func<string> words) => Button(Tone.Plain).Saying(words).Sized(height: 96).With(it => it.Label.FontSize = 40);

    static Button Link(string name) => Button(Tone.Plain).Saying(() => name);

    static Animator Hovering() => new(Idling.Pulse(4.4f, new Pose(Y: -10)));

    /// <summary>
    /// Dimming and scaling take turns at uneven gaps of 0.15 to 0.35, so the glow flickers and does
    /// not beat evenly. The last pose is rest, so the motion ends where it began.
    /// </summary>
    static Animator Firelight() => new(new Motion(Animator.Idle,
        new(0.2f, new Pose(Opacity: 0.6f)), new(0.35f, Pose.Scaled(1.08f)), new(0.7f, new Pose(Opacity: 0.45f)),
        new(0.85f, Pose.Scaled(0.95f)), new(1.2f, new Pose(Opacity: 0.7f)), new(1.4f, Pose.Rest)));
}
