using System.Globalization;

namespace Redoubt.Dev;

/// <summary>
/// Holds two clients' accounts of one duel against each other: each tick that both saved must read the same once one of
/// them is turned half a circle, and each move that one client made must have been made by the other at its tick.
/// </summary>
public sealed class DuelComparison
{
    private DuelComparison(string first, string second)
    {
        var ticks = Ticks(first).Intersect(Ticks(second)).Order().ToList();
        foreach (var tick in ticks)
        {
            if (FirstDifference(first, second, tick) is not { } difference) StatesAgreeing++;
            else Difference ??= difference;
        }

        StatesCompared = ticks.Count;
        ClockGap = LargestGap(first, second);
        var lastTick = ticks.Count > 0 ? ticks[^1] : 0;
        var firstMoves = ReadMoves(first);
        var secondMoves = ReadMoves(second);
        (First, Second) = (Count(firstMoves, secondMoves, lastTick), Count(secondMoves, firstMoves, lastTick));
        var secondTicks = secondMoves.Where(move => move.IsMine).Select(move => move.Tick).ToHashSet();
        SameTickPairs = firstMoves.Count(move => move.IsMine && secondTicks.Contains(move.Tick));
    }

    /// <summary>The first tick at which the two disagree, what about and how; null when they never do.</summary>
    public string? Difference { get; }

    /// <summary>Snapshot ticks that both saved, and of those the ones that agree.</summary>
    public int StatesCompared { get; }

    public int StatesAgreeing { get; }

    /// <summary>
    /// The most ticks by which one client's clock was ahead of the other's, from the moments at which each first ran a
    /// snapshot tick; null when they share none.
    /// </summary>
    public double? ClockGap { get; }

    /// <summary>How the first client's moves went, and the second's.</summary>
    public Tally First { get; }

    public Tally Second { get; }

    /// <summary>Moves of the first client that fell on a tick on which the second made one of its own.</summary>
    public int SameTickPairs { get; }

    /// <summary>
    /// "Within a few ticks": a frame's worth of lateness on each client is two ticks, and the rest is what the server's
    /// pacing lets them wander.
    /// </summary>
    public const double MostClockGap = 10;

    /// <summary>
    /// Each clock starts when its client hears that the match has begun, which one behind a longer line hears later; the
    /// server's pacing brings the two together within the first two snapshots' time.
    /// </summary>
    private const uint PacedFrom = 2 * SnapshotManager.TicksBetweenSaves;

    public bool Agrees => Difference is null && StatesCompared > 0 && First.Disagreements.Count == 0
        && Second.Disagreements.Count == 0 && ClockGap <= MostClockGap;

    public static DuelComparison Of(string first, string second) => new(first, second);

    private static IEnumerable<uint> Ticks(string folder)
    {
        var states = Path.Combine(folder, DuelRecorder.States);
        if (!Directory.Exists(states)) return [];
        return Directory.EnumerateFiles(states, "*.txt")
            .Select(file => uint.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture,
                out var tick) ? tick : (uint?)null)
            .OfType<uint>();
    }

    private static string? FirstDifference(string first, string second, uint tick)
    {
        var mine = BattleText.Read(File.ReadLines(StateFile(first, tick)), mirrored: false);
        var theirs = BattleText.Read(File.ReadLines(StateFile(second, tick)), mirrored: true);
        var what = mine.Keys.Union(theirs.Keys).OrderBy(Rank).ThenBy(key => key, StringComparer.Ordinal)
            .FirstOrDefault(key => mine.GetValueOrDefault(key) != theirs.GetValueOrDefault(key));
        if (what is null) return null;
        return $"tick {tick}, {what}: client 1 has {mine.GetValueOrDefault(what) ?? "nothing"}, "
            + $"client 2 has {theirs.GetValueOrDefault(what) ?? "nothing"} (as client 1 would see it)";
    }

    // The sides' money and bases first, then their turrets, enemies and the field, so that the cause tends to come first.
    private static int Rank(string what) => what.Split(' ') switch
    {
        [_, "base" or "money" or "wave"] => 0,
        [_, "turret", ..] => 1,
        ["obstacle" or "cell", ..] => 2,
        _ => 3,
    };

    private static double? LargestGap(string first, string second)
    {
        var (mine, theirs) = (ReadClock(first), ReadClock(second));
        var gaps = mine.Keys.Intersect(theirs.Keys).Where(static tick => tick >= PacedFrom)
            .Select(tick => Math.Abs(mine[tick] - theirs[tick]) / 1000 * Utilities.secToFrame).ToList();
        return gaps.Count > 0 ? gaps.Max() : null;
    }

    private static Dictionary<uint, double> ReadClock(string folder)
    {
        var file = Path.Combine(folder, DuelRecorder.Clock);
        var moments = new Dictionary<uint, double>();
        foreach (var line in File.Exists(file) ? File.ReadLines(file) : [])
        {
            if (line.Split(' ') is [var tick, var at]
                && uint.TryParse(tick, NumberStyles.None, CultureInfo.InvariantCulture, out var frame)
                && double.TryParse(at, NumberStyles.Float, CultureInfo.InvariantCulture, out var milliseconds))
                moments.TryAdd(frame, milliseconds);
        }

        return moments;
    }

    private static string StateFile(string folder, uint tick) => Path.Combine(folder, DuelRecorder.States, $"{tick}.txt");

    private static List<MoveLog.Move> ReadMoves(string folder)
    {
        var file = Path.Combine(folder, DuelRecorder.Moves);
        return File.Exists(file) ? [.. MoveLog.Read(File.ReadLines(file))] : [];
    }

    /// <summary>
    /// The moves that one client sent, those that it made, and how many of those the other made at the same tick, with
    /// every move whose outcome differs between the two. A move stamped after the last tick that both clients saved may not
    /// have been run by the slower one, so it is not counted.
    /// </summary>
    private static Tally Count(List<MoveLog.Move> sender, List<MoveLog.Move> receiver, uint lastTick)
    {
        var sent = sender.Where(move => move.IsMine && move.Tick < lastTick).ToList();
        var unmatched = receiver.Where(move => !move.IsMine).ToList();
        var tally = new Tally { Sent = sent.Count, Made = sent.Count(move => move.IsMade) };
        foreach (var move in sent)
        {
            var match = unmatched.FindIndex(other => other.What == move.What);
            var status = match < 0 ? "never seen" : unmatched[match].Status;
            if (match >= 0) unmatched.RemoveAt(match);
            if (move.IsMade && status == MoveLog.Made) tally.MadeThere++;
            if (move.IsMade != (status == MoveLog.Made))
                tally.Disagreements.Add($"{move.What}: {move.Status} by its sender, {status} by the other");
        }

        return tally;
    }

    /// <summary>How one client's moves went on both.</summary>
    public sealed class Tally
    {
        public int Sent { get; init; }

        public int Made { get; init; }

        public int MadeThere { get; set; }

        public List<string> Disagreements { get; } = [];
    }
}
