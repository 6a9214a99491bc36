/*
 * Runs the program's real entry point with the console redirected, to check its exit code and
 * which stream carries the usage text.
 */
namespace Bunker.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(0, "--seed", "3", "-h")]
    [InlineData(2, "--seed")]
    [InlineData(2, "--colour", "red")]
    public void Help_is_an_answer_and_what_is_not_understood_is_refused_with_the_usage(int exitCode, params string[] arguments)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var (wasOutput, wasErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // The brackets pass the whole string array as the entry point's one parameter.
            Assert.Equal(exitCode, typeof(Options).Assembly.EntryPoint!.Invoke(null, [arguments]));
        }
        finally
        {
            // The console is shared by the process, so it is restored even after a failure.
            Console.SetOut(wasOutput);
            Console.SetError(wasErrors);
        }

        Assert.StartsWith("Usage: FiftyDays", (exitCode == 0 ? output : errors).ToString());
    }
}
