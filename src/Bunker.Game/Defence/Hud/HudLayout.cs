/*
 * Builds the widgets of the defence's overlay and hands them to the views that drive them. Each
 * view is first given its widgets as fields, then a second function arranges those same instances
 * on the screen, so what a view changes is what the player sees. Build joins the hands, the health
 * plate, the wave board, the weapon tiles and the panels; the small helpers below make its parts.
 * The health bars come from Health, whose result must be passed to Build.
 */
using Bunker.Game.Defence.Player;
using Bunker.Game.Defence.Session;
using Bunker.Game.Menu;

namespace Bunker.Game.Defence.Hud;

static class HudLayout
{
    static readonly Phrase Paused = new("defence.paused", "Пауза");
    static readonly Phrase Fallen = new("defence.fallen", "Бункер пал");
    static readonly Phrase Hint = new("defence.controls", "WASD — ходить · ЛКМ — огонь · R — перезарядка · Q — оружие · Esc — пауза");

    /// <summary>
    /// The front bar has no track of its own, so the back bar, which HealthPlate lays beneath it,
    /// shows where the front one has drained.
    /// </summary>
    public static BunkerHealth Health() => new()
    {
        _backHealthBar = Meter(Palette.Edge, 32),
        _frontHealthBar = Meter(Palette.Danger, 32).With(it => it.Track = default),
        _overlay = Picture("Defence/DamageOverlay"),
        _duration = 1,
        _fadeSpeed = 1.5f,
    };

    public static PlayerHUD Build(Defender defender, BunkerHealth health, ShooterSessionController session)
    {
        // Kept in locals because each button goes to two places: into a field, where PlayerHUD
        // attaches its click, and into the panel that shows it.
        var resume = Button(Tone.Main, "Play").Saying(Words("continueButtonText"));
        var exit = Button(Tone.Danger).Saying(Words("returnToMenuButtonText"));
        var onward = Button(Tone.Main).Saying(Words("continueButtonText"));
        // Children are listed from the bottom layer to the top. The hands come first, beneath
        // everything, and the victory panel last, so it covers the other panels and the buttons.
        return Panel(new PlayerHUD
        {
            session = session,
            input = defender.Input,
            waves = Waves(),
            _backButton = IconButton("Back").OnEscape(),
            _settingsButton = IconButton("Settings"),
            _settingsUI = SettingsLayout.BuildStandalone(),
            _continueButton = resume,
            _returnToMenuButton = exit,
            _returnPanel = Modal(Card(Column(24, Title().Saying(Paused), resume, exit)).Sized(680)).With(it => it.Add(ControlsHint())),
            _victoryContinueButton = onward,
            _victoryPanel = Modal(Card(Column(28, Icon("Check", 140), Title().Saying(Words("bunkerDefendedText")), onward)).Sized(1040)),
            _survivalPanel = Banner(Text(96, Palette.Lamp, bold: true).Saying(Words("survivalText"))),
            defeatBanner = Banner(Text(120, Palette.AlarmText, bold: true).Saying(Fallen)).Hidden(),
            controlsHint = ControlsHint(),
        }, ui => new Widget(
            defender.Hands,
            health._overlay,
            new AimMark(),
            HealthPlate(health).Anchored(Anchor.Top, y: 24),
            ui.waves,
            ui.controlsHint,
            ui._survivalPanel,
            ui.defeatBanner,
            ui._returnPanel,

            // Above the return panel, which is the only time the pointer is free to click them.
            Weapons(defender).Root.Anchored(Anchor.BottomLeft, 24, -96),
            Row(16, ui._backButton, ui._settingsButton).Anchored(Anchor.TopLeft, 24, 24),
            ui._settingsUI,
            ui._victoryPanel));
    }

    /// <summary>
    /// Both bars share one plain Widget, so they overlap instead of standing in a row.
    /// </summary>
    static Widget HealthPlate(BunkerHealth health) => Tag(Row(16,
        Icon("Heart", 64).Anchored(Anchor.Left),
        Column(4, Text(28, Palette.Text, bold: true).Saying(Words("hpStatusText")), new Widget(health._backHealthBar, health._frontHealthBar))
            .Padded(0, 0, 0, 8).Growing())).Sized(680);

    /// <summary>
    /// The plate starts hidden and appears when WaveBoard hears of the first wave. The countdown
    /// stands outside it, so it can show before that.
    /// </summary>
    static WaveBoard Waves()
    {
        var (wave, left) = (Heading().With(it => it.TextAnchor = Anchor.Right), Note().With(it => it.TextAnchor = Anchor.Right));
        return Panel(new WaveBoard
        {
            _waveText = wave,
            _promptText = left,
            plate = Tag(Column(0, wave, left)).Hidden(),
            _timerText = Text(110, Palette.Text, bold: true).Centred().Outlined(),
        }, ui => new Widget(ui.plate.Anchored(Anchor.TopRight, -24, 24), ui._timerText.Anchored(Anchor.Top, y: 130)));
    }

    static WeaponBoard Weapons(Defender defender) => Panel(new WeaponBoard
    {
        _gunController = defender.Gun,
        _weaponAmmo = defender.Ammo,
        _ammoText = Text(72, Palette.Text, bold: true).Outlined(),
        _rifflePanel = WeaponTile("Rifle", Icon("Ammo", 72)),
        _grenadePanel = WeaponTile("Pie", Picture("Defence/Pie").Sized(72, 72)),
    }, ui => Column(4, ui._ammoText, Row(12, Socket(ui._rifflePanel), Socket(ui._grenadePanel))));

    /// <summary>
    /// The label sits inside the button and is also returned beside it, so WeaponBoard can write
    /// the count without searching the tile.
    /// </summary>
    static WeaponPanelUI WeaponTile(string name, Widget picture)
    {
        var count = Text(28, Palette.Text, bold: true).Centred();
        return new WeaponPanelUI(new Button(Column(0, picture, count)) { Look = Tone.Selected }.Padded(8).Sized(140, 130).Named(name), count);
    }

    // The tile of the weapon not in hand is all but invisible, so its place is marked.
    static Widget Socket(WeaponPanelUI tile) => new Widget(tile.SelectionButton).On(Surfaces.Tag);

    /// <summary>
    /// Makes a new widget at each call. The overlay's copy fades out for good after the greeting,
    /// while the one in the return panel stays readable.
    /// </summary>
    static Widget ControlsHint() => Tag(Note().Saying(Hint)).Anchored(Anchor.BottomLeft, 24, -24);

    /// <summary>
    /// Every banner takes the same place, which is why PlayerHUD puts the survival banner away when
    /// it shows the defeat.
    /// </summary>
    static Widget Banner(Label words) => words.Centred().Outlined().Anchored(Anchor.Top, y: 290);

    /// <summary>
    /// Gives a function rather than a string, so the text is looked up when the label asks for it
    /// and not while the layout is built.
    /// </summary>
    static Func<string> Words(string key) => () => TextManager.Current.GetPlayerHUDText(key);
}
