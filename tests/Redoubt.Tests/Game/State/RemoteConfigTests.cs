/*
 * Checks how remote settings lie over the shipped ones, and what holds when they are malformed,
 * unreadable or not there yet. Most tests go through Fetch, which puts a remote.json in the data
 * folder, starts the game and waits for the scene; they then ask GameFirebaseRemoteConfig for
 * typed values. Fetch also counts the announcements and can put something other than a plain file
 * at that name. The last test uses StalledHub instead, to hold the game in the time before its
 * services are ready.
 */
namespace Redoubt.Tests;

public sealed class RemoteConfigTests
{
    private int announcements;
    /// <summary>
    /// Set by Fetch only when a stranger is asked for, and null otherwise. Kept in a field because
    /// it is made inside the launch callback, while the test has to end and question it.
    /// </summary>
    private PipeRescue? rescue;

    [Fact]
    public void Fetched_values_lie_over_the_shipped_ones_and_are_announced_after_the_defaults()
    {
        using var driver = Fetch(
            """
            {"store_branch": "b", "packs_branch": "", "story": false, "level_token_reward_x": 1.5,
             "interstitial_wave_interval": "3", "force_update": "0.2,0.1,50",
             "extra_power": {"SeasonConfig": {"FireExtraPower": {"PriceType": 0, "Price": 5}}}}
            """);

        Assert.Equal(2, announcements);
        // The store branch "b" comes back as "_b", and an empty branch stays empty. The duel
        // branch is not in the fetched text, so its "b" is the shipped value. The interval is
        // taken although it is written as a string.
        Assert.Equal(
            ("_b", "", "b", false, 1.5f, 3, ("0.2", "0.1", 50)),
            (GameFirebaseRemoteConfig.GetStoreBranch(), GameFirebaseRemoteConfig.GetPacksBranch(),
                GameFirebaseRemoteConfig.GetDuelBranch(),
                GameFirebaseRemoteConfig.IsStoryEnable(), GameFirebaseRemoteConfig.GetLevelTokenRewardX(),
                GameFirebaseRemoteConfig.GetInterstitialWaveInterval(), GameFirebaseRemoteConfig.GetForceVersion()));
        var fire = ExtraPowerInfoListSO.Instance.GetPowerInfoFromName("FireExtraPower")!;
        Assert.Equal((PriceType.Money, 5), (fire.PriceType, fire.Price));
    }

    /// <summary>
    /// NaN, a number beyond the range of a float and a negative one: each would spoil the sums it
    /// is multiplied into, so the factor falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("1e99")]
    [InlineData("-2")]
    public void A_reward_factor_that_would_wreck_the_wallet_is_not_used(string factor)
    {
        using var driver = Fetch($$"""{"level_token_reward_x": "{{factor}}"}""");

        Assert.Equal(1, GameFirebaseRemoteConfig.GetLevelTokenRewardX());
    }

    [Theory]
    [InlineData("interstitial_wave_interval", "-1", -1)]
    [InlineData("interstitial_wave_interval", "-3", -3)]
    [InlineData("event_branch", "winter 2026", "winter 2026")]
    [InlineData("event_branch", "یلدا", "یلدا")]
    [InlineData("event_branch", "", "")]
    public void A_value_that_the_game_gives_a_meaning_is_taken_as_it_stands(string key, string value, object expected)
    {
        using var driver = Fetch($$"""{"{{key}}": "{{value}}"}""");

        Assert.Equal(expected, key == "event_branch"
            ? GameFirebaseRemoteConfig.GetEventBranch()
            : GameFirebaseRemoteConfig.GetInterstitialWaveInterval());
        // A rejected value would be reported under its key, so silence shows that negative
        // intervals, spaces, other scripts and empty text were accepted, not replaced by chance
        // with the same value.
        Assert.DoesNotContain(driver.Messages, message => message.StartsWith($"The remote {key}", StringComparison.Ordinal));
    }

    /// <param name="stranger">What stands at the name in place of the text, if anything.</param>
    [Theory]
    [InlineData("{ \"story\": false,", null)]
    [InlineData("[]", null)]
    [InlineData("null", null)]
    [InlineData("NaN", null)]
    [InlineData("", null)]
    [InlineData("", Stranger.Pipe)]
    [InlineData("", Stranger.LinkToEndlessDevice)]
    [InlineData("", Stranger.Directory)]
    [InlineData("", Stranger.TooLarge)]
    public void An_installation_file_that_cannot_be_read_counts_as_none_and_the_shipped_values_hold(
        string remote, Stranger? stranger)
    {
        using var driver = Fetch(remote, stranger);
        // Ends the rescue before its verdict is read. In the rows without a stranger it is null
        // and counts as not needed.
        rescue?.Dispose();

        // Both announcements come even when the file counts as none, so listeners hear the same
        // number as after a good fetch.
        Assert.Equal((2, false), (announcements, rescue?.WasNeeded ?? false));
        Assert.Equal(
            ("b", 180, true),
            (GameFirebaseRemoteConfig.GetDuelBranch(), GameFirebaseRemoteConfig.GetInterstitialTimeInterval(),
                GameFirebaseRemoteConfig.IsStoryEnable()));
        Assert.True(LiveOpsDataManager.Instance.Required().data.eventId > 0);
        Assert.Single(
            driver.Messages, message => message.Contains("counts as none: the shipped values hold", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row breaks both values at once. The version text has too few parts, a last part that is
    /// no number, or nothing at all; the powers are no object, lack the season's part or the price,
    /// hold null, or name a price type that does not exist.
    /// </summary>
    [Theory]
    [InlineData("2,2", "\"nonsense\"")]
    [InlineData("2,2,many", "{}")]
    [InlineData("2,2,", """{"SeasonConfig": null}""")]
    [InlineData("", """{"SeasonConfig": {"FireExtraPower": null}}""")]
    [InlineData("2", """{"SeasonConfig": {"FireExtraPower": {"PriceType": 1}}}""")]
    [InlineData("2", """{"SeasonConfig": {"FireExtraPower": {"PriceType": 7, "Price": 1}}}""")]
    public void Malformed_values_fall_back_to_the_built_in_ones(string forceUpdate, string extraPower)
    {
        using var driver = Fetch(
            $$"""{"force_update": "{{forceUpdate}}", "extra_power": {{extraPower}}, "interstitial_time_interval": "x"}""");

        Assert.Equal(("1", "1", 35), GameFirebaseRemoteConfig.GetForceVersion());
        Assert.Equal(new(PriceType.Token, 70), GameFirebaseRemoteConfig.GetExtraPower().SeasonConfig["FireExtraPower"]);
        // A malformed value falls to the built-in 10, not to the shipped 180 that holds when the
        // whole file cannot be read.
        Assert.Equal(10, GameFirebaseRemoteConfig.GetInterstitialTimeInterval());
    }

    [Fact]
    public void A_level_takes_the_remote_branch_only_if_it_has_a_record_for_it()
    {
        using var driver = Fetch("""{"level_branch": "b"}""");
        Assert.Equal("Level-001", SceneManagerSO.Instance.GetCurrentLevelName(withBranch: true));

        // The lookup only asks whether a record is there, so a plain object will do. The name
        // changes on the very next call, without a restart or another fetch.
        Resources.Register("LevelConfig/Level-001_b", () => new object());

        Assert.Equal("Level-001_b", SceneManagerSO.Instance.GetCurrentLevelName(withBranch: true));
        Assert.Equal("Level-001", SceneManagerSO.Instance.GetCurrentLevelName(withBranch: false));
    }

    /// <summary>
    /// "_a" is no branch and stays in the stem, as does a "b" without its underscore. In each row
    /// stem and branch joined give the name back.
    /// </summary>
    [Theory]
    [InlineData("pack_b", "pack", "_b")]
    [InlineData("_z", "", "_z")]
    [InlineData("pack_a", "pack_a", "")]
    [InlineData("packb", "packb", "")]
    [InlineData("b", "b", "")]
    [InlineData("", "", "")]
    public void A_branch_is_an_underscore_and_a_letter_from_b(string name, string stem, string branch) =>
        Assert.Equal((stem, branch), (RemoteConfigUtils.RemoveBranch(name), RemoteConfigUtils.GetBranch(name)));

    [Fact]
    public void Until_the_services_are_ready_fallbacks_hold_app_events_are_dropped_and_the_latest_breadcrumbs_wait()
    {
        var hub = new StalledHub();
        using var driver = Driver.Start(new DriverOptions { BeforeLaunch = () => Outside.Hub = hub });
        driver.WaitForScene();
        LogManager.InterAd();
        // More crumbs than the queue may hold, so the oldest have to give way while the hub has
        // not answered.
        for (var i = 0; i < 1000; i++) FirebaseManager.LogToCrashlytics($"crumb-{i}");

        Assert.Equal(("default", ""), (GameFirebaseRemoteConfig.GetDuelBranch(), GameFirebaseRemoteConfig.GetThemeBranch()));
        Assert.Empty(driver.Events);
        // This service does not wait for the hub, so the same call that left no app event has
        // reached it.
        Assert.Equal(["inter_ad"], driver.Reports("game-analytics", "design"));

        hub.Answer!(DependencyStatus.Available);
        driver.Step();
        var crumbs = File.ReadLines(Path.Combine(driver.DataFolder, "logs", "crash.log")).Select(line => line.Split(' ')[^1])
            .ToList();
        Assert.Equal(FirebaseManager.QueueLimit, crumbs.Count);
        // The waiting crumbs are written in order once the hub has answered, up to the newest. The
        // closing "london" is within QueueLimit too.
        Assert.Equal(["crumb-998", "crumb-999", "london"], crumbs[^3..]);
    }

    private Driver Fetch(string remote, Stranger? stranger = null)
    {
        var driver = Driver.Start(new DriverOptions
        {
            BeforeLaunch = () =>
            {
                if (stranger is not { } kind) return;
                // WithData has already put its text at this name when the callback runs, so that
                // file is removed to make room for the stranger.
                var path = Path.Combine(App.DataFolder, "remote.json");
                File.Delete(path);
                Strangers.Make(kind, path);
                rescue = new PipeRescue(path);
            },
            BeforeFirstFrame = () => GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += () => announcements++,
        }.WithData("remote.json", remote));
        driver.WaitForScene();
        return driver;
    }

    /// <summary>
    /// Keeps the callback instead of calling it, so the services stay unready until the test
    /// invokes Answer. Answer is null until the game has asked for its dependencies.
    /// </summary>
    private sealed class StalledHub : IServiceHub
    {
        public Action<DependencyStatus>? Answer { get; private set; }

        public void CheckDependencies(Action<DependencyStatus> done) => Answer = done;
    }
}
