namespace Redoubt.Tests;

public sealed class LevelPopupTests
{
    [Fact]
    public void A_turret_still_to_buy_shows_its_price_and_the_popup_leads_to_where_it_is_sold()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 2, Money = 1000 });
        driver.TapAll("Season1", "Level3");
        var popup = PopUp.Instance.Required();
        var (forSale, limit) = popup.Items.Zip(LevelConfigSO.Load("Level-003").Turrets)
            .First(pair => pair.First.Standing == TurretStanding.ForSale);
        var price = SceneManagerSO.Instance.GetCurrentHangarInfo().Turrets
            .Single(item => item.Config.Turret == limit.Turret.Name).Config.Upgrades[0].Price;
        Assert.EndsWith($"{price}", forSale._offerText.Text, StringComparison.Ordinal);
        Assert.True(forSale._offer.IsActiveInHierarchy);
        Assert.All(popup.Items.Where(item => item.Standing == TurretStanding.Owned),
            owned => Assert.False(owned._offer.IsActiveInHierarchy));

        driver.TapAll("OpenHangar");
        Assert.False(Driver.Shows("LevelPopup/Play"));
        Assert.Equal(limit.Turret.Name, HangarManager.SelectedItem.Required().Info.Turret);

        driver.TapAll("Chains/Level1", "Step0/Buy", "Hangar/Back");
        Assert.True(Driver.Shows("LevelPopup/Play"));
        Assert.Equal(TurretStanding.Owned, forSale.Standing);
        Assert.False(forSale._offer.IsActiveInHierarchy);
    }

    [Fact]
    public void A_turret_not_yet_on_sale_shows_the_level_it_waits_for()
    {
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = 21 });
        driver.TapAll("Season2", "Level1");
        var later = PopUp.Instance.Required().Items.Zip(LevelConfigSO.Load("Level-021").Turrets)
            .Where(pair => pair.First.Standing == TurretStanding.Later).ToList();
        Assert.NotEmpty(later);
        foreach (var (item, limit) in later)
        {
            var unlock = SceneManagerSO.Instance.GetCurrentHangarInfo().Turrets
                .Single(sold => sold.Config.Turret == limit.Turret.Name).Config.Upgrades[0].UnlockLevel;
            Assert.True(unlock > GameStateManager.CurrentSeason.LevelStars.Count + 1);
            Assert.Contains($"{unlock}", item._offerText.Text, StringComparison.Ordinal);
        }
    }
}
