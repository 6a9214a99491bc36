using System.Globalization;
using System.Text.RegularExpressions;

namespace Bunker.Core.Texts;

/// <summary>Fills the placeholders of a text. Players can edit the catalogues, so it never throws.</summary>
public static partial class TextFormat
{
    /// <summary>Matches <c>{0}</c> or <c>{0:F1}</c>. The number format is kept short so that it cannot ask for a huge text.</summary>
    [GeneratedRegex(@"\{([0-9])(?::([A-Za-z][0-9]?|[0#.]{1,8}))?\}")]
    public static partial Regex Placeholder { get; }

    /// <summary>A placeholder that is broken or has no argument stays as it is written.</summary>
    public static string Fill(string? format, params object?[] args) => Placeholder.Replace(format ?? "", match =>
        IndexOf(match) < args.Length ? Show(args[IndexOf(match)], match.Groups[2].Value) : match.Value);

    internal static int IndexOf(Match placeholder) => placeholder.Groups[1].ValueSpan[0] - '0';

    static string Show(object? value, string numberFormat)
    {
        try
        {
            return (value as IFormattable)?.ToString(numberFormat, CultureInfo.InvariantCulture) ?? $"{value}";
        }
        catch (FormatException)
        {
            return $"{value}";
        }
    }
}
