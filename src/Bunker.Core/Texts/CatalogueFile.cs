using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bunker.Core.Texts;

/// <summary>A catalogue as it was read from the disk.</summary>
public sealed partial record CatalogueFile(string Name, string Json)
{
    // These hold identifiers, which are the same in every language.
    static readonly string[] Identifiers = ["keys", "gameType", "guestType", "stepKey", "taskId"];

    /// <summary>Whether the exception says that a catalogue is unreadable or damaged. Half a surrogate pair is an invalid operation.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException;

    /// <summary>The catalogue, or none when the file holds only <c>null</c>.</summary>
    public GameTextsData? Parse()
    {
        var root = ParseTree();
        CloseGaps(root);
        return root.Deserialize(CatalogueJson.Default.GameTextsData);
    }

    /// <summary>Every text under its place, such as <c>/calmMessages/calmSuccessMessages/2</c>, in the file's order.</summary>
    public OrderedDictionary<string, string> TextsByPlace() => new(TextsUnder("", ParseTree()).DistinctBy(text => text.Key));

    JsonNode? ParseTree() => JsonNode.Parse(Json, documentOptions: new() { AllowDuplicateProperties = false });

    static IEnumerable<KeyValuePair<string, string>> TextsUnder(string place, JsonNode? node) => node switch
    {
        JsonObject section => section.Where(entry => !Identifiers.Contains(entry.Key))
            .SelectMany(entry => TextsUnder($"{place}/{entry.Key}", entry.Value)),
        JsonArray list => list.SelectMany((item, index) => TextsUnder($"{place}/{index}", item)),
        JsonValue value when value.TryGetValue(out string? text) => [new(place, text)],
        _ => [],
    };

    // With no null left in a list, nobody has to test its entries. Paired lists keep theirs, or the pairs would shift.
    static void CloseGaps(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                CloseGaps(item);
        }
        else if (node is JsonObject section)
        {
            foreach (var (_, value) in section.Where(entry => entry.Key is not ("keys" or "values")))
                CloseGaps(value);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(GameTextsData))]
    sealed partial class CatalogueJson : JsonSerializerContext;
}
