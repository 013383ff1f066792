/*
 * Parses the requested duels, plays them, and judges them from the accounts that the clients leave
 * on disk. A single duel is played in this process; several are each played by a child process
 * running this same command with a hidden option, which only plays and reports success through its
 * exit code. The parent waits for all the children, prints their output in order, then compares
 * each pair of client folders and prints a table. Texts, folders and outcomes are matched by index
 * throughout, so the lists must keep one order.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Redoubt.Dev;

/// <summary>
/// Plays network duels on this machine, each between two client processes behind delayed lines of their own, all at once,
/// and holds the two clients of each to one battle: the same state at every snapshot tick, every move made on both, and a
/// duel played to its end won on one side and lost on the other.
/// </summary>
internal sealed class LoopbackDuelCommand : IDevCommand
{
    /// <summary>
    /// Equal lines, a jittered line, unequal lines and one duel to the end. These stay as texts
    /// because a child process is handed its case as text and parses it again.
    /// </summary>
    private static readonly string[] Cases = ["0", "40", "120", "60~30", "0/120", "40!"];

    public Command Define()
    {
        var cases = new Option<string[]>("--case")
        {
            Description = "A duel: the delay of both lines in ms (\"40\", \"60~30\" with jitter), or of each (\"0/120\"); "
                + "\"!\" after it plays it to the end, with the second client idle",
            DefaultValueFactory = _ => Cases,
            AllowMultipleArgumentsPerToken = true,
        };
        var record = new Option<string?>("--record") { Description = "A folder to keep the clients' accounts in" };
        var windows = new Option<string?>("--windows-client")
        {
            Description = "A Windows build of this tool, which Wine runs as each duel's second client",
        };
        // What each duel of several does in a process of its own: the one that started it judges them all together.
        var playOnly = new Option<bool>("--play-only") { Hidden = true };
        var command = new Command("loopback-duel", "Plays network duels between two headless clients on loopback")
        {
            cases, record, windows, playOnly,
        };
        // The playing branch must not reach Run, or a child would judge its duel as well as the
        // parent.
        command.SetAction(given => given.GetValue(playOnly)
            ? PlayOne(given.GetValue(cases) ?? Cases, given.GetValue(record), given.GetValue(windows))
            : Run(given.GetValue(cases) ?? Cases, given.GetValue(record), given.GetValue(windows)));
        return command;
    }

    private static int Run(string[] texts, string? record, string? windowsClient)
    {
        var cases = texts.Select(DuelCase.Parse).ToList();
        // IndexOf gives -1 when every text was parsed, so the branch is taken only for a null, and
        // the index finds the text to blame.
        if (cases.IndexOf(null) is var wrong and >= 0)
        {
            Console.Error.WriteLine($"'{texts[wrong]}' is not a delay such as 40, 60~30 or 0/120.");
            return 1;
        }

        var folder = record ?? Directory.CreateTempSubdirectory("redoubt-duels-").FullName;
        // A lone duel uses the folder itself; with two, the first goes to case-1 and the second to
        // case-2 beneath it.
        var folders = cases.Count == 1 ? [folder] : cases.Select((_, i) => Path.Combine(folder, $"case-{i + 1}")).ToList();
        var played = cases.Count == 1
            ? [cases[0]!.Play(folders[0], windowsClient)]
            : PlayAtOnce(texts, folders, windowsClient);
        // Made into a list so that every duel is judged and printed before the table; a lazy
        // sequence would stop at the first failure when All reads it.
        var judged = cases.Select((duel, i) => Judge(duel!, folders[i], played[i])).ToList();
        PrintTable(cases!, folders);
        var isGood = judged.All(isGood => isGood);

        // Each client's states, moves, result and log, for finding out where the two went apart.
        if (isGood && record is null) Directory.Delete(folder, recursive: true);
        else Console.WriteLine($"The clients' accounts are in {folder}");
        return isGood ? 0 : 1;
    }

    /// <summary>
    /// Anything but exactly one valid case with a folder exits with 1, which the parent reads as a
    /// duel that did not come through.
    /// </summary>
    private static int PlayOne(string[] texts, string? folder, string? windowsClient) =>
        texts is [var text] && DuelCase.Parse(text) is { } duel && folder is not null && duel.Play(folder, windowsClient) ? 0 : 1;

    /// <summary>Each duel in a process of its own, since the match server's log is the whole process's.</summary>
    private static bool[] PlayAtOnce(string[] texts, List<string> folders, string? windowsClient)
    {
        // ToList starts every process before the first wait; left lazy, the duels would run one
        // after another.
        var runs = texts.Select((text, i) => StartCase(text, folders[i], windowsClient)).ToList();
        // Without a timeout this also waits for the redirected output to be read to its end, so
        // the buffers are complete when printed.
        foreach (var (process, _) in runs) process.WaitForExit();
        return
        [
            .. runs.Select((run, i) =>
            {
                Console.WriteLine($"-- {texts[i]}");
                lock (run.Output) Console.Write(run.Output);
                return run.Process.ExitCode == 0;
            }),
        ];
    }

    private static (Process Process, StringBuilder Output) StartCase(string text, string folder, string? windowsClient)
    {
        string[] arguments = ["loopback-duel", "--play-only", "--case", text, "--record", folder];
        if (windowsClient is not null) arguments = [.. arguments, "--windows-client", windowsClient];
        var start = new ProcessStartInfo("dotnet", [typeof(ThisTool).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        var process = Process.Start(start).Required();
        var output = new StringBuilder();
        process.OutputDataReceived += (_, line) => Append(output, line.Data);
        process.ErrorDataReceived += (_, line) => Append(output, line.Data);
        // Both streams are read as they fill; a child would block on a full pipe if either were
        // left unread until it exited.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return (process, output);

        static void Append(StringBuilder output, string? line)
        {
            // A null line marks the end of a stream, not an empty line of output.
            if (line is null) return;
            // The two streams raise their events on pool threads and share one builder, which does
            // not lock itself.
            lock (output) output.AppendLine(line);
        }
    }

    /// <summary>
    /// Compares the accounts even when the playing failed, so that whatever was written still helps
    /// to explain it; the verdict then stays false.
    /// </summary>
    private static bool Judge(DuelCase duel, string folder, bool hasPlayed)
    {
        var (first, second) = (DuelCase.ClientFolder(folder, 1), DuelCase.ClientFolder(folder, 2));
        var comparison = DuelComparison.Of(first, second);
        var isGood = hasPlayed;
        Console.WriteLine($"== {duel.Name}");
        if (!hasPlayed) Console.WriteLine("a client failed or did not finish");
        if (comparison.Difference is { } difference) Console.WriteLine($"the clients drift apart at {difference}");
        if (comparison.StatesCompared == 0) Console.WriteLine("no snapshot tick was saved by both clients");
        // A null gap compares false here and prints nothing, yet Agrees is false for it too, so
        // the duel still fails.
        if (comparison.ClockGap > DuelComparison.MostClockGap)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"the clocks came {comparison.ClockGap:F0} ticks apart, more than {DuelComparison.MostClockGap}"));
        foreach (var (client, tally) in new[] { (1, comparison.First), (2, comparison.Second) })
        {
            foreach (var disagreement in tally.Disagreements.Take(5))
                Console.WriteLine($"a move of client {client}, {disagreement}");
            if (tally.Disagreements.Count > 5) Console.WriteLine($"and {tally.Disagreements.Count - 5} more of client {client}");
        }

        isGood &= comparison.Agrees;
        if (duel.IsToTheEnd) isGood &= JudgeEnding(first, second);
        Console.WriteLine(isGood ? "passed" : "FAILED");
        return isGood;
    }

    /// <summary>One client must have won and the other lost, at one tick, and each rating and report must follow.</summary>
    private static bool JudgeEnding(string first, string second)
    {
        var results = new[] { first, second }.Select(ResultOf).ToList();
        foreach (var (client, result) in results.Index()) Console.WriteLine($"client {client + 1}: {result}");
        // "Victory on tick 5000" gives "Victory" here and "5000" below. Sorting lets either client
        // be the winner. A missing result has no " on tick ", so its tick is empty and the duel
        // counts as undecided.
        var endings = results.Select(result => result.Split(" on tick ")[0]).Order().ToList();
        var ticks = results.Select(result => result.Split(" on tick ") is [_, var rest] ? rest.Split(' ')[0] : "").ToList();
        var isDecided = endings is ["Defeat", "Victory"] && ticks[0] != "" && ticks[0] == ticks[1];
        // A result that does not start with "Victory" is held to the rules of a defeat: the lose
        // report, and no rise in rating.
        var isRated = results.All(result => result.StartsWith("Victory", StringComparison.Ordinal)
            ? result.Contains("[win_duel]", StringComparison.Ordinal) && Rises(result)
            : result.Contains("[lose_duel]", StringComparison.Ordinal) && !Rises(result));
        if (!isDecided) Console.WriteLine("the duel did not end with one victory and one defeat at one tick");
        else if (!isRated) Console.WriteLine("the ratings or the reports do not follow the result");
        return isDecided && isRated;

        // "rating 100 to 112, ..." splits into 100 and "112,", whose comma is trimmed before
        // parsing, so it rises. Text without this form gives false.
        static bool Rises(string result) =>
            result.Split("rating ") is [_, var rest] && rest.Split(' ') is [var before, "to", var after, ..]
            && int.Parse(after.TrimEnd(','), CultureInfo.InvariantCulture) > int.Parse(before, CultureInfo.InvariantCulture);
    }

    private static string Ticks(double? gap) => gap is { } ticks ? $"{ticks:F0} ticks" : "unknown";

    /// <summary>
    /// The text for a missing file is printed like any result, and matches neither ending.
    /// </summary>
    private static string ResultOf(string client)
    {
        var file = Path.Combine(client, DuelRecorder.Result);
        return File.Exists(file) ? File.ReadAllText(file).Trim() : "no result was written";
    }

    private static void PrintTable(List<DuelCase> cases, List<string> folders)
    {
        Console.WriteLine();
        Console.WriteLine(
            $"{"delay",-24} {"moves 1>2",9} {"made at 2",9} {"moves 2>1",9} {"made at 1",9} {"same tick",9} {"clock gap",9}"
            + "  states agreeing");
        foreach (var (duel, folder) in cases.Zip(folders))
        {
            // Read from disk a second time, since Judge returns only its verdict; Run must
            // therefore delete the folder after the table is printed.
            var comparison = DuelComparison.Of(DuelCase.ClientFolder(folder, 1), DuelCase.ClientFolder(folder, 2));
            var (first, second) = (comparison.First, comparison.Second);
            // Each "made at" column counts only moves made on both clients, so a figure below the
            // sender's own count shows moves that the other did not make.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{duel.Name,-24} {first.Made,9} {first.MadeThere,9} {second.Made,9} {second.MadeThere,9} "
                + $"{comparison.SameTickPairs,9} {Ticks(comparison.ClockGap),9}  "
                + $"{comparison.StatesAgreeing} of {comparison.StatesCompared}"));
        }
    }
}
