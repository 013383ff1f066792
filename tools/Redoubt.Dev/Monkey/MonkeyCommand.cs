/*
 * Defines the `monkey` command and turns its options into a range of seeds. Each seed gets a Romp
 * of its own, all of them noting into one Coverage that is printed at the end. A seed that fails
 * is counted and the next one still runs; the exit code is 1 if any failed.
 */
using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>Sets a monkey on the game, headless, and tells where it got to and what it broke.</summary>
internal sealed class MonkeyCommand : IDevCommand
{
    private const int UsualSeeds = 20, UsualFrames = 50_000;

    public Command Define()
    {
        var seed = new Option<int?>("--seed") { Description = "The first seed" };
        var seeds = new Option<int?>("--seeds") { Description = $"How many seeds: one with --seed, otherwise {UsualSeeds}" };
        var frames = new Option<int>("--frames") { Description = "Frames for each seed", DefaultValueFactory = _ => UsualFrames };
        var command = new Command("monkey", "Taps, drags, pinches and types at random while the outside services fail")
        {
            seed, seeds, frames,
        };
        command.SetAction(given =>
        {
            // Null means that no seed was named: plain `monkey` runs 1 to 20, `--seed 7` only 7,
            // and `--seed 7 --seeds 3` runs 7 to 9.
            var first = given.GetValue(seed);
            return Run(first ?? 1, given.GetValue(seeds) ?? (first is null ? UsualSeeds : 1), given.GetValue(frames));
        });
        return command;
    }

    private static int Run(int firstSeed, int seeds, int frames)
    {
        var coverage = new Coverage();
        var faults = Enumerable.Range(firstSeed, seeds).Count(seed => !new Romp(seed, frames, coverage).Run());
        coverage.Print();
        Console.WriteLine($"{seeds} seeds of {frames} frames, {faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
