using System.CommandLine;
using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>Kills a process that does nothing but save, again and again, and loads what each death left behind.</summary>
internal sealed class KillSavesCommand : IDevCommand
{
    private const int LevelsWon = 59, LongestLifeMicroseconds = 20_000;

    public Command Define()
    {
        var kills = new Option<int>("--kills") { Description = "How many processes to kill", DefaultValueFactory = _ => 200 };
        var command =
            new Command("kill-saves", "Kills the game at random moments while it saves, and loads the state each time") { kills };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        using var veteran = Driver.Start(new DriverOptions { Player = new Player { LevelsWon = LevelsWon } });
        var (folder, midWrite) = (veteran.DataFolder, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var fault = KillWhileSaving(folder) is { } saved ? FindFault(folder, saved) : "the process was not saving";
            if (fault is not null)
            {
                Console.WriteLine($"kill {kill}: {fault}");
                return 1;
            }

            if (File.Exists(StateFile.Path + SafeFile.TemporarySuffix)) midWrite++;
        }

        Console.WriteLine(
            $"{kills} kills, {midWrite} in the middle of a write: the state loaded every time, with no completed write lost");
        return 0;
    }

    /// <summary>The last token count that the victim reported as saved; null if it saved none, or stopped by itself.</summary>
    private static int? KillWhileSaving(string folder)
    {
        using var victim = ThisTool.Start([KeepSavingCommand.Name, folder], readOutput: true);
        var last = victim.StandardOutput.ReadLine();

        // Sleeping is too coarse to spread the kills over a write.
        var (clock, life) = (Stopwatch.StartNew(), TimeSpan.FromMicroseconds(Random.Shared.Next(LongestLifeMicroseconds)));
        while (clock.Elapsed < life) Thread.Yield();
        if (last is null || victim.HasExited) return null;

        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line) last = line;
        return int.Parse(last);
    }

    private static string? FindFault(string folder, int saved)
    {
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = folder });
        var state = StateFile.Read();
        if (driver.TakeErrors() is [var error, ..]) return error;
        if (state?.Seasons.Sum(season => season.LevelStars.Count) != LevelsWon) return "the campaign's progress is gone";

        // The kill may fall between a write and its report.
        return state.Token - saved is 0 or 1 ? null : $"{saved} tokens were saved, but {state.Token} were loaded";
    }
}
