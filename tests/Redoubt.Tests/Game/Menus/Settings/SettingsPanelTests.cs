namespace Redoubt.Tests;

public sealed class SettingsPanelTests
{
    [Fact]
    public void AVolumeIsHeardAtOnceAndSavedOnClosing()
    {
        using var driver = Open();
        driver.TapAll("Music/Volume", "Sound/Mute");
        Assert.Equal(-6, Mixer.GetLevel("MusicVolume"), 0.2);
        Assert.True(Mixer.GetLevel("SoundVolume") <= Mixer.Silence);
        Assert.Equal(1, GameStateManager.State.MusicVolume);

        driver.TapAll("Settings/Close");
        Assert.Equal(0.5, GameStateManager.State.MusicVolume, 0.01);
        Assert.Equal(0, GameStateManager.State.SoundVolume);
    }

    [Fact]
    public void TheLanguageChangesOnEveryOpenScreen()
    {
        using var driver = Open();
        string[] Worded() => [.. SceneDirector.FindAll<Label>().Select(label => label.Text)
            .Where(text => text.Any(char.IsAsciiLetter) && text[0] != '<')];
        Assert.Contains("The Farmland", Worded());

        driver.TapAll("Settings/Language", "LanguagePopup/ar");
        Assert.Equal("ar", GameStateManager.GetLocaleCode());
        Assert.Equal([$"version {App.Version}"], Worded().Except([GooglePlaySavedGameServiceManager.GetUserId()]));
    }

    [Theory]
    [InlineData("Asia/Tehran", true)]
    [InlineData("Europe/London", false)]
    public void PersianIsOfferedOnlyInTheHomeRegion(string zone, bool isOffered)
    {
        using var driver = Open(new DriverOptions { TimeZone = zone });
        driver.TapAll("Settings/Language");
        Assert.Equal(isOffered, Driver.Shows("LanguagePopup/fa"));
    }

    [Fact]
    public void SigningInShowsThePlayersIdAndPutsItInTheSupportLink()
    {
        var signedOut = new Dictionary<string, string> { ["settings.yaml"] = "Cloud: {SignInAtStart: false}" };
        using var driver = Open(new DriverOptions { DataFiles = signedOut });
        driver.ExpectError("Canceled");
        driver.TapAll("Support", "SignIn");
        Assert.False(Driver.Shows("SignIn"));
        driver.TapAll("Support", "Settings/Privacy");

        Assert.Contains("?userId=none&appVersion=", driver.OpenedPages[0], StringComparison.Ordinal);
        Assert.Contains("--age:30--lvl:23--log:(", driver.OpenedPages[0], StringComparison.Ordinal);
        Assert.Matches(@"\?userId=(?!none)\w+&", driver.OpenedPages[1]);
        Assert.Equal(Settings.Current.Pages.Privacy, driver.OpenedPages[2]);
    }

    [Fact]
    public void TheSupportLinkIsEscapedAndShortEnoughToOpen()
    {
        using var driver = Open();
        GameStateManager.State.InstalledVersions.AddRange(Enumerable.Repeat("1&2", 500));
        Log.Error("a&b=c #\"$(x)\" " + string.Concat(Enumerable.Repeat("خطا😀", 2000)));
        driver.ExpectError("a&b");
        driver.TapAll("Support");

        var link = Assert.Single(driver.OpenedPages);
        Assert.InRange(link.Length, 1000, 2000);
        Assert.Matches(@"^[^?]+\?userId=\w+&appVersion=[\w.-]+&device=([\w.~:-]|%[0-9A-F]{2})+\(([\w.~-]|%[0-9A-F]{2})+\)$", link);
        Assert.Contains("--log:(a&b=c #\"$(x)\" خطا😀", Uri.UnescapeDataString(link), StringComparison.Ordinal);
    }

    private static Driver Open(DriverOptions? options = null)
    {
        var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 22 }, options);
        driver.TapAll("OpenSettings");
        return driver;
    }
}
