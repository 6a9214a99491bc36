using System.Text.Json;

namespace Bunker.Core.Texts.BuiltIn;

/// <summary>The Russian texts that stand in for one section of a missing or incomplete catalogue.</summary>
sealed class TextTable : Dictionary<string, string>
{
    /// <summary>Logged, with the key after it, when a screen asks for a key that neither the catalogue nor this table knows.</summary>
    public string? UnknownKeyWarning { get; init; }

    /// <summary>The section's text, else the caller's, else the built-in one, else the key.</summary>
    public string Resolve(TextSection? section, string key, string? callersDefault = null)
    {
        if (section?[key] is { } text)
            return text;

        if (UnknownKeyWarning is not null && !ContainsKey(key))
            Log.Warning(UnknownKeyWarning + key);
        return callersDefault ?? this.GetValueOrDefault(key, key);
    }

    /// <summary>An enumeration member's key is its name in camel case.</summary>
    public string Resolve(TextSection? section, Enum member) =>
        Resolve(section, JsonNamingPolicy.CamelCase.ConvertName(member.ToString()));
}
