/*
 * Declares the game's options and, when a command line parses without errors, packs their values
 * into one GameArguments for the run delegate, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Redoubt.Desktop;

/// <summary>The command line of <c>redoubt</c>.</summary>
public sealed class GameCommand : RootCommand
{
    /// <param name="run">Plays the game and returns the exit code.</param>
    public GameCommand(Func<GameArguments, int> run) : base("Redoubt, a tower-defence game.")
    {
        var dataFolder =
            new Option<DirectoryInfo>("--data-dir") { Description = "Where saves and logs are kept", HelpName = "DIR" };
        var size = new WindowSizeOption();
        var frames = new FramesOption();
        var networkDuel = new Option<bool>("--network-duel") { Description = "Duel another player through a match server" };
        var dev = new Option<bool>("--dev") { Description = "Let key presses reach the game" };
        foreach (var option in new Option[] { dataFolder, size, frames, networkDuel, dev }) Add(option);

        // This runs on Invoke, after parsing, and reads through the captured option objects.
        // Without --data-dir the folder is null.
        SetAction(given => run(new GameArguments(
            given.GetValue(dataFolder)?.FullName, given.GetValue(size), given.GetValue(frames),
            given.GetValue(networkDuel), given.GetValue(dev))));
    }
}
