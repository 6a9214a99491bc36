namespace Bunker.Game.Hub;

/// <summary>
/// An amount for the header's counters, in at most four characters and a decimal mark: exact below ten thousand, then in whole
/// thousands, millions or billions, with a tenth while there are fewer than ten of them. Doubled hauls take stocks and coins as far
/// as an integer goes, and in full they would push the day and the chaos meter out of the header.
/// </summary>
public static class ShortAmount
{
    const long Exact = 10_000;

    static readonly Phrase Thousands = new("header.thousands", "{0}K");
    static readonly Phrase Millions = new("header.millions", "{0}M");
    static readonly Phrase Billions = new("header.billions", "{0}B");
    static readonly Phrase DecimalMark = new("header.decimalMark", ",");

    public static string Of(int amount)
    {
        var size = Math.Abs((long)amount);
        var sign = amount < 0 ? "-" : "";
        if (size < Exact)
            return $"{amount}";

        var (unit, words) = size switch
        {
            >= 1_000_000_000 => (1_000_000_000L, Billions),
            >= 1_000_000 => (1_000_000L, Millions),
            _ => (1_000L, Thousands),
        };

        // Cut, not rounded, so that a counter never shows more than there is: 999,999 is 999K and not 1M.
        var tenths = size * 10 / unit;
        var figures = tenths >= 100 || tenths % 10 == 0 ? $"{tenths / 10}" : $"{tenths / 10}{DecimalMark.Text}{tenths % 10}";
        return sign + words.Format(figures);
    }
}
