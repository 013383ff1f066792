/*
 * Runs three series of ten duels and judges the computer opponent by their results. Series plays
 * and prints one series, and Run compares the win counts and the moves seen. Each series uses the
 * same seeds, so the style and the rating are what differ between them. The exit code is 0 only if
 * every claim holds; broken claims go to the error stream.
 */
using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>Plays series of duels to see that the computer is beatable, harder with rating, and uses all its moves.</summary>
internal sealed class DuelTrialCommand : IDevCommand
{
    private const int DuelsInSeries = 10, TopRating = 140;

    private readonly Option<int> seed =
        new("--seed") { Description = "The first of the ten seeds", DefaultValueFactory = _ => 1 };

    public Command Define()
    {
        var command = new Command("duel-trial", "Checks over ten seeds that the computer opponent is a contest") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int firstSeed)
    {
        var idle = Series(PlayStyle.Idle, 0, firstSeed);
        // The claims need at least 6 wins of 10 at rating 0, and strictly fewer at the top rating,
        // so a tie fails. Moves are looked for in both series together.
        var (easy, hard) = (Series(PlayStyle.Strong, 0, firstSeed), Series(PlayStyle.Strong, TopRating, firstSeed));
        (bool Holds, string Otherwise)[] claims =
        [
            (Wins(idle) == 0, "An idle player won"),
            (2 * Wins(easy) > DuelsInSeries, "The bot did not win most duels at rating 0"),
            (Wins(hard) < Wins(easy), $"Rating {TopRating} was no harder than rating 0"),
            .. Enum.GetValues<OpponentMove>()
                .Select(move => (Showing(move, [.. easy, .. hard]) > 0, $"The opponent never {Word(move)}")),
        ];
        foreach (var claim in claims.Where(claim => !claim.Holds)) Console.Error.WriteLine(claim.Otherwise);
        return claims.All(claim => claim.Holds) ? 0 : 1;
    }

    /// <summary>Prints the number of duels won, and the number in which each move, and every move, was seen.</summary>
    private static List<BattleResult> Series(PlayStyle style, int rating, int firstSeed)
    {
        List<BattleResult> duels = [];
        // Seed 1 gives seeds 1 to 10. The outing receives duels.Add as a callback, which fills the
        // list as the duels are played.
        foreach (var seed in Enumerable.Range(firstSeed, DuelsInSeries))
            DuelRun.Play(new Outing(new Tactics(style), new DriverOptions { Seed = seed }, duels.Add) { Rating = rating });
        var moves = Enum.GetValues<OpponentMove>().Select(move => $"{Word(move)}={Showing(move, duels)}");
        var complete = duels.Count(duel => Enum.GetValues<OpponentMove>().All(move => duel.Opponent?[move] > 0));
        Console.WriteLine(
            $"{Word(style)} rating={rating} won={Wins(duels)}/{duels.Count} {string.Join(' ', moves)} all={complete}");
        return duels;
    }

    private static int Wins(List<BattleResult> duels) => duels.Count(duel => duel.IsWon);

    /// <summary>
    /// Counts duels, not uses of the move; a result without an Opponent compares null with 0, which
    /// is false, and so is left out.
    /// </summary>
    private static int Showing(OpponentMove move, List<BattleResult> duels) => duels.Count(duel => duel.Opponent?[move] > 0);

    private static string Word(Enum value) => $"{value}".ToLowerInvariant();
}
