/*
 * Checks that a snapshot dump replaces whatever already stands at its file name instead of writing
 * through it, with a named pipe at one coming save's name and a symbolic link at the next.
 */
namespace Redoubt.Tests;

public sealed class SnapshotDumpTests
{
    [Fact]
    public void A_pipe_or_a_link_at_the_name_of_a_dump_is_replaced_without_being_opened()
    {
        using var battle = SmallDuel.OverNetwork(out _);
        var next = (Tickmanager.frame / SnapshotManager.TicksBetweenSaves + 1) * SnapshotManager.TicksBetweenSaves;
        Directory.CreateDirectory(SnapshotDump.Folder);
        var (pipe, link) = (Dump(next), Dump(next + SnapshotManager.TicksBetweenSaves));
        var elsewhere = Path.Combine(App.DataFolder, "mine.txt");
        File.WriteAllText(elsewhere, "mine");
        Strangers.Make(Stranger.Pipe, pipe);
        File.CreateSymbolicLink(link, elsewhere);
        using var rescue = new PipeRescue(pipe);

        // Runs one tick beyond the second save, so both are dumped: from tick 5, with a save every
        // 100, that is 196 ticks.
        battle.Ticks((int)(next + SnapshotManager.TicksBetweenSaves - Tickmanager.frame) + 1);

        Assert.Equal((false, "mine"), (rescue.WasNeeded, File.ReadAllText(elsewhere)));
        Assert.All([pipe, link], dump => Assert.Contains("Input Count=", File.ReadAllText(dump), StringComparison.Ordinal));
    }

    private static string Dump(uint tick) => Path.Combine(SnapshotDump.Folder, $"{tick}.txt");
}
