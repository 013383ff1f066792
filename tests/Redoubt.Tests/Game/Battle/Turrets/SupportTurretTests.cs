/*
 * Checks the turrets that influence others: radars, which extend the reach of guns, and
 * TimeWarping, which slows enemies. When several overlap only the strongest counts, so the tests
 * add, upgrade, boost and sell them in turn and check that each gun or enemy falls back to the
 * next strongest influence left, or to none.
 */
namespace Redoubt.Tests;

public sealed class SupportTurretTests : FiringRange
{
    [Fact]
    public void A_gun_keeps_the_strongest_radar_that_reaches_it()
    {
        var strong = Build<Radar>("Radar", 1, level: 1);
        var (gun, distant) = (Build<Shooter>("MG"), Build<Shooter>("MG", 5));
        var weak = Build<Radar>("Radar", -1);
        // The radar at level 1 gives 2 * 1.5 = 3, and the weaker one built later must not replace
        // it. The distant gun is 4 cells away, outside that radar's reach of 3.
        Assert.Equal((3f, 2f), (gun.getRange(), distant.getRange()));

        strong.Owner.Require<BaseTurretUpgrade>().Upgrade();
        // At level 2 the factor is 1.75 and the reach 4, so the distant gun is now included.
        Assert.Equal((3.5f, 3.5f), (gun.getRange(), distant.getRange()));
        Turrets.Sell(strong);
        Assert.Equal((2.5f, 2f), (gun.getRange(), distant.getRange()));
        Turrets.Sell(weak);
        Assert.Equal(2, gun.Owner.Require<BaseTurretUpgrade>().GetRadius());
        Assert.False(Driver.Shows("Effector"));
    }

    [Fact]
    public void A_gun_that_only_reached_the_mark_thanks_to_a_boosted_radar_lets_go_when_the_boost_ends()
    {
        // The gun stands 3 cells from the tree and 3 from the radar, while both reach only 2, so
        // the mark comes into range only during the boost.
        var (gun, radar) = (Build<Shooter>("MG", 0, -2), Build<Radar>("Radar", 3, -2));
        Tree.Act(true);
        Assert.True(gun._isActiveFinding);
        radar.ActiveExtraPowerExoergic(2);
        Assert.False(gun._isActiveFinding);
        radar.InactiveExtraPowerExoergic();
        Assert.True(gun._isActiveFinding);
    }

    [Fact]
    public void The_strongest_slow_wins_and_only_its_owner_lifts_it()
    {
        var (weak, strong) = (Build<TimeWarping>("TimeWarping"), Build<TimeWarping>("TimeWarping", 4, level: 1));
        // The enemy is 1.5 cells from the weak one and 2.5 from the strong one, within reach of
        // both.
        Spawn(1.5f, 0);
        Tick(2);
        Assert.Equal((0.5f, strong.index), (Enemy(0).slowDown, Enemy(0).slowDownIndex));
        Assert.Equal((false, true), (weak.isActive, strong.isActive));

        // Now 3.5 cells from the strong one, whose reach is 3, so the weak one must take over.
        Enemy(0).pos = At(0.5f, 0);
        Tick(3);
        Assert.Equal((0.25f, weak.index), (Enemy(0).slowDown, Enemy(0).slowDownIndex));
        Driver.Step();
        Assert.True(weak.myGlow.Owner.Active);

        Turrets.Sell(strong);
        // Selling the strong one must not lift a slow it no longer owns.
        Assert.Equal(0.25f, Enemy(0).slowDown);
        Turrets.Sell(weak);
        Assert.Equal((0f, -1), (Enemy(0).slowDown, Enemy(0).slowDownIndex));
    }
}
