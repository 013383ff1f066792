using System.CommandLine;
using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>
/// Kills a process that does nothing but save, again and again, and reads both copies of the state that each death left.
/// </summary>
internal sealed class KillSavesCommand : IDevCommand
{
    private const int LevelsWon = 59, LongestLifeMicroseconds = 20_000;

    public Command Define()
    {
        var kills = new Option<int>("--kills") { Description = "How many processes to kill", DefaultValueFactory = _ => 200 };
        var command = new Command(
            "kill-saves", "Kills the game at random moments while it saves, and reads the state and its last good copy each time")
        {
            kills,
        };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        using var veteran = Driver.Start(new DriverOptions { Player = new Player { LevelsWon = LevelsWon } });

        // A second save, so that there is a last good copy from the first kill on.
        GameStateManager.Save();
        veteran.Step();
        var (folder, moments) = (veteran.DataFolder, new Moments());
        for (var kill = 1; kill <= kills; kill++)
        {
            var fault = KillWhileSaving(folder) is { } saved ? FindFault(folder, saved, moments) : "the process was not saving";
            if (fault is not null)
            {
                Console.WriteLine($"kill {kill}: {fault}");
                return 1;
            }
        }

        Console.WriteLine($"{kills} kills: the state and its last good copy were whole every time, with no completed write lost. "
            + $"{moments.WritingLastGood} fell while the last good copy was written, {moments.BetweenRenames} after it took its "
            + $"name and before the state took its own ({moments.WritingState} while the state was written), the rest between saves");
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

    private static string? FindFault(string folder, int saved, Moments moments)
    {
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = folder });
        if (Load(StateFile.Path, out var fault) is not { } state) return fault;
        if (Load(StateFile.LastGoodPath, out fault) is not { } lastGood) return fault;

        // The kill may fall between a write and its report.
        if (state.Token - saved is not (0 or 1)) return $"{saved} tokens were saved, but {state.Token} were loaded";

        // The last good copy is the state as it was one write before, or as it is, if the kill fell between the renames.
        if (lastGood.Token < saved - 1 || lastGood.Token > state.Token)
            return $"{saved} tokens were saved, but the last good copy has {lastGood.Token} beside the state's {state.Token}";

        moments.Note(IsWriting(StateFile.LastGoodPath), IsWriting(StateFile.Path), lastGood.Token == state.Token);
        return driver.TakeErrors() is [var error, ..] ? error : null;
    }

    /// <summary>
    /// Whether the kill fell while a file of its own was being written to take the name. The game only takes such a file
    /// away once it is old, so it is taken away here, for the next kill to be told apart.
    /// </summary>
    private static bool IsWriting(string path)
    {
        var leftovers = SafeFile.TemporaryNames(path).ToList();
        foreach (var leftover in leftovers) File.Delete(leftover);
        return leftovers.Count > 0;
    }

    private static GameState? Load(string path, out string? fault)
    {
        fault = null;
        try
        {
            var state = StateFile.ReadCopy(path);
            if (state.Seasons.Sum(season => season.LevelStars.Count) == LevelsWon) return state;
            fault = $"the campaign's progress is gone from {path}";
        }
        catch (Exception failure)
        {
            fault = $"{path} cannot be read: {failure.Message}";
        }

        return null;
    }

    /// <summary>Where in a save the kills fell.</summary>
    private sealed class Moments
    {
        public int WritingLastGood { get; private set; }

        public int BetweenRenames { get; private set; }

        public int WritingState { get; private set; }

        public void Note(bool isWritingLastGood, bool isWritingState, bool areAlike)
        {
            WritingLastGood += isWritingLastGood ? 1 : 0;
            BetweenRenames += areAlike ? 1 : 0;
            WritingState += isWritingState ? 1 : 0;
        }
    }
}
