/*
 * Checks that a saved game outlives a missing, damaged or strange file at the state path or at the
 * ".bak" copy beside it. Each test plays one or more runs through the Installation, tampers with
 * the files, then starts or plays again and looks at the driver's messages, the state in memory
 * and the copies on disk. The copy trails the state file by one change, so runs that set different
 * tokens tell which of the two was read.
 */
namespace Redoubt.Tests;

public sealed class LastGoodStateTests : IDisposable
{
    private readonly Installation install = new();

    private string LastGoodPath => install.StatePath + ".bak";

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_missing_state_file_is_made_good_from_the_last_good_one_which_no_later_start_loses()
    {
        install.Play(state =>
        {
            state.Token = 4141;
            Player.WinUpTo(2);
        });
        // Takes the state file to 4142 while the last good copy stays at 4141, so the 4141 found
        // after the deletion can only have come from the copy.
        install.Play(state => state.Token++);
        File.Delete(install.StatePath);

        using (var driver = install.Start())
        {
            Assert.Contains(driver.Messages, message => message.Contains("is missing; going on from the last good state"));
            Assert.Equal(4141, GameStateManager.State.Token);
        }

        // Three more runs without a change must leave both copies at 4141 with two levels' stars.
        // A start that saved an empty state over either one would show here.
        for (var run = 0; run < 3; run++) install.Play(_ => { });
        Assert.All(new[] { install.StatePath, LastGoodPath }, copy =>
        {
            var state = StateFile.ReadCopy(copy);
            Assert.Equal((4141, 2), (state.Token, state.Seasons[0].LevelStars.Count));
        });
    }

    [Fact]
    public void With_both_copies_damaged_a_new_state_begins_and_neither_is_ever_written_over()
    {
        install.Play(_ => { });
        install.Play(_ => { });
        File.WriteAllText(install.StatePath, "state");
        File.WriteAllText(LastGoodPath, "last good");

        using (var driver = install.Start())
        {
            driver.ExpectError("cannot be read");
            Assert.Contains(driver.Messages, message => message.Contains("a new state"));
        }

        // Each run adds one to the new state's token, so 3 at the end means it began at 0 and was
        // carried from run to run. The damaged texts must still stand under their new names after
        // these saves.
        for (var run = 0; run < 3; run++) install.Play(state => state.Token++);
        Assert.Equal("state", File.ReadAllText(install.StatePath + ".damaged-1"));
        Assert.Equal("last good", File.ReadAllText(LastGoodPath + ".damaged-1"));
        Assert.Equal(3, StateFile.ReadCopy(install.StatePath).Token);
    }

    /// <summary>
    /// With the state file replaced, the start goes on from the copy, whose token is 1. With the
    /// copy replaced, nothing readable is left and the token is 0.
    /// </summary>
    [Theory]
    [InlineData(Stranger.Pipe, false)]
    [InlineData(Stranger.LinkToEndlessDevice, false)]
    [InlineData(Stranger.Directory, false)]
    [InlineData(Stranger.TooLarge, false)]
    [InlineData(Stranger.Pipe, true)]
    [InlineData(Stranger.LinkToEndlessDevice, true)]
    [InlineData(Stranger.Directory, true)]
    [InlineData(Stranger.TooLarge, true)]
    public void What_is_no_plain_file_is_set_aside_unread(Stranger stranger, bool isLastGood)
    {
        install.Play(state => state.Token = 1);
        install.Play(state => state.Token = 2);
        var path = isLastGood ? LastGoodPath : install.StatePath;
        // A start turns to the copy once the state file is missing, so that file goes too;
        // otherwise token 2 would be read from it.
        if (isLastGood) File.Delete(install.StatePath);
        File.Delete(path);
        Strangers.Make(stranger, path);

        using (var rescue = new PipeRescue(path))
        {
            using var driver = install.Start();
            driver.ExpectError("cannot be read");
            Assert.Equal(isLastGood ? 0 : 1, GameStateManager.State.Token);
            Assert.False(rescue.WasNeeded);
        }

        var aside = path + ".damaged-1";
        // Each kind is known again by what a rename keeps: the link's own target, the directory,
        // the length one byte over the bound. The pipe is only checked for being there, since
        // opening it to look could block.
        Assert.True(stranger switch
        {
            Stranger.LinkToEndlessDevice => new FileInfo(aside).LinkTarget == "/dev/zero",
            Stranger.Directory => Directory.Exists(aside),
            Stranger.TooLarge => new FileInfo(aside).Length == StateFile.MostBytes + 1,
            _ => File.Exists(aside),
        });
        install.Play(state => Assert.Equal(isLastGood ? 0 : 1, state.Token));
    }

    [Theory]
    [InlineData(Stranger.Pipe)]
    [InlineData(Stranger.LinkToEndlessDevice)]
    public void A_key_file_that_is_no_plain_file_is_reported_and_not_waited_on(Stranger stranger)
    {
        install.Play(state => state.Token = 5);
        var key = install.PathOf("Key");
        Strangers.Make(stranger, key);

        using var rescue = new PipeRescue(key);
        using var driver = install.Start();
        driver.ExpectError("The key file cannot be read");
        // The saved token still loads, so an unreadable key file costs an error message but not
        // the state.
        Assert.Equal(5, GameStateManager.State.Token);
        Assert.False(rescue.WasNeeded);
    }

    [Fact]
    public void A_file_larger_than_any_save_is_not_read()
    {
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = install.Folder });
        // Called ahead of the count, so that what this call allocates falls outside it.
        Key.GetKey(out _, out _);
        Strangers.Make(Stranger.TooLarge, StateFile.Path);

        // Counted on this thread alone, since a clip that an earlier test began may still be synthesised on another.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(StateFile.Read());
        // Reading the contents into memory would take more than MostBytes. A sixteenth of that
        // leaves room for the error message but not for the file.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, StateFile.MostBytes / 16);
        driver.ExpectError("cannot be read");
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_written_leaves_the_game_saving_and_is_reported_once()
    {
        install.Play(state => state.Token = 1);
        File.Delete(LastGoodPath);
        // A directory at the copy's name makes each attempt to put a file there fail, while the
        // state file's own path stays usable.
        Directory.CreateDirectory(LastGoodPath);

        using (var driver = install.Start())
        {
            for (var save = 0; save < 3; save++)
            {
                GameManager.Instance.EarnToken(1, "Test");
                driver.Step();
            }

            driver.ExpectError("No last good state can be kept");
            Assert.Single(driver.Messages, message => message.Contains("No last good state"));
        }

        // One token from the first run and three earned here make 4, so each save reached the
        // state file although the copy could not be kept.
        Assert.Equal(4, StateFile.ReadCopy(install.StatePath).Token);
        Assert.True(Directory.Exists(LastGoodPath));
    }

    /// <summary>The names that a write of the state file or of its last good copy once used for its new file.</summary>
    public static TheoryData<Stranger> LeftAtOldNames => [.. Enum.GetValues<Stranger>()];

    [Theory]
    [MemberData(nameof(LeftAtOldNames))]
    public void What_a_killed_save_or_anyone_else_left_at_a_new_file_s_name_neither_stops_a_save_nor_is_written_through(
        Stranger stranger)
    {
        install.Play(state => state.Token = 1);
        // Lies beside the installation folder, not in it, and so needs its own deletion in the
        // finally block. Its text changes if a save follows what was left at the old name out to
        // this file.
        var outside = Path.Combine(install.Folder, "..", Path.GetFileName(install.Folder) + "-outside");
        File.WriteAllText(outside, "not the game's");
        try
        {
            var olds = new[] { install.StatePath, LastGoodPath }.Select(copy => copy + SafeFile.TemporarySuffix).ToList();
            foreach (var old in olds) Strangers.Make(stranger, old, outside);
            using (new PipeRescue(olds[0]))
            using (var rescue = new PipeRescue(olds[1]))
            {
                install.Play(state => state.Token++);
                install.Play(state => state.Token++);
                Assert.False(rescue.WasNeeded);
            }

            // The token goes 1, 2, 3: the state file ends at 3 and the copy one behind at 2, so
            // both were really written while the old names were taken.
            Assert.Equal((3, 2), (StateFile.ReadCopy(install.StatePath).Token, StateFile.ReadCopy(LastGoodPath).Token));
            Assert.Equal("not the game's", File.ReadAllText(outside));
            Assert.All(olds, old => Assert.True(Path.Exists(old), $"{old} was taken away"));
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
