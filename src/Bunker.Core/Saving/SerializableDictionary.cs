using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunker.Core.Saving;

/// <summary>A dictionary that is stored as two parallel arrays, "keys" and "values".</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;

/// <summary>Stores names with their amounts. The last of two equal keys wins, and half a pair is dropped.</summary>
sealed class AmountsConverter : JsonConverter<SerializableDictionary<string, int>>
{
    public override SerializableDictionary<string, int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var arrays = JsonSerializer.Deserialize(ref reader, SaveJsonContext.Default.ParallelArrays) ?? new();
        var amounts = new SerializableDictionary<string, int>();
        foreach (var (key, value) in arrays.keys.Zip(arrays.values))
        {
            if (key is not null && value is { } amount)
                amounts[key] = amount;
        }

        return amounts;
    }

    public override void Write(Utf8JsonWriter writer, SerializableDictionary<string, int> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new() { keys = [.. value.Keys], values = [.. value.Values] }, SaveJsonContext.Default.ParallelArrays);

    internal sealed class ParallelArrays
    {
        public string?[] keys = [];
        public int?[] values = [];
    }
}
