using System.CommandLine;
using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>Plays a network duel without a window, against another client like it, on a match server on this machine.</summary>
internal sealed class DuelClientCommand : IDevCommand
{
    public const string Name = "duel-client";

    public Command Define()
    {
        var port = new PortOption();
        var seed = new Option<int>("--seed") { Description = "Seeds the random-input bot", DefaultValueFactory = _ => 1 };
        var command = new Command(Name, "Plays a network duel headless, and checks each stage of it") { port, seed };
        command.SetAction(given => Run(given.GetValue(port), given.GetValue(seed)));
        return command;
    }

    private static int Run(ushort port, int seed)
    {
        try
        {
            using var driver = Driver.Start(new DriverOptions
            {
                Seed = seed,
                Player = new Player(),
                Launch = new LaunchOptions { NetworkDuel = true },
                DataFiles = new Dictionary<string, string> { ["settings.yaml"] = $"MatchServer: {{Port: {port}}}" },
            });
            KeepToRealTime(driver);
            new DuelRehearsal(driver, stage => Console.WriteLine($"client {seed}: {stage}")).Play();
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
