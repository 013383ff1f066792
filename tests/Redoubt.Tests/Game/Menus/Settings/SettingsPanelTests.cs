/*
 * Opens the settings panel over the menu and checks volumes, languages, signing in and the support
 * link. Nearly all tests start from Open and then tap controls by name. Results are read from the
 * mixer, the saved state, the labels on screen and the pages that the driver caught instead of a
 * real browser. The support link carries versions and logged errors, so several tests fill those
 * lists before tapping it.
 */
namespace Redoubt.Tests;

public sealed class SettingsPanelTests
{
    [Fact]
    public void A_volume_is_heard_at_once_and_saved_on_closing()
    {
        using var driver = Open();
        driver.TapAll("Music/Volume", "Sound/Mute");
        // Half volume is 20 * log10(0.5), about -6 dB. The saved value is still 1 here, since the
        // state is written on closing.
        Assert.Equal(-6, Mixer.GetLevel("MusicVolume"), 0.2);
        Assert.True(Mixer.GetLevel("SoundVolume") <= Mixer.Silence);
        Assert.Equal(1, GameStateManager.State.MusicVolume);

        driver.TapAll("Settings/Close");
        Assert.Equal(0.5, GameStateManager.State.MusicVolume, 0.01);
        Assert.Equal(0, GameStateManager.State.SoundVolume);
    }

    [Fact]
    public void The_language_changes_on_every_open_screen()
    {
        using var driver = Open();
        // Collects the texts that hold a Latin letter, leaving out those that begin with markup
        // such as a sprite tag. In Arabic a text still listed was not translated, apart from the
        // version and the player's id. Indexing the first character cannot fail, as a text with a
        // letter is not empty.
        string[] Worded() => [.. SceneDirector.FindAll<Label>().Select(label => label.Text)
            .Where(text => text.Any(char.IsAsciiLetter) && text[0] != '<')];
        Assert.Contains("The Farmland", Worded());

        driver.TapAll("Settings/Language", "LanguagePopup/ar");
        Assert.Equal("ar", GameStateManager.GetLocaleCode());
        Assert.Equal([$"version {App.Version}"], Worded().Except([GooglePlaySavedGameServiceManager.GetUserId()]));
    }

    [Fact]
    public void A_text_that_the_menu_wrote_once_takes_the_new_language_and_its_digits()
    {
        using var driver = Open(new DriverOptions { TimeZone = "Asia/Tehran", Locale = "fa" }, levelsWon: 3);
        var plate = driver.Find("Duel/Locked/Text").Require<Label>();
        // The number follows the language as well as the words: Persian has its own digits here,
        // while the Arabic text keeps 10.
        Assert.Equal("۱۰ مرحله را ببر", plate.Shown);

        driver.TapAll("Settings/Language", "LanguagePopup/ar");
        Assert.Equal("فُز بـ10 مراحل", plate.Shown);
        driver.TapAll("Settings/Language", "LanguagePopup/en");
        Assert.Equal("Win 10 levels", plate.Shown);
    }

    [Theory]
    [InlineData("Asia/Tehran", true)]
    [InlineData("Europe/London", false)]
    public void Persian_is_offered_only_in_the_home_region(string zone, bool isOffered)
    {
        using var driver = Open(new DriverOptions { TimeZone = zone });
        driver.TapAll("Settings/Language");
        Assert.Equal(isOffered, Driver.Shows("LanguagePopup/fa"));
    }

    [Fact]
    public void Signing_in_shows_the_players_id_and_puts_it_in_the_support_link()
    {
        // Without the sign-in at start the first support link has no id to send and says "none".
        using var driver = Open(new DriverOptions().WithData("settings.yaml", "Cloud: {SignInAtStart: false}"));
        driver.ExpectError("Canceled");
        driver.TapAll("Support", "SignIn");
        Assert.False(Driver.Shows("SignIn"));
        driver.TapAll("Support", "Settings/Privacy");

        Assert.Contains("?userId=none&appVersion=", driver.OpenedPages[0], StringComparison.Ordinal);
        // The level sent is one more than the 22 wins that Open gives by default.
        Assert.Contains("--age:30--lvl:23--log:(", driver.OpenedPages[0], StringComparison.Ordinal);
        // The pages are listed in the order they were opened: support before signing in, support
        // after it, then privacy. The lookahead rejects "none" as an id.
        Assert.Matches(@"\?userId=(?!none)\w+&", driver.OpenedPages[1]);
        Assert.Equal(Settings.Current.Pages.Privacy, driver.OpenedPages[2]);
    }

    [Fact]
    public void A_tap_on_the_players_id_says_what_it_is()
    {
        using var driver = Open();
        var settings = SceneDirector.Find<SettingManager>().Required();
        Assert.NotEqual("", settings._userId.Text);
        driver.Tap("Cloud/UserId/Tell");
        driver.Wait(0.5f);

        Assert.Equal(
            "This is your player code for the cloud save. Support may ask you for it.", settings._userIdNote.Text);
        Assert.Equal(1, settings._userIdNote.Owner.Parent.Required().Require<OpacityGroup>().Opacity);

        // The note is still open when the language changes, so its text has to be replaced while
        // it is on show.
        driver.TapAll("Settings/Language", "LanguagePopup/ar");
        Assert.Equal(TextLocalizer.GetStringFromMainTable("MENU_SETTINGS_USER_ID_NOTE"), settings._userIdNote.Text);
        Assert.Equal("ar", Locales.Selected.Code);
    }

    [Fact]
    public void The_support_link_is_escaped_and_short_enough_to_open()
    {
        using var driver = Open();
        GameStateManager.State.InstalledVersions.AddRange(Enumerable.Repeat("1&2", 500));
        // The text mixes characters that would break a query with letters that grow when escaped:
        // an Arabic letter takes 6 characters and the emoji 12. The emoji is also a surrogate
        // pair, which a cut at the wrong place would split.
        Log.Error("a&b=c #\"$(x)\" " + string.Concat(Enumerable.Repeat("خطا😀", 2000)));
        driver.ExpectError("a&b");
        driver.TapAll("Support");

        var link = Assert.Single(driver.OpenedPages);
        Assert.InRange(link.Length, 1000, 2000);
        // The device field may hold unreserved characters, percent escapes and the one pair of
        // brackets around its details. A raw & or # from the log would end the field early and
        // fail the match.
        Assert.Matches(
            @"^[^?]+\?userId=\w+&appVersion=[\w.-]+&device=([\w.~:-]|%[0-9A-F]{2})+\(([\w.~-]|%[0-9A-F]{2})+\)$", link);
        // When a lone error is too long, its beginning is what stays.
        Assert.Contains("--log:(a&b=c #\"$(x)\" خطا😀", Uri.UnescapeDataString(link), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_browser_a_long_support_link_still_gives_a_page_that_can_be_typed()
    {
        using var driver = Open();
        Log.Error(new string('x', CatchExceptionHandler.LongestText));
        driver.ExpectError("xxx");
        driver.HasNoBrowser = true;
        driver.TapAll("Support");
        driver.Step(2);

        var shown = driver.Find("NoBrowser/Address/Text").Require<Label>().Text;
        // The address to type is the bare support page, without the long query.
        Assert.Equal(SystemBrowser.Resolve(Settings.Current.Pages.Support), shown.Replace("\n", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fifteen versions fit whole, 400 do not. An "é" escapes to 6 characters, so one error takes
    /// over 1200 and three can never fit into 2000.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(15, 3)]
    [InlineData(400, 0)]
    [InlineData(400, 20)]
    public void A_long_support_link_loses_the_oldest_versions_and_errors_whole(int versionCount, int errorCount)
    {
        using var driver = Open();
        string[] versions = [.. Enumerable.Range(0, versionCount).Select(minor => $"1.{minor}.0")];
        string[] errors = [.. Enumerable.Range(0, errorCount).Select(index => $"{index}: " + new string('é', 200))];
        GameStateManager.State.InstalledVersions = [.. versions];
        foreach (var error in errors) Log.Error(error);
        driver.TakeErrors();
        driver.TapAll("Support");

        var link = Assert.Single(driver.OpenedPages);
        var fields = Uri.UnescapeDataString(link);
        var sentVersions = fields.Split("--vsn:")[1].Split("--age:")[0].Split(">>");
        var sentErrors = fields.Split("--log:(")[1].TrimEnd(')').Split("--");

        // Versions are short, so dropping them one at a time ends within 100 characters of the
        // limit. Dropping a whole error can leave a much larger gap, so the cases with 15 versions
        // have no lower bound.
        Assert.InRange(link.Length, versionCount > 15 ? 1900 : 0, 2000);
        // Comparing with the last entries of the same count proves two things: the newest are
        // kept, and none is cut in the middle.
        Assert.Equal(versionCount > 15 ? versions.TakeLast(sentVersions.Length) : versions, sentVersions);
        // Splitting an empty log gives one empty string, not an empty list.
        Assert.Equal(errorCount > 0 ? errors.TakeLast(sentErrors.Length) : [""], sentErrors);
    }

    /// <summary>
    /// Starts in the menu with the settings already open. The caller owns the driver and must
    /// dispose it.
    /// </summary>
    private static Driver Open(DriverOptions? options = null, int levelsWon = 22)
    {
        var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon }, options);
        driver.TapAll("OpenSettings");
        return driver;
    }
}
