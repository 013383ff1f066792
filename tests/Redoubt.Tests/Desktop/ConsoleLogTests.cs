/*
 * Pushes a message of more than 900,000 characters through the console log, once as an error and
 * once as an exception, and checks that what reaches standard error is a bounded line that ends by
 * saying how much was cut.
 */
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>A value quoted from a file of the data folder, as a refused setting or event reward quotes it.</summary>
    private static readonly string Quoted = new('y', 900_000);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_on_the_console_is_kept_within_the_bound_of_the_log(bool isException)
    {
        using var driver = Driver.StartEmpty();
        var console = new StringWriter();
        var wasError = Console.Error;
        // Console.Error belongs to the whole process, so it is swapped before the log is made and
        // put back even when the test throws.
        Console.SetError(console);
        try
        {
            using var log = new ConsoleLog();
            if (isException) Log.Exception(new InvalidOperationException($"no such name '{Quoted}'"));
            else Log.Error($"no such name '{Quoted}'");
        }
        finally
        {
            Console.SetError(wasError);
        }

        var line = console.ToString().TrimEnd('\n');
        Assert.InRange(line.Length, 1, LongLines.MostBytes);
        Assert.EndsWith(" more bytes cut)", line, StringComparison.Ordinal);
        driver.ExpectError("no such name");
    }
}
