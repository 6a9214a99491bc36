/*
 * Supplies fallback labels for the main menu, settings, loading, tutorial, ending and defence
 * screens. TextTable.Resolve uses them where the catalogue gives no text and the caller no
 * default. No table here sets UnknownKeyWarning, so a key that is missing everywhere is returned
 * as it is, unlogged.
 */
namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The built-in labels of the screens around a run, and of the defence.</summary>
static class MenuDefaults
{
    public static readonly TextTable MainMenu = new()
    {
        ["continueButtonText"] = "Продолжить",
        ["newGameButtonText"] = "Новая игра",
        ["shooterModButtonText"] = "Выживание",
        ["settingsButtonText"] = "Настройки",
        ["ourProjectsText"] = "Наши проекты",
        ["advertisementText"] = "Реклама",
        ["sloganText"] = "Конец света. Вход по одному",
    };

    /// <summary>
    /// sloganText is also a key of MainMenu with another text, so a caller has to pick the right
    /// table.
    /// </summary>
    public static readonly TextTable Settings = new()
    {
        ["backButtonText"] = "Назад",
        ["gameSoundLabel"] = "Громкость игры:",
        ["radioSoundLabel"] = "Громкость радио:",
        ["labelText"] = "Настройки",
        ["copyrightMessage"] = "ВСЯ МУЗЫКА СВОБОДНА ОТ АВТОРСКИХ ПРАВ",
        ["sloganText"] = "Крутите что хотите, снаружи лучше не станет",
    };

    /// <summary>
    /// progressText is a plain 0% with no placeholder, so formatting it with a number would still
    /// give 0%.
    /// </summary>
    public static readonly TextTable Loading = new()
    {
        ["loadingText"] = "Loading...",
        ["progressText"] = "0%",
        ["loadingResourcesText"] = "Загрузка ресурсов...",
        ["preparingWorldText"] = "Подготовка игрового мира...",
        ["initializingSystemsText"] = "Инициализация систем...",
        ["completingLoadingText"] = "Завершение загрузки...",
    };

    public static readonly TextTable Tutorial = new()
    {
        ["nextButtonText"] = "Далее",
        ["previousButtonText"] = "Назад",
        ["skipButtonText"] = "Пропустить",
        ["completionText"] = "Обучение завершено!",
        ["completeButtonText"] = "Завершить",
    };

    public static readonly TextTable Endings = new()
    {
        ["exitToMenuButton"] = "Выйти в главное меню",
        ["loadSaveButton"] = "Загрузить сохранение",
        ["continueForAdsButton"] = "Продолжить за рекламу",
    };

    public static readonly TextTable DefencePrompt = new()
    {
        ["title"] = "Срочная оборона",
        ["message"] = "На бункер движутся полчища врагов! Срочно организуйте оборону.",
        ["descriptionText"] = "Защити бункер от вероломного нападения коварного врага",
        ["buttonText"] = "Начать оборону бункера",
    };

    /// <summary>
    /// waveTextFormat takes the wave and then the total: 2 and 5 give Волна 2/5.
    /// remainingWavesFormat takes a single number.
    /// </summary>
    public static readonly TextTable DefenceHud = new()
    {
        ["waveTextFormat"] = "Волна {0}/{1}",
        ["allWavesCompleted"] = "Все волны завершены",
        ["continueButtonText"] = "Продолжить",
        ["returnToMenuButtonText"] = "Выйти в главное меню",
        ["survivalText"] = "Защити бункер",
        ["hpStatusText"] = "Состояние",
        ["bunkerDefendedText"] = "Бункер успешно защищен!",
        ["remainingWavesFormat"] = "ОСТАЛОСЬ ВОЛН: {0}",
    };
}
