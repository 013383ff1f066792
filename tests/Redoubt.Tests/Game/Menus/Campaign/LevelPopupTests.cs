namespace Redoubt.Tests;

public sealed class LevelPopupTests
{
    private const string Price = "<sprite=\"Money\" index=0>100";

    private static readonly (TurretStanding, string, bool) Owned = (TurretStanding.Owned, "", false),
        Barred = (TurretStanding.Barred, "", false), ForSale = (TurretStanding.ForSale, Price, true);

    [Fact]
    public void A_turret_still_to_buy_shows_its_price_and_the_popup_leads_to_where_it_is_sold()
    {
        // The third level allows the machine gun, which comes with the season, and the cannon, on sale from there.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 2, Money = 1000 });
        driver.TapAll("Season1", "Level3");
        Assert.Equal([Owned, ForSale, Barred, Barred, Barred], Offers());

        driver.TapAll("OpenHangar");
        Assert.False(Driver.Shows("LevelPopup/Play"));
        Assert.Equal("Cannon", HangarManager.SelectedItem.Required().Info.Turret);

        driver.TapAll("Chains/Level1", "Step0/Buy", "Hangar/Back");
        Assert.True(Driver.Shows("LevelPopup/Play"));
        Assert.Equal([Owned, Owned, Barred, Barred, Barred], Offers());
    }

    [Fact]
    public void A_turret_not_yet_on_sale_shows_the_level_it_waits_for()
    {
        // With the second season's first level won, its hangar sells the sniper from level 1, the time-warping turret
        // from level 2 and the rocket from level 3.
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 21 });
        driver.TapAll("Season2", "Level1");
        Assert.Equal([Owned, Owned, ForSale, (TurretStanding.Later, "From level 3", true), ForSale], Offers());
    }

    /// <summary>
    /// A story that brings a new turret tells it as the card of the level it leads to does: for sale when the card shows a
    /// price, and not when the turret comes with the season.
    /// </summary>
    [Theory]
    [InlineData("L002_WIN_2", 2, "Season1", 3, "Cannon")]
    [InlineData("L005_WIN_2", 5, "Season1", 6, "Sniper")]
    [InlineData("L008_WIN_2", 8, "Season1", 9, "TimeWarping")]
    [InlineData("L012_WIN_2", 12, "Season1", 13, "Radar")]
    [InlineData("L022_WIN_2", 22, "Season2", 3, "Rocket")]
    [InlineData("L041_START_3", 40, "Season3", 1, "Anti Aircraft Gun")]
    public void A_story_calls_a_new_turret_for_sale_only_while_its_card_shows_a_price(
        string line, int levelsWon, string season, int level, string turret)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon });
        driver.TapAll(season);
        if (Driver.Shows("Begin")) driver.TapAll("Begin");
        driver.TapAll($"Level{level}");
        var turrets = LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName(true)).Turrets;
        var standing = PopUp.Instance.Required().Items[turrets.FindIndex(limit => limit.Turret.Name == turret)].Standing;

        var forSale = TextLocalizer.GetStringFromStoryTable(line).Contains("for sale", StringComparison.Ordinal);
        Assert.Equal(forSale ? TurretStanding.ForSale : TurretStanding.Owned, standing);
    }

    /// <summary>What the popup tells of each turret of the level: its standing, the tag's text, and whether it shows.</summary>
    private static (TurretStanding, string, bool)[] Offers() =>
    [
        .. PopUp.Instance.Required().Items.Select(item => (item.Standing, item._offerText.Text, item._offer.IsActiveInHierarchy)),
    ];
}
