namespace Bunker.Core.Texts;

/// <summary>Finds and holds the catalogue in use. A load that fails leaves the previous one in place.</summary>
/// <param name="readText">Gives the text of a packaged file, or none when it is missing.</param>
sealed class CatalogueStore(Func<string, string?> readText)
{
    readonly Dictionary<GameLanguage, OrderedDictionary<string, string>> textsByPlace = [];

    public GameTextsData? Held { get; private set; }

    /// <summary>Whether <see cref="Held"/> is what the last reload asked for.</summary>
    public bool IsLoaded { get; set; }

    public GameTextsData? Loaded => IsLoaded ? Held : null;

    /// <summary>The file that the last search found.</summary>
    public CatalogueFile? File { get; private set; }

    /// <summary>The language's file, or the Russian one in its place.</summary>
    public CatalogueFile? Find(GameLanguage language)
    {
        Log.Info($"TextManager: Ищем каталог {LocalizationManager.GetLocalizationFileName(language)}");
        if (Read(language) is { } file)
        {
            Log.Info($"TextManager: Найден каталог {file.Name}");
            return file;
        }

        Log.Warning($"TextManager: Нет файла {LocalizationManager.GetLocalizationFileName(language)}, используем русский каталог");
        return Read(GameLanguage.Russian);
    }

    public void Assign(GameLanguage language)
    {
        File = Find(language);
        if (File is null)
            Log.Error("TextManager: Не удалось найти файл GameTexts.json! Убедитесь, что файл существует в папке Texts.");
        else
            Log.Info($"TextManager: JSON файл найден и назначен: {File.Name}");
    }

    public void LogContents()
    {
        if (Loaded is not { } texts)
        {
            Log.Info("TextManager: Данные не загружены");
            return;
        }

        Log.Info("TextManager: Данные загружены успешно");
        Log.Info($"TextManager: Уникальных гостей: {Presence(texts.uniqueGuests)}");
        Log.Info($"TextManager: Обычных гостей: {Presence(texts.regularGuests)}");
        Log.Info($"TextManager: Сообщений успокоения: {Presence(texts.calmMessages)}");

        static string Presence(object? section) => section is null ? "Нет" : "Да";
    }

    /// <summary>Gives the reason of a failure, or none.</summary>
    public string? Load(GameLanguage language)
    {
        try
        {
            File = Find(language);
            if (File is not { } file)
                return Fail("Каталог текстов не найден в папке Texts", "JSON файл не найден");

            Held = file.Parse();
            if (Held is null)
                return Fail("Не удалось распарсить JSON файл!", "Ошибка парсинга JSON");

            IsLoaded = true;
            Log.Info($"TextManager: Тексты успешно загружены из JSON файла: {file.Name}");
            return null;
        }
        catch (Exception exception) when (CatalogueFile.IsFailure(exception))
        {
            return Fail($"Ошибка при загрузке текстов: {exception.Message}", exception.Message);
        }
    }

    /// <summary>The language's texts by their place; none when its file is missing or damaged.</summary>
    public OrderedDictionary<string, string> TextsByPlace(GameLanguage language)
    {
        try
        {
            return textsByPlace.GetValueOrDefault(language) ?? (textsByPlace[language] = Read(language)?.TextsByPlace() ?? []);
        }
        catch (Exception exception) when (CatalogueFile.IsFailure(exception))
        {
            Log.Warning($"TextManager: Каталог {language} не прочитан: {exception.Message}");
            return [];
        }
    }

    CatalogueFile? Read(GameLanguage language)
    {
        var name = LocalizationManager.GetLocalizationFileName(language);
        return readText($"Texts/{name}.json") is { } json ? new CatalogueFile(name, json) : null;
    }

    static string Fail(string error, string reason)
    {
        Log.Error($"TextManager: {error}");
        return reason;
    }
}
