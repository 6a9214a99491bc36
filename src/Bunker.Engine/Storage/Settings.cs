using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bunker.Engine.Storage;

/// <summary>The key-value store. It reaches the disk on <see cref="Flush"/> and when the game quits.</summary>
public static class Settings
{
    // A few dozen short values. A larger file was never written by the game.
    const long LargestSize = 1 << 20;

    /// <summary>Carries why the disk refused the settings. Raised at the first refusal after a write that went through.</summary>
    public static readonly Signal<DiskRefusal> OnWriteRefused = new();

    static JsonObject values = [];
    static bool changed, isRefused;

    public static string FilePath => UserFiles.PathOf("settings.json");

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetFloat(key, fallback, float.MinValue, float.MaxValue);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>A stored number that the game would never store is brought within its range, with a warning.</summary>
    public static int GetInt(string key, int fallback, int least, int most) => Within(key, GetInt(key, fallback), least, most);

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    /// <remarks>A number beyond a float's range reads as an infinity, and so comes to the end of the range on its side.</remarks>
    public static float GetFloat(string key, float fallback, float least, float most) => Within(key, Get(key, fallback), least, most);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0f);

    public static void Set(string key, string value) => Store(key, value);

    public static void Remove(string key) => changed |= values.Remove(key);

    public static void Clear()
    {
        values.Clear();
        changed = true;
    }

    public static void Flush()
    {
        if (!changed)
            return;

        try
        {
            UserFiles.WriteAtomically(FilePath, values.ToString());
            (changed, isRefused) = (false, false);
        }
        catch (Exception exception) when (UserFiles.IsDiskFailure(exception))
        {
            // A slider flushes at every step, and the disk refuses each in the same words.
            if (isRefused)
                return;

            isRefused = true;
            Log.Error($"The settings could not be written: {exception.Message}");
            OnWriteRefused.Raise(UserFiles.WhyRefused(exception, FilePath));
        }
    }

    internal static void Load()
    {
        values = [];
        (changed, isRefused) = (false, false);
        UserFiles.RemoveLeftover(FilePath);
        try
        {
            if (UserFiles.ReadText(FilePath, LargestSize) is not { } text)
                return;

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(text, documentOptions: strict) as JsonObject ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || UserFiles.IsDiskFailure(exception))
        {
            Log.Warning($"The settings file cannot be read, so the defaults apply: {exception.Message}");
        }
    }

    // A value of the wrong kind is dropped, so that it is reported once and the next write leaves it out.
    static T Get<T>(string key, T fallback)
    {
        if (!values.TryGetPropertyValue(key, out var stored))
            return fallback;
        if (stored is JsonValue value && value.TryGetValue(out T? typed))
            return typed;

        Log.Warning($"The setting {key} holds {stored?.ToJsonString() ?? "null"}, not a {typeof(T).Name}, so {fallback} applies.");
        Remove(key);
        return fallback;
    }

    static T Within<T>(string key, T value, T least, T most) where T : INumber<T>
    {
        var within = T.Clamp(value, least, most);
        if (within != value)
            Log.Warning($"The setting {key} holds {values[key]?.ToJsonString() ?? $"{value}"}, outside {least}..{most}, so {within} applies.");
        return within;
    }

    // What is stored already is no change: the disk, which may refuse it, is not asked again.
    static void Store(string key, JsonNode? value)
    {
        if (values.TryGetPropertyValue(key, out var stored) && JsonNode.DeepEquals(stored, value))
            return;

        values[key] = value;
        changed = true;
    }
}
