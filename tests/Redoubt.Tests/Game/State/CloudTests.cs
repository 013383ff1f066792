namespace Redoubt.Tests;

public sealed class CloudTests : IDisposable
{
    private readonly Installation ahead = new();
    private readonly Installation behind;

    public CloudTests() => behind = new Installation { Settings = $"Cloud: {{Folder: '{ahead.PathOf("cloud")}'}}" };

    private string CloudPath => ahead.PathOf("cloud/game-data");

    private int CloudLevels => StateJson.Read(File.ReadAllText(CloudPath)).Seasons[0].LevelStars.Count;

    public void Dispose()
    {
        ahead.Dispose();
        behind.Dispose();
    }

    [Fact]
    public void The_install_that_is_behind_adopts_the_others_progress_and_keeps_its_language()
    {
        Publish(new Player { LevelsWon = 4, Stars = 2, Tokens = 77 }, state => state.MusicVolume = 0.1f);
        using (var driver = StartBehind(new DriverOptions { Locale = "ar" }))
        {
            Assert.Contains("8", driver.Find("LoadSavedGameDialog/Message").Require<Label>().Text);

            driver.Tap("LoadSavedGameDialog/Load");
            driver.WaitForScene(SceneNames.Menu);

            Assert.False(Driver.Shows("LoadSavedGameDialog"));
            Assert.True(GooglePlaySavedGameServiceManager.IsRead);
            Assert.Equal(-20, Mixer.GetLevel("MusicVolume"), precision: 2);
        }

        behind.Play(state => Assert.Equal((4, 77, "ar"), (state.Seasons[0].LevelStars.Count, state.Token, state.LocaleCode)));
    }

    [Fact]
    public void Keeping_the_local_game_takes_a_second_answer_and_only_then_overwrites_the_cloud()
    {
        Publish(new Player { LevelsWon = 4 });
        using var driver = StartBehind();
        driver.Tap("LoadSavedGameDialog/Decline");
        driver.Tap("LoadSavedGameDialog/Back");
        driver.Tap("LoadSavedGameDialog/Decline");
        GooglePlaySavedGameServiceManager.Save();
        driver.Step(5);
        Assert.Equal(4, CloudLevels);

        driver.Tap("LoadSavedGameDialog/Keep");
        driver.Step(5);

        Assert.Equal(1, CloudLevels);
        Assert.False(Driver.Shows("LoadSavedGameDialog"));
    }

    [Fact]
    public void Adopting_a_copy_with_fewer_seasons_leaves_the_current_season_in_range()
    {
        Publish(new Player(), state => state.Event = new LiveopsEvent { index = int.MaxValue });
        using var driver = StartBehind(new DriverOptions { Player = new Player { LevelsWon = 21 } });
        SeasonManager.lastSeasonIndex = GameManager.CurrentSeason = 1;

        driver.Tap("LoadSavedGameDialog/Load");

        driver.WaitForScene(SceneNames.Menu);
        Assert.Equal((0, 1), (GameManager.CurrentSeason, GameStateManager.State.Seasons.Count));
    }

    [Fact]
    public void A_victory_is_written_to_the_cloud()
    {
        using var driver = StartBehind();
        driver.Open("Level-002");

        LevelManager.Instance!.Win();
        driver.WaitUntil(() => File.Exists(CloudPath), mostSeconds: 10);

        Assert.Equal(2, CloudLevels);
    }

    [Fact]
    public void The_offer_waits_for_the_menu()
    {
        Publish(new Player { LevelsWon = 4 });
        using var driver = behind.Start();
        driver.Wait(4);
        Assert.False(Driver.Shows("LoadSavedGameDialog/Load"));

        driver.Tap("Plus");
        driver.Tap("Accept");

        driver.WaitUntil(() => Driver.Shows("LoadSavedGameDialog/Load"), mostSeconds: 2);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"Seasons":[{},{}],"MusicVolume":1e99}""")]
    [InlineData("""{"Seasons":[],"Event":{"index":9}}""")]
    public void An_unreadable_copy_is_not_offered_and_is_overwritten_by_the_next_write(string copy)
    {
        Directory.CreateDirectory(ahead.PathOf("cloud"));
        File.WriteAllText(CloudPath, copy);
        using var driver = StartBehind();
        driver.ExpectError("cloud copy cannot be read");

        GooglePlaySavedGameServiceManager.Save();

        Assert.False(Driver.Shows("LoadSavedGameDialog"));
        Assert.Equal(1, CloudLevels);
    }

    [Theory]
    [InlineData(Stranger.Pipe, "game-data")]
    [InlineData(Stranger.LinkToEndlessDevice, "game-data")]
    [InlineData(Stranger.Pipe, "game-data.txt")]
    [InlineData(Stranger.Pipe, "player-id")]
    [InlineData(Stranger.LinkToEndlessDevice, "player-id")]
    public void What_is_no_plain_file_in_the_cloud_folder_is_not_waited_on_and_the_next_write_replaces_it(
        Stranger stranger, string file)
    {
        var path = ahead.PathOf("cloud/" + file);
        Directory.CreateDirectory(ahead.PathOf("cloud"));
        Strangers.Make(stranger, path);

        using (var rescue = new PipeRescue(path))
        {
            using var driver = StartBehind();
            GooglePlaySavedGameServiceManager.Save();
            driver.Step(5);
            Assert.False(rescue.WasNeeded);
        }

        Assert.Equal(1, CloudLevels);
    }

    [Fact]
    public void After_a_failed_read_nothing_is_written_until_a_new_sign_in_has_read_it()
    {
        var obstacle = Directory.CreateDirectory(CloudPath);
        using var driver = StartBehind();
        driver.ExpectError("OnSavedGameDataRead status: InternalError");
        obstacle.Delete();
        GooglePlaySavedGameServiceManager.Save();
        driver.Step(5);
        Assert.False(File.Exists(CloudPath));

        GooglePlaySavedGameServiceManager.ManuallyAuthenticate();
        driver.Step(5);
        for (var levels = 2; levels <= 3; levels++)
        {
            Player.WinUpTo(levels);
            GooglePlaySavedGameServiceManager.Save();
            driver.Step(5);
            Assert.Equal(levels, CloudLevels);
        }
    }

    [Fact]
    public void A_copy_that_another_program_holds_is_not_written_over_and_is_offered_once_it_can_be_read()
    {
        Publish(new Player { LevelsWon = 4 });
        var hold = new Hold(CloudPath);
        using var driver = StartBehind();
        driver.ExpectError("OnSavedGameDataRead status: InternalError");
        GooglePlaySavedGameServiceManager.Save();
        driver.Step(5);
        hold.Dispose();
        Assert.Equal(4, CloudLevels);

        GooglePlaySavedGameServiceManager.ManuallyAuthenticate();
        driver.WaitUntil(() => Driver.Shows("LoadSavedGameDialog/Load"), mostSeconds: 3);
    }

    [Theory]
    [InlineData("""{"Seasons":[{},{},{}]}""", true)]
    [InlineData("""{"Seasons":[{},{"LevelStars":[1,1]}]}""", true)]
    [InlineData("""{"Seasons":[{},{"LevelStars":[3]}],"Event":{"index":5,"TryCount":1,"lastMilestoneAchieved":1}}""", false)]
    [InlineData("""{"Seasons":[{"LevelStars":[3,3,3]}]}""", false)]
    [InlineData("""{"Seasons":[{}],"Event":{"index":6}}""", true)]
    [InlineData("""{"Seasons":[{}],"Event":{"index":4,"TryCount":9}}""", false)]
    [InlineData("""{"Seasons":[{}],"Event":{"index":5,"TryCount":2}}""", true)]
    [InlineData("""{"Seasons":[{}],"Event":{"index":5,"lastMilestoneAchieved":2}}""", true)]
    public void A_copy_is_ahead_by_its_seasons_its_levels_or_its_event(string cloud, bool isAhead)
    {
        var local =
            StateJson.Read("""{"Seasons":[{},{"LevelStars":[1]}],"Event":{"index":5,"TryCount":1,"lastMilestoneAchieved":1}}""");

        Assert.Equal(isAhead, StateJson.Read(cloud).IsAheadOf(local));
    }

    private void Publish(Player player, Action<GameState>? change = null)
    {
        using var driver = ahead.Start(new DriverOptions { Player = player });
        driver.WaitUntil(() => GooglePlaySavedGameServiceManager.IsRead);
        change?.Invoke(GameStateManager.State);
        GooglePlaySavedGameServiceManager.Save();
    }

    private Driver StartBehind(DriverOptions? options = null)
    {
        var driver =
            behind.Start((options ?? new DriverOptions()) with { Player = options?.Player ?? new Player { LevelsWon = 1 } });
        driver.WaitForScene(SceneNames.Menu);
        return driver;
    }
}
