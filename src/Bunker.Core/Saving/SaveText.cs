using System.Globalization;

namespace Bunker.Core.Saving;

/// <summary>How enumeration members and dates are spelled in a saved game.</summary>
public static class SaveText
{
    /// <summary>The member of exactly this name, or none. Unlike <c>Enum.TryParse</c>, it takes no numbers and no lists.</summary>
    public static T? Member<T>(string? name) where T : struct, Enum =>
        name is not null && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    /// <summary>The member of this value, or none.</summary>
    public static T? Member<T>(int value) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), value) is var member && Enum.IsDefined(member) ? member : null;

    /// <summary>Amounts under their members' names. A later amount of the same member replaces the earlier one.</summary>
    public static SerializableDictionary<string, int> ByName<T>(IEnumerable<KeyValuePair<T, int>> amounts) where T : struct, Enum
    {
        var named = new SerializableDictionary<string, int>();
        foreach (var (member, amount) in amounts)
            named[member.ToString()] = amount;
        return named;
    }

    /// <summary>The amounts whose keys name a member, none of them below zero.</summary>
    public static IEnumerable<(T Member, int Amount)> Amounts<T>(IReadOnlyDictionary<string, int> named) where T : struct, Enum
    {
        foreach (var (name, amount) in named)
        {
            if (Member<T>(name) is { } member)
                yield return (member, Math.Max(amount, 0));
        }
    }

    /// <summary>ISO 8601 with the local offset; empty for no date.</summary>
    public static string FromDate(DateTime? date) => date?.ToString("yyyy-MM-ddTHH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture) ?? "";

    public static DateTime? ToDate(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
