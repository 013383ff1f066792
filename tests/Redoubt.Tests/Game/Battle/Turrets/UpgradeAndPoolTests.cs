/*
 * Checks which sub-upgrades a turret gets, and that turrets are reused without traces of their
 * earlier life. Selling returns a turret to TurretPool and a later build of the same kind gets the
 * same object, so whatever levels, boosts or radars added must be undone on the way. The last test
 * checks that static lists are emptied when the battle is left.
 */
namespace Redoubt.Tests;

public sealed class UpgradeAndPoolTests : FiringRange
{
    [Theory]
    [InlineData(new[] { 2, 1 }, 1, true, 4.5f)]
    [InlineData(new[] { 2 }, 1, true, 3)]
    [InlineData(new[] { 5 }, 0, true, 3.75f)]
    [InlineData(new[] { 5 }, 0, false, 3)]
    public void Only_the_sub_upgrades_bought_under_the_level_by_side_count(int[] bought, int level, bool isPlayer1, float radius)
    {
        (Hangar["MG"], Tickmanager.Instance!.AiDict["MG"]) = ([.. bought], [1]);
        var gun = Turrets.Build("MG", CellAt(0, 0), level, isPlayer1).Owner.Require<Shooter>();
        Assert.Equal((radius, 10f * (level + 1)), (gun.Radius, gun.BulletDamage));
    }

    [Theory]
    [InlineData("MG")]
    [InlineData("Rocket")]
    [InlineData("Anti Aircraft Gun")]
    public void A_gun_from_the_pool_starts_clean(string kind)
    {
        var radar = Build<Radar>("Radar", 1);
        var used = Build<Shooter>(kind, level: 2);
        used.ActiveExoergic(0.5f, 2);
        used.ActiveExtraPowerExoergic(0.5f, 2, 2);
        // The gun is sold first, while the radar still affects it and both boosts are running, so
        // the most state has to be undone.
        Turrets.Sell(used);
        Turrets.Sell(radar);

        var gun = Build<Shooter>(kind, 5);
        // Without this the checks below would pass trivially on a turret that had never been used.
        Assert.Same(used, gun);
        Assert.Equal((0, 2f), (gun._turretCell.upgrade.Level, gun._turretCell.upgrade.GetRadius()));
        Assert.Equal(
            (0, null, false), (gun.rocketLevel, gun.mySupportHeaderAvailable, gun._turretCell._isUsingExoergicExtraPower));
        Assert.DoesNotContain(gun.Owner.Descendants(), part => part.Name is "1" or "2" or "Exoergic" or "Effector");

        // The enemy stands just inside the plain reach of 2, and its type is one that the kind of
        // gun can shoot at.
        Spawn(5, 1.9f, type: kind == "Anti Aircraft Gun" ? EnemyType.Helicopter : EnemyType.Jeep);
        Tick(60);
        // Leftover boosts would show here as more than 10 damage or a pause shorter than 60 ticks.
        Assert.Equal((10f, 60f), (SimpleBullet.simpleBullets.Single()._damage, gun._shootCountDown));
    }

    [Theory]
    [InlineData("Radar")]
    [InlineData("TimeWarping")]
    public void A_support_turret_from_the_pool_starts_clean(string kind)
    {
        var used = Build<BaseTurretUpgrade>(kind, level: 2);
        // Only one of the two components exists on each kind, so one of these calls is skipped.
        used.Owner.Get<Radar>()?.ActiveExtraPowerExoergic(2);
        used.Owner.Get<TimeWarping>()?.ActiveExtraPowerExoergic(2);
        Turrets.Sell(used);

        Assert.Same(used, Build<BaseTurretUpgrade>(kind));
        Assert.Equal(2, used.GetRadius());
        Assert.DoesNotContain(used.Owner.Descendants(), part => part.Name is "1" or "2" or "Exoergic");
    }

    [Fact]
    public void The_pool_keeps_four_of_each_kind_ready_and_takes_sold_ones_back()
    {
        // Turrets in use are active, so the inactive children are the ones waiting.
        int Waiting() => TurretPool.Instance!.Owner.Children.Count(turret => !turret.Active);
        Assert.Equal(20, Waiting());
        var guns = Enumerable.Range(0, 5).Select(x => Build<Shooter>("MG", x)).ToList();
        // Five were taken and still 20 wait, so the pool refills itself; the sold ones then come
        // on top, making 25.
        Assert.Equal(20, Waiting());
        guns.ForEach(Turrets.Sell);
        Assert.Equal(25, Waiting());
    }

    [Fact]
    public void Nothing_of_a_battle_is_left_in_the_next()
    {
        Build<Shooter>("MG");
        Build<Radar>("Radar", 1);
        Tree.Act(true);
        Tick(60);
        // Makes sure there is something to clear, since empty lists would otherwise prove nothing.
        Assert.NotEmpty(SimpleBullet.simpleBullets);

        Driver.Open("Menu");
        Assert.Equal((0, 0), (SimpleBullet.simpleBullets.Count, Radar.CurrentRadars.Count));
        Assert.Equal((null, null), (ObstaclePointer.Cell, TurretPool.RemovedTurret));
    }
}
