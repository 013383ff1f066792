namespace Redoubt.Desktop;

/// <summary>The entry point of <c>redoubt</c>.</summary>
internal static class Program
{
    private static int Main(string[] args) => new GameCommand(Run).Parse(args).Invoke();

    private static int Run(GameArguments arguments)
    {
        using var console = new ConsoleLog();
        using var signals = new QuitSignals();
        bool isFolderOurs;
        try
        {
            isFolderOurs = Play(arguments, console, signals);
        }
        catch (Exception fatal)
        {
            Log.Exception(fatal);
            return 1;
        }
        finally
        {
            Log.FlushAll();
        }

        return !isFolderOurs || console.SawBrokenContent || (arguments.Frames is not null && console.SawException) ? 1 : 0;
    }

    /// <returns>False when another run had the data folder, and this one only said so.</returns>
    private static bool Play(GameArguments arguments, ConsoleLog console, QuitSignals signals)
    {
        // Opening the window and putting the game together each take a good part of a second, and neither needs the other.
        var launch = Task.Run(() => Launcher.Start(new LaunchOptions
        {
            DataFolder = arguments.DataFolder, Dev = arguments.Dev, NetworkDuel = arguments.NetworkDuel,
        }));
        using var window = new GameWindow(arguments.Size);
        var isFolderOurs = launch.GetAwaiter().GetResult();
        window.LendFonts();

        // A scene whose file is broken never loads, and the player would be left looking at an empty window.
        window.Run(arguments.Frames, giveUp: () => console.SawBrokenContent || signals.IsQuitRequested);
        return isFolderOurs;
    }
}
