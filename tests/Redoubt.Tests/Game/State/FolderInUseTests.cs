/*
 * Checks that one run at a time owns a data folder, by means of a lock file opened without
 * sharing. Some tests play the other process by holding that file themselves and watch the second
 * run show its notice and leave; the others start a run and try to open the file against it.
 * Disposing the stream or the driver lets the lock go, so the nesting of the using blocks decides
 * who holds it.
 */
namespace Redoubt.Tests;

public sealed class FolderInUseTests : IDisposable
{
    private readonly Installation install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_second_run_on_a_folder_in_use_says_so_and_leaves_without_touching_it()
    {
        install.Play(state => state.Token = 7);
        var log = install.PathOf(Launcher.LogFile);
        // Taken after a finished run, so that both files exist and a single byte written by the
        // refused run would show.
        var (state, logLength) = (File.ReadAllBytes(install.StatePath), new FileInfo(log).Length);

        // The first run's lock, as another process would hold it.
        using (new FileStream(install.PathOf(DataFolderLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var driver = install.Start())
        {
            driver.ExpectError($"Another run of the game is using {install.Folder}");
            driver.Wait(1);
            Assert.Equal(SceneNames.FolderInUse, SceneDirector.Current.Name);
            Assert.True(Driver.Shows("Dialog/Window/Body/FOLDER_IN_USE_TEXT"));

            driver.Tap("Quit");
            Assert.True(App.IsLeaving);
            // Shuts down while the lock is still held, so the comparisons below also cover
            // anything written on the way out.
            Stage.Quit();
        }

        Assert.Equal(state, File.ReadAllBytes(install.StatePath));
        Assert.Equal(logLength, new FileInfo(log).Length);
        install.Play(state => Assert.Equal(7, state.Token));
    }

    [Fact]
    public void The_notice_of_a_second_run_ends_it_by_itself_once_it_has_been_read()
    {
        // Create, since no run has yet made the lock file in this new folder.
        using var first = new FileStream(install.PathOf(DataFolderLock.FileName), FileMode.Create, FileAccess.ReadWrite,
            FileShare.None);
        using var driver = install.Start();
        driver.ExpectError("Another run of the game is using");

        // Checks one second before the limit and one second after it, without any tap.
        driver.Wait(FolderInUseNotice.ShownSeconds - 1);
        Assert.False(App.IsLeaving);
        driver.Wait(2);
        Assert.True(App.IsLeaving);
    }

    [Fact]
    public void A_run_holds_its_folder_until_it_ends()
    {
        var lockFile = install.PathOf(DataFolderLock.FileName);
        using (install.Start())
        {
            Assert.ThrowsAny<IOException>(() => new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        }

        // Opening succeeds only if the ended run let go of the file and left it in place, since
        // FileMode.Open does not create one.
        using var free = new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Whatever stood at the lock's name, a second run finds the folder held, and nothing outside is touched.</summary>
    [Theory]
    [InlineData(Stranger.Directory)]
    [InlineData(Stranger.Pipe)]
    [InlineData(Stranger.HardLink)]
    [InlineData(Stranger.LinkToEndlessDevice)]
    public void A_run_holds_its_folder_whatever_stood_at_the_lock(Stranger stranger)
    {
        var (lockFile, outside) = (install.PathOf(DataFolderLock.FileName), install.PathOf("outside"));
        Strangers.Make(stranger, lockFile, outside);
        // Opening a pipe can block until its other end is opened, so WasNeeded must stay false:
        // the start got past it unaided.
        using var rescue = new PipeRescue(lockFile);
        using (install.Start())
        {
            Assert.ThrowsAny<IOException>(() => new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        }

        Assert.False(rescue.WasNeeded);
        // A directory is moved aside with its contents.
        if (stranger is Stranger.Directory) Assert.True(Directory.Exists(install.PathOf("lock.moved-1/inside")));
        // A hard link shares its bytes with the outside file, so writing through the lock's name
        // would have changed this text.
        if (stranger is Stranger.HardLink) Assert.Equal("outside", File.ReadAllText(outside));
    }
}
