/*
 * Plays small battles to check when ads interrupt them, what a watched ad pays and how the battle
 * behaves beneath one. Start combines AdRun's options with a player, starts the battle and waits
 * until ads are ready, so a test can go straight to winning, losing or passing waves. WatchAd sees
 * an ad through while CloseAd leaves it early, and rewards hang on that difference. AdRun sets the
 * interval between interstitials to 10 s, which the waits here rely on.
 */
namespace Redoubt.Tests;

public sealed class AdsInBattleTests
{
    private const string EverySecondWave = """{"interstitial_wave_interval": 2}""";

    private static int Tokens => GameManager.Instance.GetToken();

    [Fact]
    public void A_watched_ad_doubles_the_victory_tokens_and_an_abandoned_one_does_not()
    {
        using var battle = Start(new SmallLevel { Name = "Level-004" });
        var driver = battle.Driver;
        var before = Tokens;
        driver.WinWith(3);
        driver.Wait(3);
        // The prize is measured, not assumed. With 50 tokens before and 60 after the win it is 10:
        // leaving the ad keeps 60, watching it gives 70.
        var prize = Tokens - before;
        Assert.True(prize > 0);

        driver.Tap("DoubleTokens");
        driver.CloseAd();
        Assert.Equal(before + prize, Tokens);

        // Leaving the ad early brings up a dialog that has to be dismissed first. The offer itself
        // survives and can be tapped again.
        driver.Tap("Dialog/Ok");
        driver.Tap("DoubleTokens");
        driver.WatchAd();
        Assert.Equal(before + 2 * prize, Tokens);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_watched_ad_pays_for_a_checkpoint(bool watches)
    {
        using var battle = Start(new SmallLevel { Waves = [SmallLevel.Distant, SmallLevel.Distant] });
        battle.Spawner.SetCurrentWave(1);
        // The wave was set directly on the spawner, so the saver is told to refresh before its
        // button is tapped.
        WaveSaver.Instance!.UpdateUI();
        battle.Driver.Tap("SaveWave");
        battle.Driver.Tap("WatchVideo");
        if (watches) battle.Driver.WatchAd();
        else battle.Driver.CloseAd();

        // Without a stored wave the state is null, so one comparison covers both cases.
        Assert.Equal(watches, GameStateManager.GetCurrentStoredWaveState() is not null);
        battle.Driver.Tap("Dialog/Ok");
        Assert.Equal(1, Tickmanager.PlaybackSpeed);
    }

    [Theory]
    [InlineData("Level-002", 2)]
    [InlineData("Duel-001", 4)]
    public void Under_an_ad_the_battle_stands_and_takes_no_input(string level, int row)
    {
        using var battle = Start(new SmallLevel { Name = level });
        var (driver, camera) = (battle.Driver, Camera.Main!);
        // Makes sure that the two level names really give a battle with an AI and one without.
        Assert.Equal(level == "Duel-001", AI.Instance is not null);
        AdManager.ShowInterstitial();
        // Taken once the ad is up, so that a later difference can only arise beneath it.
        var before = (Tickmanager.frame, camera.Size, camera.Owner.Position);

        // Without the ad each gesture would leave its own trace: a new zoom, a moved camera, the
        // Exit button, or a cell in the context menu.
        driver.TurnWheel(Screen.Rect.Center, 5);
        driver.Drag(Screen.Rect.Center, Screen.Rect.Center + new Vector2(200, 0));
        driver.TapAt(Driver.ScreenPointOf(driver.Find("Settings")));
        battle.Tap(2, row);
        Assert.Equal(before, (Tickmanager.frame, camera.Size, camera.Owner.Position));
        Assert.False(Driver.Shows("Exit"));
        Assert.Null(EmptyCellContextMenu.Instance!.Cell);

        driver.WatchAd();
        // The same tap now opens the menu, which proves that it hits a cell and that only the ad
        // held it back.
        battle.Tap(2, row);
        Assert.True(Tickmanager.frame > before.frame);
        Assert.NotNull(EmptyCellContextMenu.Instance.Cell);
    }

    [Fact]
    public void A_restarted_battle_waits_behind_the_interstitial()
    {
        using var battle = Start();
        var (driver, first) = (battle.Driver, battle.Level);
        driver.Tap("Settings");
        driver.Tap("Restart");
        // The new level is in place within these 5 s, but its frame counter stays at 0 until the
        // ad has been watched.
        driver.Wait(5);
        Assert.NotSame(first, battle.Level);
        Assert.Equal(0u, Tickmanager.frame);

        driver.WatchAd();
        driver.WaitForScene("Level-002");
        Assert.True(Tickmanager.frame > 0);
    }

    [Fact]
    public void An_advert_keeps_moving_while_the_menu_loads_behind_it()
    {
        using var battle = Start();
        var driver = battle.Driver;
        driver.TapAll("Settings", "Exit");
        driver.Wait(2);
        Assert.Equal(SceneNames.Menu, SceneDirector.Current.Name);
        // Measured after the menu has become the current scene, so an advert frozen by the change
        // would show the same tilt twice.
        var tilt = driver.Find("Bottle").LocalRotation;
        driver.Wait(0.3f);
        Assert.NotEqual(tilt, driver.Find("Bottle").LocalRotation);
    }

    [Theory]
    [InlineData(3, "Ok", false)]
    [InlineData(2, "Ok", true)]
    [InlineData(0, "Quit", true)]
    [InlineData(0, "Restart", true)]
    public void An_interstitial_follows_every_end_but_a_perfect_one(int stars, string button, bool shows)
    {
        using var battle = Start();
        // Zero stars stands for a defeat, which is left through Quit or Restart instead of Ok.
        if (stars > 0) battle.Driver.WinWith(stars);
        else battle.Driver.LoseBattle();
        battle.Driver.Wait(3);
        battle.Driver.Tap(button);
        // The pattern is false when no screen is open, so the same line checks presence and
        // absence.
        Assert.Equal(shows, AdScreen.Current is Advert { Format: AdFormat.Interstitial });
        Assert.Equal(shows, battle.Driver.Events.Contains("inter_ad"));
    }

    [Fact]
    public void Wave_interstitials_keep_their_count_and_their_distance()
    {
        using var battle = Start(remote: EverySecondWave);
        var driver = battle.Driver;
        driver.PassWaves(1);
        Assert.Null(AdScreen.Current);
        driver.PassWaves(1);
        driver.WatchAd();

        // The next two waves fulfil the count but come too soon after the last ad. The two waits
        // make 7.5 s, and the time the waves themselves take brings the gap past 10 s.
        driver.Wait(5);
        driver.PassWaves(2);
        Assert.Null(AdScreen.Current);
        driver.Wait(2.5f);
        driver.PassWaves(2);
        Assert.NotNull(AdScreen.Current);
    }

    [Theory]
    [InlineData("{}", 3, false)]
    [InlineData(EverySecondWave, 2, false)]
    [InlineData(EverySecondWave, 3, true)]
    public void No_wave_interstitial_comes_by_default_too_early_or_with_no_ads(string remote, int levelsWon, bool ownsNoAds)
    {
        using var battle = Start(remote: remote, levelsWon: levelsWon);
        GameStateManager.State.NoAd = ownsNoAds;
        battle.Driver.PassWaves(4);
        Assert.Null(AdScreen.Current);
        // Shows that ads were available all along, so the missing interstitial is a decision and
        // not a failed load. It also shows that owning NoAd leaves rewarded ads on offer.
        Assert.True(AdManager.CanShowRewarded());
    }

    [Fact]
    public void The_prompt_comes_first_when_it_is_switched_on()
    {
        using var battle = Start(remote: """{"interstitial_wave_interval": 1, "wave_interstitial_dialog": "show"}""");
        battle.Driver.PassWaves(1);
        Assert.Null(AdScreen.Current);
        battle.Driver.Tap("WaveInterDialog/Show");
        Assert.IsType<Advert>(AdScreen.Current);
    }

    private static SmallBattle Start(SmallLevel? level = null, string remote = "{}", int levelsWon = 3)
    {
        // The with expression replaces the whole player, so the age set by Options gives way to
        // Player's own default. The other options are kept.
        var options = AdRun.Options(remote: remote) with { Player = new Player { LevelsWon = levelsWon } };
        var battle = SmallBattle.Start(level, options);
        battle.Driver.WaitForAds();
        return battle;
    }
}
