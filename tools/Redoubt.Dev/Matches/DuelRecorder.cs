using System.Globalization;
using System.Text.RegularExpressions;

namespace Redoubt.Dev;

/// <summary>
/// Keeps one client's account of a network duel in a folder: the state of every snapshot tick (a tick saved again after a
/// restore is written over, since that is what the battle became), the moves, and how the duel ended.
/// </summary>
public sealed class DuelRecorder : IDisposable
{
    public const string States = "states", Moves = "moves.txt", Result = "result.txt", GameLog = "game.log";

    /// <summary>The moment, in milliseconds of the machine's calendar, at which each snapshot tick was first run.</summary>
    public const string Clock = "clock.txt";

    private static readonly Regex Refusal = new(@"^Ignored the (\w+) input of tick (\d+) from (the player|the opponent): (.*)$");

    private readonly Driver driver;
    private readonly string folder;
    private readonly List<NetworkInputs> sent = [];
    private readonly HashSet<uint> timed = [];
    private List<NetworkInputs> made = [];

    public DuelRecorder(Driver driver, string folder)
    {
        (this.driver, this.folder) = (driver, folder);
        Directory.CreateDirectory(Path.Combine(folder, States));
        SnapshotManager.Saved += Write;
        driver.Stepped += NoteSent;
    }

    /// <summary>The moves of the player's own that have been sent so far.</summary>
    public int Sent => sent.Count;

    public void Dispose() => SnapshotManager.Saved -= Write;

    /// <summary>Holds on to the battle's record of moves, which outlives the scene only through this.</summary>
    public void Begin() => made = SnapshotManager.Instance.Required().Snaps.inputs;

    public void WriteMoves()
    {
        var run = made.ToHashSet();
        var reasons = new Dictionary<(string, uint, bool), string>();
        foreach (var message in driver.Messages)
        {
            if (Refusal.Match(message) is not { Success: true } refusal) continue;
            var key = (refusal.Groups[1].Value, uint.Parse(refusal.Groups[2].Value, CultureInfo.InvariantCulture),
                refusal.Groups[3].Value == "the player");
            reasons[key] = refusal.Groups[4].Value;
        }

        var lines = made.Concat(sent.Where(input => !run.Contains(input))).OrderBy(input => input.frame)
            .Select(input => MoveLog.Line(
                input, run.Contains(input), reasons.GetValueOrDefault(($"{input.opCode}", input.frame, input.isPlayer1))));
        File.WriteAllLines(Path.Combine(folder, Moves), lines);
    }

    /// <summary>What the game wrote to its debug log, for finding out why the clients differ.</summary>
    public void WriteLog() => File.WriteAllLines(Path.Combine(folder, GameLog), driver.Messages);

    public void WriteResult(string result) => File.WriteAllText(Path.Combine(folder, Result), result + "\n");

    private void Write(Snapshot saved)
    {
        File.WriteAllText(Path.Combine(folder, States, $"{saved.frame}.txt"), BattleText.Describe(saved));

        // Both clients run on one machine, so its calendar tells how far apart their clocks are; a save after a restore
        // comes late, and says nothing of that.
        if (!timed.Add(saved.frame)) return;
        var now = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        File.AppendAllText(Path.Combine(folder, Clock), string.Create(CultureInfo.InvariantCulture, $"{saved.frame} {now:F1}\n"));
    }

    // The player's moves wait in the queue for their tick, where one that is never run would otherwise go unseen.
    // One that is made within the frame in which it was sent has left the queue by the frame's end, but not the record.
    private void NoteSent()
    {
        if (SnapshotManager.Instance is not { } snapshots) return;
        foreach (var input in snapshots.receivedInputs.Concat(made))
            if (input.isPlayer1 && !sent.Contains(input)) sent.Add(input);
    }
}
