using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunker.Core.Saving;

/// <summary>
/// Reads a number beyond a float's range as the nearest float, with a warning. Read as it is, it would be an infinity, which
/// each reader of the value would have to clamp by itself and the next save could not write.
/// </summary>
sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var number = reader.GetDouble();
        if (float.IsFinite((float)number))
            return (float)number;

        var within = number > 0 ? float.MaxValue : float.MinValue;
        Log.Warning($"SaveController: The save holds {number}, beyond a float's range, so {within} applies.");
        return within;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
