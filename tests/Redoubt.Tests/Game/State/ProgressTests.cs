/*
 * Exercises the rules for what a player gains and spends: upgrades, stars, events, extra powers,
 * duel rating and money, and also how levels are named. The test framework makes a new instance
 * for each test, so each has its own started driver, and the constructor waits for the scene
 * before the state is touched. The tests call the managers directly, then compare the state in
 * memory and the reports that the driver gathered.
 */
namespace Redoubt.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly Driver driver = Driver.Start();

    public ProgressTests() => driver.WaitForScene();

    private static GameState State => GameStateManager.State;

    private static GameManager Wallet => GameManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_new_season_copies_its_hangars_defaults_and_buying_leaves_them_alone()
    {
        var hangar = SceneManagerSO.Instance.Seasons[0].HangarConfig;
        var (turret, powerUp) = (hangar.Turrets[0], hangar.PowerUps[0]);
        // Copied out element by element. Holding the hangar's own list instead would let the last
        // assertion pass even if buying had changed it.
        int[] owned = [.. turret.UpgradeDefault];

        GameStateManager.BuyUpgrade(turret.Config.Name);
        // owned.Length is the index just past the defaults. The purchases together must add
        // exactly one entry there, and it ends at 2.
        GameStateManager.BuySubUpgrade(turret.Config.Name, owned.Length);
        GameStateManager.BuySubUpgrade(turret.Config.Name, owned.Length);
        GameStateManager.BuyPowerUp(powerUp.Config.Name);

        Assert.Equal([.. owned, 2], State.Seasons[0].HangarTurrets[turret.Config.Name]);
        Assert.Equal(powerUp.UpgradeDefault.Count + 1, State.Seasons[0].HangarPowerUps[powerUp.Config.Name]);
        Assert.Equal(owned, turret.UpgradeDefault);
    }

    [Fact]
    public void Only_a_first_or_better_result_is_kept_and_only_a_first_is_a_victory()
    {
        Player.WinUpTo(9);
        GameManager.CurrentLevel = 9;

        // The first flag says that the result is the level's first, the second that it is kept. 2
        // stars are first and kept, 3 are better and kept, 1 is worse and dropped. ToList makes
        // the calls run here, before the state is compared.
        var results = new byte[] { 2, 3, 1 }.Select(stars => GameStateManager.UpdateStarList(9, stars)).ToList();

        Assert.Equal([(true, true), (false, true), (false, false)], results);
        Assert.Equal(3, State.Seasons[0].LevelStars[9]);
        // A dropped result is still reported as level_stars; the victory events follow the first
        // result alone. Level index 9 is reported as number 10.
        Assert.Equal(
            [
                "level_stars level_name=Level-010 stars=2", "level_victory level_name=Level-010 level_stars=2",
                "level_victory_10",
                "level_stars level_name=Level-010 stars=3", "level_stars level_name=Level-010 stars=1",
            ],
            driver.Events);
        Assert.Equal(["finish_level_10"], driver.Reports("attribution", "event"));
    }

    /// <summary>
    /// The saved event has index 5 and 3 tries. The same id and the older 4 leave it alone; 6 takes
    /// its place with no tries, and 5 joins the completed ones.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 3, false)]
    [InlineData(6, 6, 0, true)]
    [InlineData(4, 5, 3, false)]
    public void Only_a_newer_event_replaces_the_saved_one_and_ends_it(int eventId, int index, int tries, bool isEnded)
    {
        State.Event = new LiveopsEvent { index = 5, TryCount = 3 };
        LiveOpsDataManager.Instance!.data = new LiveOpsData { eventId = eventId };

        GameStateManager.AddNewEvent();

        Assert.Equal((index, tries, isEnded), (State.Event.index, State.Event.TryCount, State.CompletedEvents.Contains(5)));
    }

    [Fact]
    public void An_extra_power_starts_at_its_default_count_and_only_a_change_asks_for_a_write()
    {
        var power = ExtraPowerInfoListSO.Instance.GetPowerInfoFromName("FireExtraPower")!;
        power.DefaultCount = 4;

        // Looking up the power gives the default of 4 and queues nothing. Taking one away leaves 3
        // and queues one save.
        Assert.Equal((4, 0), (GameStateManager.GetExtraPower(power.Name).Count, GameStateManager.SaveQueueCount));
        GameStateManager.AddExtraPower(power.Name, -1);
        Assert.Equal((3, 1), (GameStateManager.GetExtraPower(power.Name).Count, GameStateManager.SaveQueueCount));
    }

    [Fact]
    public void The_rating_stops_at_zero_and_each_result_is_reported()
    {
        GameStateManager.AddDuel();
        // A change of 0 clears the first-time flag but adds no event: the list below begins with
        // the first counted duel.
        GameStateManager.addToMMR(0);
        Assert.False(State.Duel!.isFirstTime);

        GameStateManager.addToDuelCount();
        GameStateManager.addToMMR(5);
        GameStateManager.AddDuel();
        GameStateManager.addToDuelCount();
        // 5 - 10 would be -5, and the rating stops at 0. The count of 2 shows that the second
        // AddDuel kept the season already there.
        GameStateManager.addToMMR(-10, isExit: true);

        Assert.Equal(
            ["enter_duel count=1", "win_duel wave_index=0 mmr=5", "enter_duel count=2", "lose_duel wave_index=0 mmr=0 exit=True"],
            driver.Events);
    }

    [Fact]
    public void The_seasons_money_is_spent_before_the_bought_money()
    {
        var season = State.Seasons[0];
        (season.Money, season.SpentMoney, State.PurchasedMoney, State.SpentMoney) = (100, 30, 50, 10);
        // 100 - 30 leaves 70 of the season's money and 50 - 10 leaves 40 of the bought, together
        // 110.
        var announced = Wallet.GetMoney();
        Assert.Equal(110, announced);
        Wallet.OnMoneyChanged += () => announced = Wallet.GetMoney();

        // The season's last 70 go first, taking its spent sum to 100, and the other 10 come from
        // the bought money, taking that to 20. The 30 left is read inside the handler, so the
        // change is announced once both purses are up to date.
        Wallet.SpendMoney(80, "Upgrade");

        Assert.Equal((100, 20, 30), (season.SpentMoney, State.SpentMoney, announced));
        Assert.Equal(
            ["""Cash flowType=2 amount=80 itemType=Upgrade itemId=level_1 fields={"season_number":"season_1"}"""],
            driver.Reports("game-analytics", "resource"));
    }

    /// <summary>
    /// Without a flag the season picks the purse: 0 the season's, -1 the event's. A flag outranks
    /// the season, and isEvent or isDuel outranks purchased. The currency goes by the flag, so
    /// season -1 without isEvent fills the event purse but is reported as Cash.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, "season", "Cash")]
    [InlineData(-1, false, false, false, "event", "Cash")]
    [InlineData(-50, true, false, false, "bought", "Cash")]
    [InlineData(0, true, true, false, "event", "EventCash")]
    [InlineData(0, true, false, true, "duel", "MultiplayerCash")]
    [InlineData(-51, false, false, true, "duel", "MultiplayerCash")]
    public void Money_goes_to_the_right_purse(
        int season, bool purchased, bool isEvent, bool isDuel, string purse, string currency)
    {
        (State.Seasons[0].Money, State.Event, State.Duel) = (0, new LiveopsEvent(), new DuelSeason());
        GameManager.CurrentSeason = season;

        Wallet.EarnMoney(7, "IAP", purchased, isEvent, isDuel);

        (string Name, int Money)[] purses =
        [
            ("season", State.Seasons[0].Money), ("bought", State.PurchasedMoney),
            ("event", State.Event.Money), ("duel", State.Duel.Money),
        ];
        // Lists whichever purses are not empty, so money landing in a second one fails as well.
        Assert.Equal([(purse, 7)], purses.Where(candidate => candidate.Money != 0));
        Assert.StartsWith($"{currency} flowType=1 amount=7", Assert.Single(driver.Reports("game-analytics", "resource")));
    }

    /// <summary>
    /// Levels count from 0 and names from 1. Campaign numbers run on through the seasons: level 4
    /// of season 2 is 45, with 40 levels before that season. Events and duels have numbers of their
    /// own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Level-001")]
    [InlineData(2, 4, "Level-045")]
    [InlineData(-1, 2, "Event-003")]
    [InlineData(-60, 0, "Duel-001")]
    public void A_level_is_named_after_its_mode_and_number_and_has_a_record(int season, int level, string name)
    {
        (GameManager.CurrentSeason, GameManager.CurrentLevel) = (season, level);

        Assert.Equal(name, SceneManagerSO.Instance.GetCurrentLevelName());
        Assert.NotEmpty(Resources.Load<LevelConfigSO>(LevelConfigSO.ResourcePrefix + name).Waves);
    }
}
