/*
 * Checks what the hangar sells, in which order, at which level and for how much, and that the
 * shipped hangar configuration has the items other features look up by place. Most tests call
 * Open, which swaps in the small price list below and taps through to the first season's hangar.
 * They then tap buy buttons and compare Steps, the state shown on screen, with Bought, the state
 * saved.
 */
namespace Redoubt.Tests;

public sealed class HangarTests
{
    /// <summary>
    /// The seasons, events and duel share one hangar. A mark of MG takes three steps: the first
    /// costs 10 coins, the second 20 coins and the third 5 tokens. The second mark unlocks at level
    /// 5. Mine has four steps priced 1 to 4, of which two are owned from the start.
    /// </summary>
    private const string SmallHangars = """
        Hangars:
          Season1Hangar: &small
            Turrets:
              - Good: {Name: MG, Info: &look {Image: upgrades/damage, Title: OK, Description: OK}, Steps: [*look, *look]}
                Prices: [{Money: [10, 20], Tokens: [5]}, {Money: [30, 40], Tokens: [6]}, {Money: [50, 60], Tokens: [7]}]
                Unlock: [1, 5]
            PowerUps:
              - {Good: {Name: Mine, Info: *look}, Prices: [{Money: [1]}, {Money: [2]}, {Money: [3]}, {Money: [4]}], Owned: [0, 0]}
          Season2Hangar: *small
          Season3Hangar: *small
          Event1Hangar: *small
          Event2Hangar: *small
          Event3Hangar: *small
          DuelHangar: *small
        """;

    /// <summary>
    /// Holds one entry for each mark bought, whose value is the number of its further steps: empty
    /// before the first purchase, [0] after it and [2] when the mark is complete.
    /// </summary>
    private static List<int> Bought => GameStateManager.CurrentSeason.HangarTurrets["MG"];

    [Fact]
    public void Steps_are_bought_in_order_and_open_the_next_level()
    {
        using var driver = Open(new Player { Money = 100, Tokens = 5 }, "Chains/Level1");
        Assert.Equal("next locked locked", Steps());
        Assert.False(driver.Find("Chains/Level2").Require<Button>().Interactable);

        // Tapping a step whose turn has not come only opens a dialog and buys nothing.
        driver.TapAll("Step1/Locked", "BasicDialog/Ok");
        Assert.Empty(Bought);

        driver.TapAll("Step0/Buy");
        Assert.Equal("owned next locked", Steps());
        Assert.True(driver.Find("Chains/Level2").Require<Button>().Interactable);

        // The first tap falls on a step already owned and must cost nothing: 100 - 10 - 20 leaves
        // 70 coins, and the last step takes all five tokens.
        driver.TapAll("Step0/Buy", "Step1/Buy", "Step2/Buy");
        Assert.Equal([2], Bought);
        Assert.Equal((70, 0), (GameManager.Instance.GetMoney(false), GameManager.Instance.GetToken()));
        Assert.Equal(1, driver.Find("Level1/Progress").Require<Image>().Fill);
    }

    /// <summary>
    /// With 29 coins, 19 are left after the first step, one short of the next price. With 30, both
    /// coin steps are paid, and four tokens fall one short of the third.
    /// </summary>
    [Theory]
    [InlineData(29, 5, 0, "You do not have enough coins.")]
    [InlineData(30, 4, 1, "You do not have enough tokens.")]
    public void A_short_wallet_points_to_the_shop_and_buys_nothing(int money, int tokens, int subUpgrades, string message)
    {
        using var driver = Open(new Player { Money = money, Tokens = tokens }, "Chains/Level1");
        // Taps the first step, the further steps that can be paid for, and one more that fails.
        // With one such step, that makes Step0 to Step2.
        driver.TapAll([.. Enumerable.Range(0, subUpgrades + 2).Select(step => $"Step{step}/Buy")]);

        Assert.Equal(message, SceneDirector.Find<OpenShopDialog>().Required()._msg.Text);
        Assert.Equal([subUpgrades], Bought);
        Assert.Equal(tokens, GameManager.Instance.GetToken());
    }

    /// <summary>
    /// A player with four wins is at level 5, where the second mark opens; with three wins it is
    /// still one level away.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_step_waits_for_its_unlock_level(int levelsWon, bool isOnSale)
    {
        using var driver = Open(new Player { Money = 100, LevelsWon = levelsWon }, "Chains/Level1", "Step0/Buy", "Chains/Level2");
        // The level text is filled in whether or not its badge is visible, so it is compared in
        // both cases.
        var unlock = driver.Find("Step0").Require<HangarSubUpgradeBtn>()._unlockLevel.Text;
        Assert.Equal((!isOnSale, "From level 5"), (Driver.Shows("Step0/Unlock"), unlock));

        driver.TapAll("Step0/Buy");
        // The first mark was bought on the way in, so a sale makes a second entry and a refusal
        // leaves one.
        Assert.Equal(isOnSale ? 2 : 1, Bought.Count);
        Assert.Equal(
            isOnSale ? null : "Reach level 5 of this season to buy this upgrade.", SceneDirector.Find<BasicDialog>()?._title.Text);
    }

    [Theory]
    [InlineData("Chains/Level2", "Buy Mark I first to unlock Mark II.")]
    [InlineData("Step1/Locked", "Buy Mark I first to unlock Boost.\nReach level 13 of this season to buy this upgrade.")]
    [InlineData("Step2/Locked", "Buy Mark I first to unlock Range.\nReach level 13 of this season to buy this upgrade.")]
    public void A_tap_on_a_locked_level_or_step_says_what_to_buy_first_and_what_level_to_reach(string locked, string says)
    {
        // The first season sells the radar's first mark, and its sub-upgrades, from level 13; the eighth is being played.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 7, Money = 1000 });
        driver.TapAll("Season1", HotSpotTutorial.HangarButtonName, "Tiles/Radar", "Chains/Level1");
        driver.Tap(locked);

        Assert.Equal(says, SceneDirector.Find<BasicDialog>().Required()._title.Text);
        Assert.Empty(GameStateManager.CurrentSeason.HangarTurrets["Radar"]);
    }

    [Fact]
    public void A_power_up_goes_on_from_its_level()
    {
        // Exactly the price of the third step, as the two owned ones cost nothing more. Two of
        // four steps owned also gives the progress of one half.
        using var driver = Open(new Player { Money = 3 }, "PowerUps", "Chains/Mine");
        Assert.Equal("owned owned next locked", Steps());
        Assert.Equal(0.5f, driver.Find("Mine/Progress").Require<Image>().Fill);

        driver.TapAll("Step2/Buy");
        Assert.Equal(3, GameStateManager.CurrentSeason.HangarPowerUps["Mine"]);
    }

    [Fact]
    public void An_extra_power_is_sold_one_at_a_time()
    {
        using var driver = Open(new Player { Money = 5000, Tokens = 5000 });
        // The stock is emptied before the tab is opened, so the card first appears with its red
        // badge. The same card object is read again after the purchase, which shows that it is
        // refreshed in place.
        GameStateManager.GetExtraPower("FireExtraPower").Count = 0;
        driver.TapAll("ExtraPowers");
        var card = driver.Find("Supplies/FireExtraPower").Require<HangarExtraPowerBtn>();
        Assert.Equal("ui/badge-red", card.countBack.Sprite.Required().Name);

        driver.TapAll("FireExtraPower/Buy");
        Assert.Equal(("1", "ui/badge-blue"), (card._count.Text, card.countBack.Sprite.Required().Name));
        Assert.Equal(1, GameStateManager.GetExtraPower("FireExtraPower").Count);
    }

    [Fact]
    public void An_empty_extra_power_is_restocked_while_the_battle_stands_still()
    {
        // The stock is emptied before the first frame, so the battle starts with an item that has
        // none left.
        using var driver = Driver.StartIn("Level-002", new Player { Money = 5000, Tokens = 5000 }, new DriverOptions
        {
            BeforeFirstFrame = () => GameStateManager.GetExtraPower("FireExtraPower").Count = 0,
        });
        driver.TapAll("ExtraPowersToggle");
        var item = SceneDirector.FindAll<ExtraPowerUIItem>().Single(power => power.ExtraPowerInfo?.Name == "FireExtraPower");
        driver.Tap(item.Owner);
        driver.TapAll("MiniHangar/Buy");
        // The battle is still held after the purchase and runs again only when the small hangar is
        // closed.
        Assert.Equal(0, Tickmanager.PlaybackSpeed);

        driver.TapAll("MiniHangar/Close");
        Assert.Equal((1, 1), (Tickmanager.PlaybackSpeed, item._currentCount));
    }

    [Fact]
    public void The_shipped_hangars_hold_what_the_tutorials_and_the_duel_count_on()
    {
        using var driver = Driver.Start();
        var config = SceneManagerSO.Instance;
        static string[] Turrets(SceneManagerSO.Season season) =>
            [.. season.HangarConfig.Turrets.Select(item => item.Config.Name)];

        // The third season must have exactly one turret after its first five.
        Assert.Equal(["Anti Aircraft Gun"], Turrets(config.Seasons[2])[5..]);
        // Assert.All passes on an empty list, so the events are first shown to exist.
        Assert.NotEmpty(config.Events);
        Assert.All(config.Events, liveEvent => Assert.Equal("Anti Aircraft Gun", Turrets(liveEvent)[2]));
        Assert.Equal(["MG", "Cannon", "Sniper"], Turrets(config.Duel)[..3]);
        Assert.All([.. config.Seasons, .. config.Events, config.Duel], season =>
        {
            Assert.Equal(["Teleport", "Mine", "Exoergic"], season.HangarConfig.PowerUps.Select(item => item.Config.Name));
            Assert.All(Turrets(season), name => Assert.NotNull(TurretsListSO.Instance.GetTurretByName(name)));
        });
    }

    private static Driver Open(Player player, params string[] taps)
    {
        // Each caller gets a driver standing in the first season's hangar after its own taps, and
        // has to dispose it.
        var options = new DriverOptions().WithContent("config/Hangars.yaml", SmallHangars);
        var driver = Driver.StartIn(SceneNames.Menu, player, options.WithRemote("story", false));
        driver.TapAll(["Season1", HotSpotTutorial.HangarButtonName, .. taps]);
        return driver;
    }

    /// <summary>
    /// The lock cover is tested first, then the buy button. Only a step that is neither locked nor
    /// buyable gives its price text, which reads "owned" once it is bought.
    /// </summary>
    private static string Steps() => string.Join(' ', SceneDirector.FindAll<HangarSubUpgradeBtn>()
        .Select(step => step._lockCover.Active ? "locked"
            : step.isPriceButtonInteractable ? "next" : step._price.Text.ToLowerInvariant()));
}
