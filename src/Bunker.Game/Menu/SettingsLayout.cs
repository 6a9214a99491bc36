/*
 * Builds the widget trees of the two settings panels, which share one form. Form fills a
 * SettingsForm with captions, sliders and language buttons, then lays those same objects out, so
 * what the component changes is what the screen shows. The standalone panel adds a Back button
 * that also answers Escape. Both panels start hidden and wait for their ShowSettings.
 */
namespace Bunker.Game.Menu;

static class SettingsLayout
{
    /// <summary>
    /// Read anew on each call, so the caption lambdas below ask the TextManager that is current
    /// when they run.
    /// </summary>
    static TextManager Texts => TextManager.Current;

    /// <summary>For the menu and the defence. It starts hidden and covers the screen when shown.</summary>
    public static MainMenuSettingsUI BuildStandalone() => Panel(new MainMenuSettingsUI
    {
        mainMenuBackButton = Button(Tone.Plain, "Back").Saying(() => Texts.GetSettingsBackButtonText()).OnEscape(),
    }, ui => new Widget(Form(nameof(MainMenuSettingsUI)), ui.mainMenuBackButton.At(24, 20, 260)).Hidden());

    /// <summary>
    /// NavigationController.OpenPanel shows this panel only if it sits under a Canvas; otherwise it
    /// returns early.
    /// </summary>
    public static SettingsUI BuildForBunker() => Panel(new SettingsUI(), _ => new Widget(Form(nameof(SettingsUI))).Hidden());

    /// <summary>
    /// panelName only labels the form's log lines. The slider captions get no text here, as
    /// SettingsForm sets it when enabled.
    /// </summary>
    static SettingsForm Form(string panelName) => Panel(new SettingsForm(panelName)
    {
        gameSoundText = Strong(),
        radioSoundText = Strong(),
        shooterSensitivityText = Strong(),
        gameSoundSlider = Slider(),
        radioSoundSlider = Slider(),
        shooterSensitivitySlider = Slider(),
        languageButtons = new Dictionary<GameLanguage, Button>
        {
            [GameLanguage.Russian] = Language(GameLanguage.Russian, "FlagRu"),
            [GameLanguage.English] = Language(GameLanguage.English, "FlagEn"),
            [GameLanguage.Spanish] = Language(GameLanguage.Spanish, "FlagEs"),
        },
    }, ui => Place("Settings",
        Column(14,
            Title().Outlined().Saying(() => Texts.GetSettingsLabel()),
            Setting("Sound", ui.gameSoundText, ui.gameSoundSlider),
            Setting("Radio", ui.radioSoundText, ui.radioSoundSlider),
            Setting("Aim", ui.shooterSensitivityText, ui.shooterSensitivitySlider),
            Row(16, [.. ui.languageButtons.Values])).At(550, 266, 820),
        Tag(Row(32,
            Logo.Build().Sized(300, 140),
            Column(6,
                Text(34, Palette.Lamp, bold: true).Saying(() => Texts.GetSettingsSlogan()),
                Note().Saying(() => Texts.GetCopyrightMessage())).Anchored(Anchor.Left))).Anchored(Anchor.Bottom, y: -20)));

    static Widget Setting(string icon, Label caption, Slider slider) =>
        Row(0, Icon(icon, 76), Column(0, caption.Padded(28, 0), slider.With(it => it.Track = it.Track with { Fill = Palette.Ink })).Growing());

    /// <summary>
    /// The click handler is attached in SettingsForm.OnWake, for whatever the languageButtons
    /// dictionary holds.
    /// </summary>
    static Button Language(GameLanguage language, string flag) =>
        Button(Tone.Plain, flag).Saying(() => LocalizationManager.GetLanguageDisplayName(language)).Growing();
}
