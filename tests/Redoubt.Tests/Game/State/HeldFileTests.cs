using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Redoubt.Tests;

public sealed class HeldFileTests : IDisposable
{
    private readonly Installation install = new();

    public void Dispose() => install.Dispose();

    /// <summary>A file the start needs, and whether the state file is gone, so that the last good copy is needed instead.</summary>
    public static TheoryData<string, bool> Needed => new()
    {
        { "GameState", false },
        { "GameState.bak", true },
        { "Key", false },
    };

    [Theory]
    [MemberData(nameof(Needed))]
    public void A_file_held_for_a_moment_is_read_once_it_is_let_go(string file, bool lacksState)
    {
        Prepare(lacksState);

        using (new Hold(install.PathOf(file), TimeSpan.FromMilliseconds(100)))
        using (var driver = install.Start())
        {
            driver.WaitForScene();
            Assert.Equal(lacksState ? 1 : 2, GameStateManager.State.Token);
            Assert.DoesNotContain(driver.Messages, message => message.Contains("cannot be read"));
        }

        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
    }

    [Theory]
    [MemberData(nameof(Needed))]
    public void While_a_file_stays_held_the_game_says_so_changes_nothing_and_then_goes_on(string file, bool lacksState)
    {
        Prepare(lacksState);
        var before = Contents();

        var hold = new Hold(install.PathOf(file));
        using (var driver = install.Start())
        {
            driver.Wait(5);
            Assert.Equal(SceneNames.SavedGameWait, SceneDirector.Current.Name);
            Assert.True(Driver.Shows("SavedGameWait"));
            Assert.EndsWith(file, driver.Find("Dialog/Window/Body/File").Require<Label>().Text);
            Assert.Single(driver.Messages, message => message.Contains("The saved game cannot be read for now"));
            Assert.Equal(before, Contents());

            hold.Dispose();
            driver.Tap("Retry");
            driver.WaitForScene();
            Assert.Equal(lacksState ? 1 : 2, GameStateManager.State.Token);
        }

        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
        install.Play(state => Assert.Equal(lacksState ? 1 : 2, state.Token));
    }

    [Fact]
    public void A_hold_that_lasts_is_waited_out_without_a_tap()
    {
        Prepare(lacksState: false);
        var hold = new Hold(install.StatePath);
        using var driver = install.Start();
        driver.Wait(3);
        hold.Dispose();

        driver.WaitUntil(() => SceneDirector.Current.Name != SceneNames.SavedGameWait, mostSeconds: 3);
        driver.WaitForScene();
        Assert.Equal(2, GameStateManager.State.Token);
    }

    /// <summary>
    /// A file that stays held, as the game tries it again: the saved game while the start waits for it, or the key file of a
    /// new player as each save is tried.
    /// </summary>
    [Theory]
    [InlineData("GameState", false)]
    [InlineData("Key", true)]
    public void No_frame_waits_on_a_file_that_stays_held(string file, bool lacksState)
    {
        Prepare(lacksState);
        if (lacksState) File.Delete(install.PathOf("GameState.bak"));
        using var hold = new Hold(install.PathOf(file));
        using var driver = install.Start();
        if (lacksState) driver.WaitForScene();
        driver.Wait(1);

        // Each span holds a try again; the least of their longest frames shrugs off a moment's slowness of the machine.
        var slowest = Enumerable.Range(0, 3).Select(_ => LongestFrame(driver, SavedGameWait.RetrySeconds + 0.1f)).Min();
        Assert.InRange(slowest.TotalMilliseconds, 0, 250);
        if (lacksState) driver.ExpectError("The game could not be saved");
    }

    /// <summary>The saved game, or the folder that holds it, closed to the user who plays.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [SupportedOSPlatform("linux")]
    public void A_saved_game_closed_to_the_game_is_waited_for_and_no_new_game_is_saved_over_it(bool isFolderClosed)
    {
        install.Play(state => state.Token = 7);
        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite, Others = UnixFileMode.OtherRead;
        const UnixFileMode Folder = Owner | UnixFileMode.UserExecute | Others | UnixFileMode.OtherExecute;
        var options = new DriverOptions
        {
            BeforeLaunch = () =>
            {
                File.SetUnixFileMode(install.Folder, isFolderClosed ? Owner : Folder);
                File.SetUnixFileMode(install.StatePath, Owner);
                OtherUser.Become();
            },
        };

        Driver? driver = null;
        try
        {
            driver = install.Start(options);
            driver.Wait(3);
            Assert.Equal(SceneNames.SavedGameWait, SceneDirector.Current.Name);
        }
        finally
        {
            // Before the run is ended, which takes away its own files.
            OtherUser.Leave();
            File.SetUnixFileMode(install.Folder, Folder);
            File.SetUnixFileMode(install.StatePath, Owner | Others);
        }

        using (driver)
        {
            driver.Tap("Retry");
            driver.WaitForScene();
            Assert.Equal(7, GameStateManager.State.Token);
        }

        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged-*"));
        install.Play(state => Assert.Equal(7, state.Token));
    }

    [Fact]
    public void Quitting_while_the_game_waits_leaves_both_copies_as_they_were()
    {
        Prepare(lacksState: false);
        var before = Contents();
        using (new Hold(install.StatePath))
        using (var driver = install.Start())
        {
            driver.Tap("Quit");
            Assert.True(App.IsLeaving);
            Stage.Quit();
        }

        Assert.Equal(before, Contents());
    }

    [Fact]
    public void Preferences_that_cannot_be_read_for_now_are_not_written_over_and_are_kept_once_they_can_be()
    {
        var path = install.PathOf("preferences.json");
        File.WriteAllText(path, """{"last-show-notice-version":"7"}""");
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = install.Folder });

        using (new Hold(path))
        {
            Assert.Equal("0", Preferences.Get("last-show-notice-version", "0"));
            Preferences.Set("consent", "yes");
            Preferences.Save();
        }

        Assert.Equal("""{"last-show-notice-version":"7"}""", File.ReadAllText(path));
        Preferences.Save();
        Assert.Equal(
            """{"consent":"yes","last-show-notice-version":"7"}""", File.ReadAllText(path));
        Assert.Contains(driver.Messages, message => message.Contains("The preferences cannot be read for now"));
    }

    private static TimeSpan LongestFrame(Driver driver, float seconds)
    {
        var longest = TimeSpan.Zero;
        for (var waited = 0f; waited < seconds; waited += Driver.FrameSeconds)
        {
            var clock = Stopwatch.StartNew();
            driver.Step();
            if (clock.Elapsed > longest) longest = clock.Elapsed;
        }

        return longest;
    }

    /// <summary>
    /// A damaged state file that cannot be moved aside while the start waits for the last good copy, found damaged again at
    /// each try: once it has been moved, the good state written in its place is never taken for it.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_damaged_copy_found_again_and_again_while_the_game_waits_is_set_aside_once()
    {
        install.Play(state => state.Token = 1);
        install.Play(state => state.Token = 2);
        File.WriteAllText(install.StatePath, "damaged");
        var hold = new Hold(install.PathOf("GameState.bak"));

        // Open to be read by anyone, and changed by its owner alone.
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        var options = new DriverOptions
        {
            BeforeLaunch = () =>
            {
                File.SetUnixFileMode(install.Folder, ReadOnly);
                OtherUser.Become();
            },
        };

        Driver? driver = null;
        try
        {
            driver = install.Start(options);
            driver.Wait(2 * SavedGameWait.RetrySeconds + 1);
            Assert.Equal(SceneNames.SavedGameWait, SceneDirector.Current.Name);
        }
        finally
        {
            OtherUser.Leave();
            hold.Dispose();
        }

        using (driver)
        {
            driver.ExpectError("stays until it can be set aside");
            driver.Tap("Retry");
            driver.WaitForScene();
            driver.ExpectError("is set aside as");
            for (var save = 0; save < 3; save++)
            {
                GameManager.Instance.EarnToken(1, "Test");
                driver.Wait(0.5f);
            }
        }

        Assert.Equal(["GameState.damaged-1"], Directory.GetFiles(install.Folder, "*.damaged-*").Select(Path.GetFileName));
        Assert.Equal("damaged", File.ReadAllText(install.StatePath + ".damaged-1"));
        install.Play(state => Assert.Equal(4, state.Token));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Preferences_in_a_folder_closed_to_the_game_are_not_written_over_once_it_opens()
    {
        var path = install.PathOf("preferences.json");
        File.WriteAllText(path, """{"last-show-notice-version":"7"}""");
        using var driver = Driver.StartEmpty(new DriverOptions { DataFolder = install.Folder });
        File.SetUnixFileMode(install.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        OtherUser.Become();
        try
        {
            Assert.Equal("0", Preferences.Get("last-show-notice-version", "0"));
        }
        finally
        {
            OtherUser.Leave();
            File.SetUnixFileMode(install.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Preferences.Set("consent", "yes");
        Preferences.Save();
        Assert.Equal("""{"consent":"yes","last-show-notice-version":"7"}""", File.ReadAllText(path));
    }

    /// <summary>A key file, and a state file with 2 tokens beside a last good copy with 1, both enciphered with its key.</summary>
    private void Prepare(bool lacksState)
    {
        var key = Encoding.UTF8.GetBytes(
            $$"""{"Key":[{{string.Join(',', Enumerable.Range(1, 32))}}],"IV":[{{string.Join(',', Enumerable.Range(5, 16))}}]}""");
        using (var aes = Aes.Create())
        {
            aes.Key = Convert.FromHexString(Settings.Current.Cipher.Key);
            File.WriteAllBytes(install.PathOf("Key"), aes.EncryptCbc(key, Convert.FromHexString(Settings.Current.Cipher.IV)));
        }

        install.Play(state => state.Token = 1);
        install.Play(state => state.Token = 2);
        if (lacksState) File.Delete(install.StatePath);
    }

    /// <summary>
    /// What the data folder holds, but for the log, the run's lock and the settings that each run is given: each name with its length and time of writing, which
    /// any write changes, since it puts a new file in place. The bytes of a held file cannot be read.
    /// </summary>
    private Dictionary<string, (long, DateTime)> Contents() => new DirectoryInfo(install.Folder).EnumerateFiles()
        .Where(file => file.Name is not (DataFolderLock.FileName or "settings.yaml"))
        .ToDictionary(file => file.Name, file => (file.Length, file.LastWriteTimeUtc));
}
