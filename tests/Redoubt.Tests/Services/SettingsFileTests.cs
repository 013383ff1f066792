/*
 * Puts different things at the name of the settings file before the game launches, and checks what
 * the start makes of them. Something that holds no settings is passed over with one log line, and
 * the built-in values hold. Something that may hold the player's settings but cannot be read stops
 * the start with an exception. A link to a readable file is followed.
 */
namespace Redoubt.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// Worked out at each use, so it follows the data folder of the driver that is running.
    /// </summary>
    private static string SettingsPath => Path.Combine(App.DataFolder, "settings.yaml");

    /// <param name="stranger">What stands at the name; none for an empty file.</param>
    [Theory]
    [InlineData(Stranger.Pipe, "it is empty, or no plain file")]
    [InlineData(Stranger.LinkToEndlessDevice, "it leads to /dev/zero, which is empty, or no plain file")]
    [InlineData(null, "it is empty, or no plain file")]
    public void What_holds_no_settings_is_never_opened_and_the_built_in_settings_hold(Stranger? stranger, string why)
    {
        PipeRescue? rescue = null;
        using var driver = Driver.Start(new DriverOptions
        {
            BeforeLaunch = () =>
            {
                if (stranger is { } kind) Strangers.Make(kind, SettingsPath);
                else File.WriteAllText(SettingsPath, "");
                rescue = new PipeRescue(SettingsPath);
            },
        });
        // Stops the timer once the start is over, so it cannot fire later and set WasNeeded, which
        // must be false below.
        rescue!.Dispose();

        Assert.Equal(
            ("games.redoubt", "cloud", false), (Settings.Current.AppId, Settings.Current.Cloud.Folder, rescue.WasNeeded));
        var line = Assert.Single(driver.Messages, message => message.Contains("settings.yaml", StringComparison.Ordinal));
        Assert.StartsWith($"{SettingsPath} is not read, and the built-in settings hold: ", line, StringComparison.Ordinal);
        Assert.Contains(why, line, StringComparison.Ordinal);
    }

    /// <summary>What may be the player's own settings, with the key of the saved game, and cannot be read now.</summary>
    /// <param name="stranger">What stands at the name; none for a link to a file that is gone.</param>
    [Theory]
    [InlineData(Stranger.Directory, "it is a directory")]
    [InlineData(Stranger.TooLarge, "bytes, more than the 1048576 that settings may take")]
    [InlineData(null, "where there is nothing")]
    public void What_may_be_settings_and_cannot_be_read_stops_the_start_as_a_wrong_value_does(Stranger? stranger, string why)
    {
        using var driver = Driver.StartEmpty(new DriverOptions
        {
            BeforeLaunch = () =>
            {
                // The folder "unmounted" is never made, so the link leads nowhere.
                if (stranger is { } kind) Strangers.Make(kind, SettingsPath);
                else File.CreateSymbolicLink(SettingsPath, Path.Combine(App.DataFolder, "unmounted", "settings.yaml"));
            },
        });

        // The test launches the game itself, so that it can catch the refusal here.
        var refusal = Assert.Throws<ContentException>(() => Launcher.Start(new LaunchOptions()));

        Assert.StartsWith($"{SettingsPath}:0: ", refusal.Message, StringComparison.Ordinal);
        // The file that is too large has StateFile.MostBytes + 1 bytes, so that case holds only
        // while MostBytes is at least 1048576.
        Assert.Contains(why, refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_to_a_file_of_settings_is_followed()
    {
        var elsewhere = Directory.CreateTempSubdirectory("redoubt-settings-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(elsewhere, "mine.yaml"), "AppId: games.redoubt.mine\n");
            using var driver = Driver.Start(new DriverOptions
            {
                BeforeLaunch = () => File.CreateSymbolicLink(SettingsPath, Path.Combine(elsewhere, "mine.yaml")),
            });

            Assert.Equal("games.redoubt.mine", Settings.Current.AppId);
        }
        finally
        {
            // The driver is declared inside the try, so it is disposed before the folder that its
            // link leads to is deleted.
            Directory.Delete(elsewhere, recursive: true);
        }
    }
}
