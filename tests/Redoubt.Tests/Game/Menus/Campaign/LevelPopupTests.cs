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

    /// <summary>What the popup tells of each turret of the level: its standing, the tag's text, and whether it shows.</summary>
    private static (TurretStanding, string, bool)[] Offers() =>
    [
        .. PopUp.Instance.Required().Items.Select(item => (item.Standing, item._offerText.Text, item._offer.IsActiveInHierarchy)),
    ];
}
