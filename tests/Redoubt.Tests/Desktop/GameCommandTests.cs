/*
 * Parses command lines with a GameCommand whose callback only keeps the arguments it is given, so
 * no game starts. Run returns the exit code, the printed text and those arguments, which stay null
 * when the command line is refused.
 */
using System.CommandLine;
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class GameCommandTests
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        // An empty command line shows the defaults, with null for an option that was not given.
        Assert.Equal(new GameArguments(null, new PixelSize(1280, 720), null, false, false), Run("").Arguments);
        Assert.Equal(
            new GameArguments(Path.GetFullPath("saves"), new PixelSize(800, 600), 30, true, true),
            Run("--data-dir saves --size 800x600 --frames 30 --network-duel --dev").Arguments);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--size -800x600")]
    [InlineData("--size 99999x720")]
    [InlineData("--frames 0")]
    [InlineData("--frames many")]
    public void Bad_options_print_usage_and_fail(string commandLine)
    {
        var (exitCode, output, arguments) = Run(commandLine);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output);
        Assert.Null(arguments);
    }

    private static (int ExitCode, string Output, GameArguments? Arguments) Run(string commandLine)
    {
        GameArguments? received = null;
        var output = new StringWriter();
        var command = new GameCommand(arguments =>
        {
            received = arguments;
            return 0;
        });
        // Output and errors share one writer, so the usage text is found whichever of the two it
        // went to.
        var exitCode = command.Parse(commandLine).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (exitCode, output.ToString(), received);
    }
}
