/*
 * Reports labels that are clipped, off the screen, unresolved or untranslated. The query in Flaws
 * runs only when enumerated, so enumerate it before the game moves on.
 */
using System.Text.RegularExpressions;
using Bunker.Core.Texts;
using Bunker.Engine.Drawing;
using Bunker.Engine.Ui;

namespace Bunker.Tools.Galleries;

/// <summary>Finds what a player should never see in the labels now on screen.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Flaws() =>
        from label in Sight.Labels()
        let flaw = FlawOf(label)
        where flaw is not null
        select $"{flaw}: \"{label.Text}\"";

    /// <summary>
    /// The first arm that matches wins, so a label yields one flaw at most. Labels in a scroll view
    /// may lie outside the viewport.
    /// </summary>
    static string? FlawOf(Label label) => label switch
    {
        { Overflows: true } => "clipped",
        _ when label.FindAbove<ScrollView>() is null && !Viewport.Bounds.Contains(label.Bounds) => "off the screen",
        _ when RawKey().IsMatch(label.Text) => "a raw key or placeholder",
        _ when LocalizationManager.Current.CurrentLanguage != GameLanguage.Russian && label.Text != "Русский" && Cyrillic().IsMatch(label.Text) => "untranslated",
        _ => null,
    };

    /// <summary>
    /// Matches a camel-case word such as roomTitle, an unfilled {0, or a leftover &lt;b or
    /// &lt;/color.
    /// </summary>
    [GeneratedRegex(@"\b[a-z]{2,}[A-Z][a-z]+|\{\d|</?(b|color)")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex Cyrillic();
}
