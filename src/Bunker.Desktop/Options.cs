/*
 * Turns the command line into a data folder and a seed, starting from defaults and replacing them
 * pair by pair. Help is asked about separately, as Parse rejects it like any unknown argument.
 */
namespace Bunker.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, int Seed)
{
    public const string Usage = """
        Usage: FiftyDays [--data-dir DIR] [--seed N] [--help]
          --data-dir DIR  keep the save, the settings and the log in DIR
          --seed N        start the random source from the integer N
          --help          show this and start nothing
        """;

    /// <summary>Whether any argument asks for the usage, which is then all that is wanted.</summary>
    public static bool AsksForHelp(ReadOnlySpan<string> arguments) => arguments.Contains("--help") || arguments.Contains("-h");

    /// <summary>None when the arguments are not understood.</summary>
    public static Options? Parse(ReadOnlySpan<string> arguments)
    {
        // DoNotVerify gives the path even when the folder does not exist yet.
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Options? options = new(Path.Combine(userData, "FiftyDays"), Guid.NewGuid().GetHashCode());
        // Each turn takes a name and its value, so a repeated option's last value wins. The first
        // bad pair ends the loop with null.
        for (; options is not null && arguments.Length >= 2; arguments = arguments[2..])
        {
            options = arguments[0] switch
            {
                "--data-dir" when arguments[1].Length > 0 => options with { DataFolder = Path.GetFullPath(arguments[1]) },
                "--seed" when int.TryParse(arguments[1], out var seed) => options with { Seed = seed },
                _ => null,
            };
        }

        // A name left without its value, as in "--seed 7 --data-dir", fails the whole parse.
        return arguments.IsEmpty ? options : null;
    }
}
