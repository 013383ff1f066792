/*
 * Checks how repeated log lines are folded: the first is written, the ones like it are counted,
 * and the count comes out when the window is over or the run ends. Time is passed in with each
 * call, so most tests move it by hand from Start and wait for nothing. Write feeds the folding,
 * and Keep collects what it lets through as "type: message". The last test sends a real flood
 * through a networked battle and reads the log file instead.
 */
namespace Redoubt.Tests;

public sealed class LogFoldingTests
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly RepeatFolding folding = new();
    private readonly List<string> kept = [];

    private const string Refusal = "Ignored the Powerup input of tick 12: there is no power-up 9";

    /// <summary>
    /// A sign and a decimal part belong to the number, so -5 is like 7 and 1.25 like 30. One more
    /// number, more text, or a "#" in place of a digit makes another line. Both directions are
    /// checked, since the likeness must not depend on which line came first.
    /// </summary>
    [Theory]
    [InlineData(Refusal, "Ignored the Powerup input of tick 130007: there is no power-up 255", true)]
    [InlineData("restoring at -5 with 1.25 s", "restoring at 7 with 30 s", true)]
    [InlineData(Refusal, "Ignored the CreateTower input of tick 12: there is no turret kind 9", false)]
    [InlineData("couldn't find 3,4", "couldn't find 3,4,5", false)]
    [InlineData("a message of 3 bytes", "a message of 3 bytes and more", false)]
    [InlineData("level 7", "level #", false)]
    public void Lines_are_alike_when_only_their_numbers_differ(string one, string other, bool isAlike) =>
        Assert.Equal((isAlike, isAlike), (RepeatFolding.IsAlike(one, other), RepeatFolding.IsAlike(other, one)));

    [Fact]
    public void A_repeated_line_is_written_once_and_counted_until_its_window_is_over()
    {
        // Tick 0 is written and the other 19,998 are counted; the line at 9.9 s makes it 19,999.
        // At 9.95 s nothing is due, and at exactly 10 s the count comes out. "Game start" had no
        // repeats, so it gets no count.
        for (var i = 0; i < 19_999; i++) Write($"Ignored the Powerup input of tick {i}: there is no power-up 9", Start);
        Write("Game start", Start.AddSeconds(1));
        Write("Ignored the Powerup input of tick 5: there is no power-up 9", Start.AddSeconds(9.9));
        folding.FlushDue(Start.AddSeconds(9.95), Keep);
        Assert.Equal(2, kept.Count);

        folding.FlushDue(Start.AddSeconds(10), Keep);
        Write("Ignored the Powerup input of tick 6: there is no power-up 9", Start.AddSeconds(10.5));

        Assert.Equal(
            [
                "Warning: Ignored the Powerup input of tick 0: there is no power-up 9",
                "Warning: Game start",
                "Warning: and 19,999 more like it in the last 10 s, the last: "
                + "Ignored the Powerup input of tick 5: there is no power-up 9",
                "Warning: Ignored the Powerup input of tick 6: there is no power-up 9",
            ],
            kept);
    }

    [Fact]
    public void What_is_still_counted_comes_out_at_the_next_line_after_its_window_and_when_the_run_ends()
    {
        for (var tick = 1; tick <= 3; tick++) Write($"an input of tick {tick}", Start.AddSeconds(tick));
        // The first of these comes at 12 s, after the window of the inputs ended at 11 s, and so
        // brings out their count ahead of itself.
        for (var tick = 1; tick <= 3; tick++) Write($"a snapshot of tick {tick}00", Start.AddSeconds(11 + tick));
        // The snapshots were first seen at 12 s, so 3.2 s have passed, which is reported as 4. The
        // second flush has nothing left to write.
        folding.FlushAll(Start.AddSeconds(15.2), Keep);
        folding.FlushAll(Start.AddSeconds(16), Keep);

        Assert.Equal(
            [
                "Warning: an input of tick 1",
                "Warning: and 2 more like it in the last 10 s, the last: an input of tick 3",
                "Warning: a snapshot of tick 100",
                "Warning: and 2 more like it in the last 4 s, the last: a snapshot of tick 300",
            ],
            kept);
    }

    [Fact]
    public void Lines_of_another_type_or_from_another_place_are_not_counted_as_alike()
    {
        folding.Write("broken", "", LogType.Warning, Start, Keep);
        folding.Write("broken", "", LogType.Warning, Start, Keep);
        folding.Write("broken", "", LogType.Error, Start, Keep);
        foreach (var trace in (string[])["A.cs:line 10", "A.cs:line 12", "C.cs:line 10", "A.cs:line 14"])
            folding.Write("NullReferenceException: gone", $"at {trace}", LogType.Exception, Start, Keep);

        Assert.Equal(
            [
                "Warning: broken", "Error: broken",
                .. Enumerable.Repeat("Exception: NullReferenceException: gone", 2),
            ],
            kept);
    }

    [Fact]
    public void More_shapes_than_it_follows_at_once_end_the_oldest_counts_early()
    {
        for (var shape = 0; shape < 40; shape++)
        {
            for (var repeat = 1; repeat <= 3; repeat++)
                Write($"{new string('x', shape)} {repeat}", Start.AddSeconds(shape * 0.1));
        }

        var counts = kept.Count(line => line.Contains("more like it", StringComparison.Ordinal));
        folding.FlushAll(Start.AddSeconds(5), Keep);

        var firsts = kept.Count(line => line.EndsWith(" 1", StringComparison.Ordinal));
        // Eight counts were forced out early, which means 32 shapes are followed at once; the
        // flush writes the other 32, for forty in all. A count ends with the last repeat, " 3", so
        // it isn't taken for a first line.
        Assert.Equal((40, 8, 40), (firsts, counts, kept.Count - 40));
    }

    [Fact]
    public void A_counted_line_costs_nothing_beyond_its_own_text()
    {
        // Converted to a delegate once, out here, because passing Keep itself would create a
        // delegate at each call and be measured as a cost of the folding. The lines are built
        // beforehand for the same reason.
        RepeatFolding.Pass keep = Keep;
        var lines = Enumerable.Range(0, 10_000).Select(tick => $"{Refusal} at tick {tick}").ToArray();

        var bytes = Allocations.Least(() =>
        {
            foreach (var line in lines) folding.Write(line, "", LogType.Warning, Start, keep);
        });

        Assert.Equal((0, 1), (bytes, kept.Count));
    }

    [Fact]
    public void A_flood_of_malformed_messages_leaves_the_log_with_its_first_lines_and_its_counts()
    {
        using var battle = SmallDuel.OverNetwork(out var server);
        var log = Path.Combine(battle.Driver.DataFolder, Launcher.LogFile);
        var before = File.ReadAllLines(log);
        for (var burst = 0; burst < 100; burst++)
        {
            // Two bytes and a four-byte integer, so all 100,000 messages are logged with the same
            // length of 6.
            for (var i = 0; i < 1000; i++) server.Say([0, 99, .. BitConverter.GetBytes(burst * 1000 + i)]);
            battle.Driver.Step();
        }

        battle.Driver.Wait(10);
        var counted = NewLines().Count;
        // Differs from the flood in its number alone, but the earlier window is over by now, so
        // the first of the five is written again and four are counted until Quit.
        for (var i = 0; i < 5; i++) server.Say([0, 99]);
        battle.Driver.Step();
        Stage.Quit();

        Assert.Equal(before, File.ReadAllLines(log)[..before.Length]);
        Assert.False(File.Exists(log + ".old"));
        Assert.InRange(new FileInfo(log).Length, 0, 16 * 1024);
        Assert.Equal(2, counted);
        Assert.Equal(
            [
                "Warning: Ignored an unknown or truncated message of 6 bytes",
                "Warning: and 99,999 more like it in the last 10 s, the last: "
                + "Ignored an unknown or truncated message of 6 bytes",
                "Warning: Ignored an unknown or truncated message of 2 bytes",
                "Warning: and 4 more like it in the last 1 s, the last: Ignored an unknown or truncated message of 2 bytes",
            ],
            NewLines());
        // The driver hears each message, 100,000 and then 5: folding thins out the file, not what
        // listeners receive.
        Assert.Equal(
            100_005, battle.Driver.Messages.Count(line => line.StartsWith("Ignored an unknown", StringComparison.Ordinal)));

        List<string> NewLines() =>
        [
            .. File.ReadAllLines(log)[before.Length..].Where(line => line.Contains("message of", StringComparison.Ordinal))
                .Select(Untimed),
        ];
    }

    /// <summary>
    /// The pattern serves as a ruler: its length, with the space at the end, is the width of the
    /// time before each line.
    /// </summary>
    private static string Untimed(string line) => line["yyyy-MM-dd HH:mm:ss ".Length..];

    private void Write(string message, DateTime now) => folding.Write(message, "", LogType.Warning, now, Keep);

    private void Keep(string message, string stackTrace, LogType type) => kept.Add($"{type}: {message}");
}
