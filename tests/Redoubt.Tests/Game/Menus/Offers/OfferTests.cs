/*
 * Checks when offers appear, what buying one does, how the price before a discount is shown, and
 * how the prompt between waves holds the battle. Campaign and event offers are judged when a scene
 * opens, so tests change the saved state and then open the menu or lobby again. InLobby prepares
 * an event record for this, and WithPrompt plays a battle up to the prompt.
 */
namespace Redoubt.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// Each pack has a different amount of money, so the label x1, x2 or x3 tells which one is on
    /// offer.
    /// </summary>
    private const string SmallOffers = """
        branches: [""]
        packs:
          - packs:
              - {id: starter_pack, cashAmount: 1, conditions: [{season: 1, level: 5}]}
              - {id: offer_pack_1, cashAmount: 2, conditions: [{season: 2, level: 3}]}
        EventPacks:
          packs:
            - id: event_offer_pack_1
              cashAmount: 3
              conditions: [{season: 2, level: 4}]
              ExtraPowers: [{PowerName: FireExtraPower, Count: 2}]
        """;

    private static DriverOptions Offers => new DriverOptions().WithContent("config/OfferpackConfig.yaml", SmallOffers);

    /// <summary>The money of the pack on offer, which tells the packs above apart.</summary>
    private static string? Offered => Pack.Instance is { Owner.Active: true } pack ? pack.cashAmount.Text : null;

    /// <summary>
    /// The starter pack comes at exactly five wins and not at six. Twenty-three wins stand for the
    /// third level of the second season, whose pack appears only when the starter pack is owned. An
    /// unlisted branch gets no offer.
    /// </summary>
    [Theory]
    [InlineData(5, false, "default", "x1")]
    [InlineData(6, false, "default", null)]
    [InlineData(5, true, "default", null)]
    [InlineData(5, false, "d", null)]
    [InlineData(23, true, "default", "x2")]
    [InlineData(23, false, "default", null)]
    public void A_campaign_offer_comes_once_when_its_condition_is_met(
        int levelsWon, bool hasStarterPack, string branch, string? offered)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, options: Offers.WithRemote("packs_branch", branch));
        Player.WinUpTo(levelsWon);
        if (hasStarterPack) GameStateManager.State.purchasedPacks.Add("starter_pack");
        driver.Open(SceneNames.Menu);
        Assert.Equal(offered, Offered);
        // Nothing has changed since the first opening, so this shows that an offer is not
        // repeated.
        driver.Open(SceneNames.Menu);
        Assert.Null(Offered);
    }

    [Theory]
    [InlineData(false, "x1")]
    [InlineData(true, null)]
    public void The_hangar_tutorial_ends_in_the_starter_pack_unless_that_is_owned(bool hasStarterPack, string? offered)
    {
        // With one win, the starter pack's own condition of level 5 is not met, so the offer can
        // only come from the end of the tutorial.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 1, Money = 1000 }, Offers);
        GameStateManager.State.HangarTutorial = false;
        if (hasStarterPack) GameStateManager.State.purchasedPacks.Add("starter_pack");
        driver.Open(SceneNames.Menu);
        driver.TapAll("Season1", "HotSpot1", "HotSpot2", "HotSpot3");
        Assert.Equal(offered, Offered);
    }

    /// <summary>
    /// The offer is open from index 1 to index 3, the second to the fourth milestone, which agrees
    /// with the 2 and 4 in the pack's condition. Two stars do not close it, but three do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 2, "x3")]
    [InlineData(3, 0, "x3")]
    [InlineData(4, 0, null)]
    [InlineData(2, 3, null)]
    public void An_event_offer_comes_once_within_its_milestones(int lastMilestone, byte stars, string? offered)
    {
        using var driver = InLobby(lastMilestone, stars);
        Assert.Equal(offered, Offered);
        driver.Open(SceneNames.EventMenu);
        Assert.Null(Offered);
    }

    [Fact]
    public void Buying_an_event_offer_closes_it_and_announces_each_part()
    {
        using var driver = InLobby(lastMilestone: 1, stars: 0);
        var fires = GameStateManager.GetExtraPower("FireExtraPower").Count;
        driver.TapAll("Offer/Buy", "Confirm");
        Assert.Equal((null, 3), (Offered, SceneDirector.FindAll<PurchaseSuccessfulDialog>().Count));
        // The pack in SmallOffers holds two of this power.
        Assert.Equal(fires + 2, GameStateManager.GetExtraPower("FireExtraPower").Count);
    }

    [Fact]
    public void The_starter_pack_has_the_same_picture_and_discount_on_offer_and_in_the_shop()
    {
        // This run uses the shipped offers, not SmallOffers, since the point is that the offer and
        // the shop agree.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 5 });
        driver.Open(SceneNames.Menu);
        var offer = Pack.Instance.Required();
        // Read as plain values before the offer is closed and the shop takes its place.
        var offered = (offer.PackImg.Sprite.Required().Name, offer.percentage.Text);
        driver.TapAll("Offer/Close", "OpenShop", "OtherTab");
        Assert.Equal(offered,
            (driver.Find("starter_pack/Art").Require<Image>().Sprite.Required().Name,
                driver.Find("starter_pack/Percentage").Require<Label>().Text));
    }

    /// <summary>
    /// 30,000 at 25 percent off was 30,000 / 0.75 = 40,000. 4.99 / 0.7 is about 7.13 and is shown
    /// as 6.99, so the result keeps the look of a price. The currency sign is taken from the
    /// store's text, and without a text the number stands alone.
    /// </summary>
    [Theory]
    [InlineData(4.99, "$4.99", 30, "GooglePlay", "$6.99")]
    [InlineData(4.99, null, 30, "GooglePlay", "6.99")]
    [InlineData(30000, "۳۰.۰۰۰ت", 25, "Bazaar", "ت40.000")]
    public void The_crossed_out_price_undoes_the_discount(
        decimal price, string? text, int percentage, string store, string expected) =>
        Assert.Equal(expected, OfferPrice.BeforeDiscount(new Product("pack", price, "", text), percentage, store));

    [Fact]
    public void The_prompt_between_waves_holds_the_battle_and_counts_down_to_an_ad()
    {
        using var battle = WithPrompt();
        Assert.Equal(0, Tickmanager.PlaybackSpeed);
        battle.Driver.Wait(7);
        battle.Driver.TapAll("CloseAd");
        // The speed returns to the 2 chosen in WithPrompt, not to the normal 1.
        Assert.Equal((2, false), (Tickmanager.PlaybackSpeed, Driver.Shows("WaveInterDialog")));
    }

    [Fact]
    public void The_prompt_waits_for_a_purchase_of_no_ads_and_then_shows_none()
    {
        using var battle = WithPrompt();
        battle.Driver.Tap("WaveInterDialog/Buy");
        // Far longer than the seven seconds after which the other test closes its ad, so the
        // countdown must stand still while the purchase is open.
        battle.Driver.Wait(20);
        battle.Driver.TapAll("Confirm", "PurchaseSuccessfulDialog/Ok");
        Assert.Equal((2, false), (Tickmanager.PlaybackSpeed, Driver.Shows("WaveInterDialog")));
        Assert.DoesNotContain("inter_ad", battle.Driver.Events);
    }

    private static Driver InLobby(int lastMilestone, byte stars)
    {
        // The menu comes first so that there is an event record to change, and the lobby opened
        // afterwards reads the changed one. Zero stars means that no victory is recorded.
        var driver = Driver.StartIn(SceneNames.Menu, options: Offers);
        (SavedEvent.Record.TryCount, SavedEvent.Record.lastMilestoneAchieved) = (1, lastMilestone);
        if (stars > 0) SavedEvent.Record.LevelStars.Add(stars);
        driver.Open(SceneNames.EventMenu);
        return driver;
    }

    private static SmallBattle WithPrompt()
    {
        // An interval of one wave makes the prompt due after the first wave passed below.
        var remote = """{"wave_interstitial_dialog": "show", "interstitial_wave_interval": 1}""";
        var options = new DriverOptions { Player = new Player { LevelsWon = 4 } };
        var battle = SmallBattle.Start(options: options.WithData("remote.json", remote));
        // Ads have to be ready before the wave is passed. The speed is raised first as well, so
        // that tests can see whether it is restored.
        battle.Driver.WaitForAds();
        battle.Driver.Tap("Speed");
        battle.Driver.PassWaves(1);
        battle.Driver.WaitUntil(() => Driver.Shows("WaveInterDialog"));
        return battle;
    }
}
