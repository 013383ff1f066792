/*
 * Sends one value of a million letters through a remote setting, a page name and a crash
 * breadcrumb, quits, and reads the log files back. Long lines must be cut to LongLines.MostBytes
 * with a notice of the cut, the journal must still be JSON line by line, and the game log must
 * keep its first line.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Redoubt.Tests;

public sealed class LongValueTests
{
    [Fact]
    public void A_value_of_a_million_letters_leaves_every_log_in_lines_of_its_bound_under_its_cap_with_the_first_lines_kept()
    {
        // Within what remote.json may hold.
        var value = new string('g', 1_000_000);
        using var driver = Driver.Start(new DriverOptions().WithRemote("ad_provider_name", value));
        driver.WaitForScene();
        LogManager.EnteringPage(value);
        FirebaseManager.LogToCrashlytics(value);
        driver.Wait(6);
        Stage.Quit();

        var logs = Path.Combine(driver.DataFolder, "logs");
        Assert.Equal(
            ["analytics.jsonl", "crash.log", "game.log"], Directory.GetFiles(logs).Select(Path.GetFileName).Order());
        var game = File.ReadAllLines(Path.Combine(logs, "game.log"));
        // Skips the 20 characters of the time stamp, which differ from run to run.
        Assert.StartsWith("Log: Redoubt ", game[0]["yyyy-MM-dd HH:mm:ss ".Length..], StringComparison.Ordinal);
        Assert.Contains(game, line => line.Contains("Remote Config ad_provider_name: ggg", StringComparison.Ordinal)
            && line.EndsWith(" more bytes cut)", StringComparison.Ordinal));

        var journal = File.ReadAllLines(Path.Combine(logs, "analytics.jsonl"));
        // Parse throws on malformed text, so a line cut in the middle of a JSON string fails here.
        Assert.All(journal, line => JsonNode.Parse(line));
        Assert.Contains(journal, line => line.Contains("\"page_name\":\"ggg", StringComparison.Ordinal));
        Assert.Contains(journal, line => line.Contains("\"name\":\"entering_page:ggg", StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(logs))
        {
            // The bound is in UTF-8 bytes, not characters, and the lower end of 1 rules out empty
            // lines.
            Assert.All(File.ReadAllLines(file), line => Assert.InRange(Encoding.UTF8.GetByteCount(line), 1, LongLines.MostBytes));
            Assert.Contains(File.ReadAllLines(file), line => line.Contains("more bytes cut", StringComparison.Ordinal));
        }
    }
}
