/*
 * Keeps the chosen language in the settings store and derives the language code and catalogue name
 * from it. OnWake restores the stored choice; SetLanguage saves a new one, has TextManager reload
 * and then raises the signal.
 */
using System.Globalization;
using Bunker.Engine.Storage;

namespace Bunker.Core.Texts;

/// <summary>Holds the game's language, remembers it between starts and tells the screens when it changes.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public const string SettingsKey = "GameLanguage";

    /// <summary>Carries the new language's code. The catalogue has already been reloaded.</summary>
    public static readonly Signal<string> OnLanguageChanged = new();

    public bool autoDetectLanguage = true;
    public GameLanguage fallbackLanguage = GameLanguage.Russian;

    public GameLanguage CurrentLanguage { get; private set; }

    public string CurrentLanguageCode => GetLanguageCode(CurrentLanguage);

    public string CurrentLocalizationFileName => GetLocalizationFileName(CurrentLanguage);

    protected override bool OutlivesScene => true;

    public static GameLanguage[] GetSupportedLanguages() => Enum.GetValues<GameLanguage>();

    /// <summary>
    /// Also names the catalogue file, so English gives GameTexts_en. Any value without an arm of
    /// its own counts as Russian.
    /// </summary>
    public static string GetLanguageCode(GameLanguage language) => language switch
    {
        GameLanguage.English => "en",
        GameLanguage.Spanish => "es",
        _ => "ru",
    };

    public static string GetLocalizationFileName(GameLanguage language) => $"GameTexts_{GetLanguageCode(language)}";

    public static string GetLanguageDisplayName(GameLanguage language) => language switch
    {
        GameLanguage.Russian => "Русский",
        GameLanguage.English => "English",
        GameLanguage.Spanish => "Español",
        _ => "Russian",
    };

    /// <summary>
    /// Compares two-letter codes, so a Mexican Spanish system (es) gives Spanish, while a German
    /// one (de) matches nothing and gives fallbackLanguage.
    /// </summary>
    public GameLanguage DetectLanguageFromSystem(CultureInfo system) => GetSupportedLanguages()
        .FirstOrDefault(language => GetLanguageCode(language) == system.TwoLetterISOLanguageName, fallbackLanguage);

    public void SetLanguage(GameLanguage language)
    {
        // Choosing the current language again writes nothing, reloads nothing and raises no
        // signal.
        if (language == CurrentLanguage)
        {
            Log.Info($"LocalizationManager: Язык уже установлен: {language}");
            return;
        }

        // Must come before ReloadTexts, which reads CurrentLanguage to choose the catalogue.
        CurrentLanguage = language;
        Settings.Set(SettingsKey, (int)language);
        Settings.Flush();
        Log.Info($"LocalizationManager: Смена языка на: {language}");
        TextManager.Instance?.ReloadTexts();
        OnLanguageChanged.Raise(CurrentLanguageCode);
    }

    protected override void OnWake()
    {
        if (!autoDetectLanguage)
            return;

        // With nothing stored the number is -1, which is no member of GameLanguage. That case,
        // like any undefined number, leaves CurrentLanguage at its zero value, Russian.
        var stored = (GameLanguage)Settings.GetInt(SettingsKey, -1);
        if (Enum.IsDefined(stored))
        {
            CurrentLanguage = stored;
            Log.Info($"LocalizationManager: Загружен сохраненный язык: {stored}");
        }
        else
        {
            Log.Info("LocalizationManager: Используется русский язык по умолчанию");
        }
    }
}
