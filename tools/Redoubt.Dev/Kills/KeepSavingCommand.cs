using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>
/// The victim of <see cref="KillSavesCommand"/>: earns a token every frame, and prints each count that has been saved.
/// </summary>
internal sealed class KeepSavingCommand : IDevCommand
{
    public const string Name = "keep-saving";

    // So that it does not go on for ever if whoever started it has died.
    private const int MostFrames = 100_000;

    public Command Define()
    {
        var folder = new Argument<string>("data-dir");
        var command = new Command(Name, "Saves the game over and over") { folder };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = folder });
        SceneDirector.Current.Root.Child("Saver").Add(new GameStateSaver());
        for (var frame = 0; frame < MostFrames && GameStateManager.SaveQueueCount == 0; frame++)
        {
            GameStateManager.State.Token++;
            GameStateManager.Save();
            driver.Step();
            if (GameStateManager.SaveQueueCount == 0) Console.WriteLine(GameStateManager.State.Token);
        }
    }
}
