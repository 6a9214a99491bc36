/*
 * Keeps three sliders, their captions and the language buttons in step with the sound, sensitivity
 * and localization services. Waking connects the handlers; each enabling then reads the services'
 * values back into the sliders, so changes made elsewhere show up on the next opening. From there
 * a moved slider writes to its service, and the captions are built again from the slider
 * positions.
 */
using Bunker.Core.Saving;

namespace Bunker.Game.Menu;

/// <summary>The sliders and language buttons that every settings panel shares. The values live in the services; this only shows them.</summary>
public sealed class SettingsForm(string panelName) : View
{
    static readonly Phrase Sensitivity = new("settings.sensitivity", "Чувствительность шутера: {0:F0}%");

    public required Label gameSoundText;
    public required Label radioSoundText;
    public required Label shooterSensitivityText;
    public required Slider gameSoundSlider;
    public required Slider radioSoundSlider;
    public required Slider shooterSensitivitySlider;
    public required IReadOnlyDictionary<GameLanguage, Button> languageButtons;

    static SoundController Sound => SoundController.Current;

    protected override void OnWake()
    {
        gameSoundSlider.Changed += OnGameSoundSliderChanged;
        radioSoundSlider.Changed += OnRadioSoundSliderChanged;
        shooterSensitivitySlider.Changed += OnShooterSensitivitySliderChanged;
        foreach (var (language, button) in languageButtons)
            button.Clicked += () => LocalizationManager.Current.SetLanguage(language);
        // The signal's argument is ignored because UpdateLanguageButtons reads CurrentLanguage
        // itself. A click only calls SetLanguage; the highlight follows through this signal,
        // wherever the change came from.
        Listen(LocalizationManager.OnLanguageChanged, _ => UpdateLanguageButtons());
    }

    protected override void OnEnabled()
    {
        gameSoundSlider.Value = Sound.GetMasterVolume();
        radioSoundSlider.Value = Sound.GetMusicVolume();
        shooterSensitivitySlider.Value = ShooterSensitivityController.Current.GetNormalizedSensitivity();
        // Comes after the three assignments, since the captions take their numbers from the
        // sliders and not from the services.
        UpdateSliderTexts();
        UpdateLanguageButtons();
    }

    void OnGameSoundSliderChanged(float value)
    {
        Log.Info($"{panelName}: GameSoundSlider changed to {value} - calling SetMasterVolume");
        Sound.SetMasterVolume(value);
        Log.Info($"{panelName}: SetMasterVolume called, current master volume: {Sound.GetMasterVolume()}");
        UpdateSliderTexts();
        SaveController.Current.MarkForSave();
    }

    void OnRadioSoundSliderChanged(float value)
    {
        Log.Info($"{panelName}: RadioSoundSlider changed to {value} - calling SetMusicVolume");
        Sound.SetMusicVolume(value);
        Log.Info($"{panelName}: SetMusicVolume called, current music volume: {Sound.GetMusicVolume()}");
        UpdateSliderTexts();
        SaveController.Current.MarkForSave();
    }

    /// <summary>
    /// Needs no MarkForSave, unlike the two sound handlers: SetNormalizedSensitivity writes the
    /// value to Settings and flushes it on each call.
    /// </summary>
    void OnShooterSensitivitySliderChanged(float value)
    {
        ShooterSensitivityController.Current.SetNormalizedSensitivity(value);
        UpdateSliderTexts();
    }

    void UpdateSliderTexts()
    {
        gameSoundText.Saying(() => $"{TextManager.Current.GetGameSoundLabel()} {gameSoundSlider.Value * 100:F0}%");
        radioSoundText.Saying(() => $"{TextManager.Current.GetRadioSoundLabel()} {radioSoundSlider.Value * 100:F0}%");
        // Shows the slider's position, not the multiplier. The default multiplier 1 sits at (1 -
        // 0.1) / (5 - 0.1), about 0.18, so the caption reads 18%.
        shooterSensitivityText.Saying(() => Sensitivity.Format(shooterSensitivitySlider.Value * 100));
    }

    void UpdateLanguageButtons()
    {
        foreach (var (language, button) in languageButtons)
            button.Look = Tone.OfTab(language == LocalizationManager.Current.CurrentLanguage);
    }
}
