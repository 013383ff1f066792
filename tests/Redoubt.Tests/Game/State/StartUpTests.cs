/*
 * Exercises the way from launch to a running scene: the title and privacy pages, the choice of
 * language, scene loading, and files that stop the start. Tests start the game through Driver,
 * step or wait through its frames, and then read the game's state. That state is reached through
 * statics, so a test runs one driver at a time: where an installation is started twice, the first
 * driver is disposed before the second start.
 */
namespace Redoubt.Tests;

public sealed class StartUpTests
{
    private static LoadSceneManager Loader => LoadSceneManager.Instance!;

    [Fact]
    public void A_first_start_goes_from_the_title_through_the_privacy_page_to_the_menu_and_the_next_goes_straight_there()
    {
        // Both starts share this installation, so the second finds what the first saved, including
        // the age of 31.
        using var install = new Installation();
        using (var driver = install.Start())
        {
            driver.Wait(1);
            Assert.True(Driver.Shows("Cover/Banner"));

            driver.Tap("AgeBar");
            driver.Tap("Accept");
            driver.WaitForScene(SceneNames.Menu);

            Assert.Null(Loader.Group.Owner.FindChild("Banner"));
        }

        using var again = install.Start();
        again.WaitForScene(SceneNames.Menu);
        Assert.Equal(31, GameStateManager.State.UserAge);
    }

    [Fact]
    public void A_player_without_an_age_is_asked_again()
    {
        using var driver = Driver.Start(new DriverOptions { Player = new Player { Age = 0 } });

        driver.WaitForScene(SceneNames.Privacy);
    }

    /// <summary>
    /// The expected city is the second segment of the zone name in lower case:
    /// America/Argentina/Buenos_Aires gives argentina, and Iran, which has no second segment, falls
    /// back to london. Without a saved language only Asia/Tehran among these gives fa; the unknown
    /// saved code xx gives en.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tehran", null, "tehran", "fa")]
    [InlineData("Asia/Tehran", "en", "tehran", "en")]
    [InlineData("Europe/London", "ar", "london", "ar")]
    [InlineData("America/Argentina/Buenos_Aires", null, "argentina", "en")]
    [InlineData("Iran", null, "london", "en")]
    [InlineData("Europe/Paris", "xx", "paris", "en")]
    public void The_language_is_the_saved_one_or_else_follows_the_time_zone(
        string zone, string? saved, string city, string language)
    {
        using var driver = Driver.Start(new DriverOptions { TimeZone = zone, Locale = saved });

        Assert.Equal(
            (city, language, language), (PlatformSpecific.GetCity(), Locales.Selected.Code, GameStateManager.GetLocaleCode()));
    }

    [Fact]
    public void A_failing_time_zone_lookup_means_outside_the_home_region()
    {
        using var driver = Driver.Start(new DriverOptions { BeforeLaunch = () => Outside.TimeZone = new BrokenZone() });

        driver.WaitForScene(SceneNames.Privacy);

        Assert.False(PlatformSpecific.IsInsideCountry());
    }

    [Fact]
    public void Whoever_hears_of_a_language_change_already_reads_the_new_language()
    {
        using var driver = Driver.Start();
        var heard = TextLocalizer.GetStringFromMainTable("CANCEL");
        var label = SceneDirector.Kept.Label("Sample", TextStyle.Title);
        // Registered before the change, the handler stores what a listener reads during the event
        // itself; reading only afterwards would miss a table that is swapped too late.
        Locales.Changed += _ => heard = TextLocalizer.GetStringFromMainTable("CANCEL");

        TextLocalizer.SetLocale("fa");

        Assert.Equal("لغو", heard);
        Assert.Equal((TextLook.ShadowBorder, Locales.Selected.CharacterSpacing), (label.Look, label.CharacterSpacing));
        Assert.Equal("Missing Localization", TextLocalizer.GetStringFromMainTable("no such key"));
        driver.TakeErrors();
    }

    [Fact]
    public void A_load_covers_and_silences_ignores_a_second_request_drops_an_unknown_branch_and_resets_the_speeds()
    {
        // None of these is the value a load should leave behind, so the last assertion can tell
        // that they were reset.
        using var driver = Driver.StartIn(SceneNames.Menu);
        (Tickmanager.PlaybackSpeed, Time.Scale, Tickmanager.ingame) = (0, 0, true);

        Loader.Load(SceneNames.Privacy + "_c");
        // Had this request been honoured, the wait for the privacy scene below would not be met.
        Loader.Load(SceneNames.Menu);
        // Silence is checked at full cover, since the volume is back at 0 once the scene has
        // arrived.
        driver.WaitUntil(() => Loader.Group.Opacity == 1);
        Assert.Equal(Mixer.Silence, Mixer.GetLevel("Volume"));
        driver.WaitForScene(SceneNames.Privacy);

        Assert.Equal((1, 1f, 0f, false), (Tickmanager.PlaybackSpeed, Time.Scale, Mixer.GetLevel("Volume"), Tickmanager.ingame));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("x")]
    [InlineData("Broken")]
    public void A_scene_that_cannot_be_loaded_is_logged_and_leads_to_the_menu(string scene)
    {
        // Starting away from the menu makes arriving there evidence of the fallback.
        using var driver = Driver.StartIn(SceneNames.Privacy);
        SceneDirector.Register("Broken", _ => throw new InvalidOperationException("'Broken'"));

        Loader.Load(scene);
        driver.WaitForScene(SceneNames.Menu);

        driver.ExpectError($"'{scene}'");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(99)]
    [InlineData(108)]
    public void A_load_asked_for_at_any_moment_of_the_start_up_ends_uncovered(int frames)
    {
        using var driver = Driver.Start();
        driver.Step(frames);

        Loader.Load(SceneNames.Menu);
        driver.Wait(3);

        Assert.Equal((true, SceneNames.Menu, 0f), (Loader.IsIdle, SceneDirector.Current.Name, Mixer.GetLevel("Volume")));
    }

    [Theory]
    [InlineData("Level-001")]
    [InlineData("Level-023")]
    [InlineData("Event-002")]
    public void A_level_has_one_battle_and_reports_being_entered_and_quit(string level)
    {
        using var driver = Driver.StartIn(level);

        // The exit event is expected last, so quitting has to come before the events are read.
        Stage.Quit();

        Assert.Single(SceneDirector.FindAll<LevelManager>());
        Assert.Equal([$"enter_level level_name={level}", $"exit_level level_name={level}"], driver.Events);
    }

    [Fact]
    public void A_wide_screen_is_drawn_narrower_and_keeps_its_size()
    {
        // Drawing 1920 of 2400 pixels gives the factor 0.8, while Width must still report the full
        // 2400.
        using var driver = Driver.Start(new DriverOptions { ScreenSize = (2400, 1080) });

        Assert.Equal((1920, 0.8f, 2400), (Screen.RenderWidthCap, ResolutionManager.F, Screen.Width));
    }

    [Theory]
    [InlineData("settings.yaml", "AppId: a\nCipher:\n  Key: abc\n", "settings.yaml:3: the key must be 64")]
    [InlineData(
        "config/SeasonConfig.yaml", "Seasons:\n  - HangarConfig: Nowhere\n", "SeasonConfig.yaml:2: there is no HangarConfigSO")]
    public void A_broken_file_stops_the_start_with_its_name_line_and_reason(string file, string text, string complaint)
    {
        var options = file.Contains('/') ? new DriverOptions().WithContent(file, text) : new DriverOptions().WithData(file, text);
        using var driver = Driver.StartEmpty(options);

        // The test calls Launcher itself, so the exception reaches Assert.Throws.
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Launcher.Start(new LaunchOptions())).Message);
    }

    private sealed class BrokenZone : ITimeZone
    {
        public string GetTimeZone() => throw new TimeZoneNotFoundException();
    }
}
