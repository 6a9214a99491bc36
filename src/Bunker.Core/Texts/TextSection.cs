using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunker.Core.Texts;

/// <summary>A part of the catalogue whose single texts are looked up by key.</summary>
public class TextSection
{
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Entries { get; set; }

    /// <summary>The text under the key; none when it is missing or is not a text.</summary>
    public string? this[string key] =>
        Entries?.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } entry ? entry.GetString() : null;
}
