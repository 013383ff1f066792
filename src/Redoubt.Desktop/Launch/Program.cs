namespace Redoubt.Desktop;

/// <summary>The entry point of <c>redoubt</c>.</summary>
internal static class Program
{
    private static int Main(string[] args) => new GameCommand(Play).Parse(args).Invoke();

    private static int Play(GameArguments arguments)
    {
        try
        {
            using var console = new ConsoleLog();
            using var window = new GameWindow(arguments.Size);
            window.Attach();
            Launcher.Start(new LaunchOptions());
            window.Run(arguments.Frames ?? long.MaxValue);
            return arguments.Frames is not null && console.SawException ? 1 : 0;
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine(broken.Message);
            return 1;
        }
    }
}
