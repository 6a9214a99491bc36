/*
 * Collects one formatted row for each figure, and at the end prints them grouped by section in the
 * order in which sections first appeared. Any miss makes the exit code 1.
 */
namespace Bunker.Tools.Bench;

/// <summary>The table of figures, each beside its limit, in sections.</summary>
sealed class Report
{
    readonly List<(string Section, string Line, bool IsMiss)> rows = [];

    /// <summary>
    /// Of an even count it takes the upper middle value: index 50 of 100. An empty collection
    /// throws.
    /// </summary>
    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    public void Add(string section, string name, double value, double limit, string unit, string detail = "")
    {
        // Written as a negation so that NaN, which compares false with everything, counts as a
        // miss.
        var isMiss = !(value <= limit);
        rows.Add((section, $"  {name,-30}{value,8:0.0#} {unit,-3} limit {limit,-5} {(isMiss ? "MISS" : "ok"),-5} {detail}".TrimEnd(), isMiss));
    }

    /// <summary>Gives the exit code.</summary>
    public int Print()
    {
        foreach (var section in rows.GroupBy(row => row.Section, row => row.Line))
            Console.WriteLine(string.Join(Environment.NewLine, section.Prepend(section.Key)));

        var misses = rows.Count(row => row.IsMiss);
        Console.WriteLine($"{misses} of {rows.Count} figures missed.");
        return misses == 0 ? 0 : 1;
    }
}
