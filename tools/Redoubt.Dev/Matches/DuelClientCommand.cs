using System.CommandLine;
using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>
/// Plays a network duel without a window, against another client like it, through a match server on this machine, and
/// keeps an account of it for the two to be compared.
/// </summary>
internal sealed class DuelClientCommand : IDevCommand
{
    public const string Name = "duel-client";

    /// <summary>The rating that each client starts with, so that a defeat can be seen to lower it.</summary>
    private const int StartingRating = 100;

    public Command Define()
    {
        var port = new PortOption();
        var seed = new Option<int>("--seed") { Description = "Seeds the random-input bot", DefaultValueFactory = _ => 1 };
        var record = new Option<string>("--record")
        {
            Description = "The folder for the states, the moves and the result",
            DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), $"redoubt-duel-{Environment.ProcessId}"),
        };
        var role = new Option<DuelRole>("--role") { Description = "Whether it plays or lets its base fall" };
        var command = new Command(Name, "Plays a network duel headless, and records what it saw") { port, seed, record, role };
        command.SetAction(given =>
            Run(given.GetValue(port), given.GetValue(seed), given.GetValue(record).Required(), given.GetValue(role)));
        return command;
    }

    private static int Run(ushort port, int seed, string folder, DuelRole role)
    {
        try
        {
            using var driver = Driver.Start(new DriverOptions
            {
                Seed = seed,
                Player = new Player(),
                Launch = new LaunchOptions { NetworkDuel = true },
                DataFiles = new Dictionary<string, string> { ["settings.yaml"] = $"MatchServer: {{Port: {port}}}" },
                BeforeFirstFrame = () => Duels.Enlist(StartingRating),
            });
            KeepToRealTime(driver);
            using var recorder = new DuelRecorder(driver, folder);
            new TappedDuel(driver, recorder, role, seed, stage => Console.WriteLine($"client {seed}: {stage}")).Play();
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"client {seed}: {failure.Message}");
            return 1;
        }
    }

    private static void KeepToRealTime(Driver driver)
    {
        var clock = Stopwatch.StartNew();
        driver.Stepped += () => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Time.RealElapsed - clock.Elapsed.TotalSeconds)));
    }
}
