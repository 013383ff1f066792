using System.CommandLine;
using System.Diagnostics;

namespace Redoubt.Dev;

/// <summary>
/// Leaves a battle in the real window untouched, and watches from outside that the X server's idle time keeps being put back,
/// so that no screen saver or power saving would set in.
/// </summary>
internal sealed class AwakeTrialCommand : IDevCommand
{
    private const string Level = "Level-010";
    private const int PlaySeconds = 80;

    /// <summary>A desktop's shortest screen saver delay is a minute; the game must put it off well before that.</summary>
    private static readonly TimeSpan LongestIdle = TimeSpan.FromSeconds(45);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(PlaySeconds + 120);

    public Command Define()
    {
        var command = new Command("awake-trial", "Checks that the display is kept awake through a battle nobody touches");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var clock = IdleClock.Open();
        if (clock is null) return 1;

        using var game = ThisTool.Start(["play", Level, "--frames", $"{PlaySeconds * Desktop.FramePacer.FramesPerSecond}"]);
        var (watch, longest) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!game.WaitForExit(TimeSpan.FromSeconds(1)) && watch.Elapsed < Patience)
        {
            if (clock.Idle > longest) longest = clock.Idle;
        }

        var exitCode = game.HasExited ? game.ExitCode : StopLate(game);
        Console.WriteLine($"the longest idle time was {longest.TotalSeconds:0.0} s in {watch.Elapsed.TotalSeconds:0} s of play");
        return exitCode == 0 && longest < LongestIdle && watch.Elapsed.TotalSeconds >= PlaySeconds ? 0 : 1;
    }

    private static int StopLate(Process game)
    {
        Console.Error.WriteLine("The game did not end in time");
        game.Kill();
        return 1;
    }
}
