using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bunker.Core.Saving;

/// <summary>Turns a saved game into its text and back.</summary>
public static class SaveJson
{
    // Every visit may add a quest, so a run continued after its endings for long enough has more, up to the quest log's own
    // bound. No screen lists them.
    static readonly string[] GrowingLists = ["$.activeQuests", "$.completedQuests"];

    // The file is never embedded in a page, so Cyrillic may stay readable.
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(SaveGameData data)
    {
        var text = new ArrayBufferWriter<byte>();
        Write(data, text);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>Adds the text, in UTF-8, to what the buffer holds.</summary>
    public static void Write(SaveGameData data, IBufferWriter<byte> text)
    {
        using var writer = new Utf8JsonWriter(text, Readable);
        JsonSerializer.Serialize(writer, data, SaveJsonContext.Default.SaveGameData);
    }

    /// <summary>A null in the text counts as absent, so the result holds none where its records promise none.</summary>
    /// <exception cref="JsonException">The text is not a saved game.</exception>
    public static SaveGameData Read(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: Strict);
            Tidy(root);
            return root.Deserialize(SaveJsonContext.Default.SaveGameData) ?? throw new JsonException("Не удалось десериализовать данные сохранения!");
        }
        catch (InvalidOperationException exception)
        {
            // Half a surrogate pair parses, and fails only once its string is read.
            throw new JsonException(exception.Message, exception);
        }
    }

    static void Tidy(JsonNode? node)
    {
        if (node is JsonArray array)
        {
            if (array.Count > SaveLimits.LongestList && !GrowingLists.Contains(array.GetPath()))
                throw new JsonException($"The list at {array.GetPath()} is longer than any run can make it.");

            array.RemoveAll(static item => item is null);
            foreach (var item in array)
                Tidy(item);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, member) in record.ToArray())
            {
                if (member is null)
                    record.Remove(name);
                else if (name is not ("keys" or "values")) // Parallel arrays must keep their places.
                    Tidy(member);
            }
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(AmountsConverter), typeof(FloatConverter)])]
[JsonSerializable(typeof(SaveGameData))]
[JsonSerializable(typeof(AmountsConverter.ParallelArrays))]
sealed partial class SaveJsonContext : JsonSerializerContext;
