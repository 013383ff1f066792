/*
 * Checks on real files that the capped log keeps to its size, rotates into ".old", cuts long
 * lines, and moves aside whatever stands at its name without being a plain file of its own. Each
 * test appends through CappedLogFile, or calls LongLines directly, and then reads the folder back.
 * Warnings raised meanwhile are gathered by Listen, which is subscribed from construction to
 * Dispose. AssertCut holds the form of a cut line for both tests that need it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Redoubt.Tests;

public sealed class CappedLogFileTests : IDisposable
{
    // For a folder of its own, and a debug log that no earlier run still writes into.
    private readonly Driver driver = Driver.StartEmpty();
    private readonly List<string> warnings = [];

    public CappedLogFileTests() => Log.MessageReceived += Listen;

    private string LogPath => Path.Combine(driver.DataFolder, "logs", "game.log");

    public void Dispose()
    {
        // The event is static, so without this the finished test would stay subscribed and go on
        // collecting the warnings of later ones.
        Log.MessageReceived -= Listen;
        driver.Dispose();
    }

    /// <param name="stranger">What stands at the name, or null for a link to a file outside the folder.</param>
    [Theory]
    [InlineData("game.log", Stranger.Pipe, "empty, or no plain file")]
    [InlineData("game.log", Stranger.LinkToEndlessDevice, "a link to /dev/zero")]
    [InlineData("game.log", Stranger.Directory, "a directory")]
    [InlineData("game.log", null, "a link to ")]
    [InlineData("game.log.old", Stranger.Directory, "a directory")]
    [InlineData("game.log.old", null, "a link to ")]
    public void What_is_no_plain_file_at_a_name_of_the_log_is_moved_aside_unopened_and_a_fresh_file_begun(
        string name, Stranger? stranger, string what)
    {
        var path = Path.Combine(driver.DataFolder, "logs", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var outside = Path.Combine(driver.DataFolder, "outside.txt");
        File.WriteAllText(outside, "not the log's");
        if (stranger is { } kind) Strangers.Make(kind, path);
        else File.CreateSymbolicLink(path, outside);
        var isRotation = name.EndsWith(".old", StringComparison.Ordinal);
        // Fills the log to CapBytes - 9, newline included. The 15 bytes of "the first line" and
        // its newline then pass the cap, which forces a rotation onto the name where the stranger
        // stands.
        if (isRotation) File.WriteAllText(LogPath, new string('x', (int)CappedLogFile.CapBytes - 10) + "\n");

        using (var rescue = new PipeRescue(path))
        {
            new CappedLogFile(LogPath).Append("the first line");
            Assert.False(rescue.WasNeeded);
        }

        Assert.Equal("not the log's", File.ReadAllText(outside));
        Assert.Equal(["the first line"], File.ReadAllLines(LogPath));
        // The second half accepts a link by the target it records, so a moved link counts even if
        // that target cannot be reached from its new name.
        Assert.True(Path.Exists(path + ".aside-1") || new FileInfo(path + ".aside-1").LinkTarget is not null);
        // Compares just the beginning, since the warning may go on after it; a warning shorter
        // than that makes the slice throw, which fails the test too.
        Assert.Equal($"The log {path} was {what}", Assert.Single(warnings)[..$"The log {path} was {what}".Length]);
        if (isRotation) Assert.Equal(CappedLogFile.CapBytes - 9, new FileInfo(path).Length);
    }

    [Fact]
    public void A_hard_link_at_the_name_of_the_log_is_moved_aside_and_the_file_it_shares_is_not_written()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        var outside = Path.Combine(driver.DataFolder, "outside.txt");
        File.WriteAllText(outside, "not the log's\n");
        // Without -s, ln gives the same file a second name, so an append through LogPath would
        // show up in the outside file. The wait makes sure the name exists before the log is
        // opened.
        using (var ln = Process.Start("ln", [outside, LogPath])) ln.WaitForExit();

        new CappedLogFile(LogPath).Append("the first line");

        Assert.Equal("not the log's\n", File.ReadAllText(outside));
        Assert.Equal(["the first line"], File.ReadAllLines(LogPath));
        Assert.Equal("not the log's\n", File.ReadAllText(LogPath + ".aside-1"));
        Assert.StartsWith($"The log {LogPath} was a file with another name", Assert.Single(warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_long_line_is_cut_and_says_how_much_so_the_file_keeps_its_cap_and_its_first_lines()
    {
        var file = new CappedLogFile(LogPath);
        file.Append("Redoubt starts");
        var value = new string('v', 1 << 20);
        for (var i = 0; i < 10; i++) file.Append($"Remote Config ad_provider_name: {value}");

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal((11, "Redoubt starts"), (lines.Length, lines[0]));
        Assert.All(lines[1..], line => AssertCut($"Remote Config ad_provider_name: {value}", line));
        // The lower bound shows that each of the ten long lines kept about 4000 bytes instead of
        // being dropped; the eleventh share of the upper one leaves room for the short first line
        // and the newlines.
        Assert.InRange(new FileInfo(LogPath).Length, 10 * 4000, 11 * LongLines.MostBytes);
    }

    [Fact]
    public void No_file_passes_its_cap_as_lines_fill_it_and_the_old_one()
    {
        var file = new CappedLogFile(LogPath);
        for (var i = 0; i < 700; i++) file.Append($"{i} {new string('x', 3000)}");

        Assert.True(File.Exists(LogPath + ".old"));
        Assert.InRange(new FileInfo(LogPath).Length, 1, CappedLogFile.CapBytes);
        // A line here takes at most 3005 bytes with its number and newline, so an old file within
        // 3100 of the cap was rotated when the next line no longer fitted, not earlier.
        Assert.InRange(new FileInfo(LogPath + ".old").Length, CappedLogFile.CapBytes - 3100, CappedLogFile.CapBytes);
    }

    /// <summary>
    /// The counts sit on both sides of the bound in bytes, not characters: 2048 of the two-byte é
    /// make exactly 4096 and stay, one more makes 4098 and is cut. A lone surrogate is encoded as
    /// the three-byte replacement character, so 1400 of them make 4200.
    /// </summary>
    [Theory]
    [InlineData("a", 4096, 4096)]
    [InlineData("a", 4097, 4096)]
    [InlineData("é", 2048, 4096)]
    [InlineData("é", 2049, 4096)]
    [InlineData("€", 2000, 4096)]
    [InlineData("😀", 1100, 4096)]
    [InlineData("\uD800", 1400, 4096)]
    public void A_line_is_cut_whole_characters_within_its_bound(string character, int count, int bound)
    {
        var line = string.Concat(Enumerable.Repeat(character, count));
        var bytes = Encoding.UTF8.GetByteCount(line);

        var kept = LongLines.Bounded(line);

        if (bytes <= bound)
        {
            // A line that fits must come back as the same string object, not as an equal copy.
            Assert.Same(line, kept);
            return;
        }

        Assert.InRange(Encoding.UTF8.GetByteCount(kept), bound - 60, bound);
        AssertCut(line, kept);
    }

    /// <summary>The start of the line, whole, and the count of the bytes after it.</summary>
    private static void AssertCut(string line, string kept)
    {
        // The last ellipsis is the one the cut added, even if the line has some of its own. If
        // 4,050 of 6,000 bytes are kept before it, the note after it must say 1,950.
        var start = kept[..kept.LastIndexOf('…')];
        Assert.Equal(line[..start.Length], start);
        var cut = Encoding.UTF8.GetByteCount(line) - Encoding.UTF8.GetByteCount(start);
        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"{start}… ({cut:N0} more bytes cut)"), kept);
        Assert.InRange(Encoding.UTF8.GetByteCount(kept), 1, LongLines.MostBytes);
    }

    private void Listen(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Warning) lock (warnings) warnings.Add(message);
    }
}
