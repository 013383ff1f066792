/*
 * Checks the power-ups of the bar: when a slot is ready, what a recharge costs, how arming one
 * power disarms another, and what the mine, the portal and the boost do to enemies and guns. Most
 * tests call Start and then ActiveMe or Place to skip the 7200-tick cooldown, and move the clock
 * by exact tick counts to stand just before and just after a change. The slot, the static powerups
 * list and the markers in the scene are shared state, so the checks often look at several of them
 * together.
 */
namespace Redoubt.Tests;

public sealed class PowerUpTests : PowerBattle
{
    /// <summary>
    /// The default level offers Teleport and Mine, so the boost tests need a level that has an
    /// Exoergic slot.
    /// </summary>
    private static readonly SmallLevel WithExoergic = new() { Powerups = ["Exoergic", "Mine"] };

    [Fact]
    public void A_slot_is_ready_when_its_cooldown_is_over_and_a_locked_one_never()
    {
        // Owning zero levels makes the slot a locked one. It must stay inactive through the same
        // wait, and a tap on it must not offer a recharge.
        Start(prepare: () => GameStateManager.CurrentSeason.HangarPowerUps["Mine"] = 0);
        Battle.Ticks((int)Slot("Teleport").CountDown - 1);
        Assert.False(Slot("Teleport").IsActive);

        Battle.Ticks(1);
        Driver.Tap("Mine");

        Assert.True(Slot("Teleport").IsActive);
        Assert.False(Slot("Mine").IsActive);
        Assert.False(Driver.Shows("RechargePowerupDialog"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_players_own_placement_restarts_the_slot(bool byPlayer)
    {
        Start();
        Slot("Mine").ActiveMe();
        var menu = PowerUpContextMenu.Instance!;
        // Create builds on the menu's current cell, which a tap on the road would otherwise have
        // set.
        menu.Cell = PathCell.AvailablePaths[0];

        menu.Create(byPlayer, PowerCatalogue.FindPowerUp("Mine")!);

        Assert.Equal((!byPlayer, byPlayer), (Slot("Mine").IsActive, Assert.Single(PowerUpPrefabBase.powerups).isPlayer1));
    }

    [Fact]
    public void The_recharge_price_falls_with_the_wait_and_rises_with_each_recharge()
    {
        Start();
        var slot = Slot("Mine");
        // Replaces the level's own token price of 10 with 40, so that the steps of the price can
        // be told apart.
        slot.Setup(new PowerupInfo { Powerup = PowerCatalogue.FindPowerUp("Mine")!, Token = 40 });
        (int, int, int)[] cases = [(7200, 0, 40), (3000, 0, 20), (1, 0, 10), (3000, 1, 24), (3000, 2, 48)];
        foreach (var (ticksLeft, bought, price) in cases)
        {
            (slot.CountDown, slot.RechargeUsedCount) = (ticksLeft, bought);
            Assert.Equal(price, slot.RechargePrice);
        }
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_recharge_holds_the_battle_and_needs_its_tokens(int tokens, bool isBought)
    {
        // Runs after the save has received its hundred tokens, so it replaces them. The recharge
        // costs 10, which makes 9 the highest amount that fails.
        Start(prepare: () => GameStateManager.State.Token = tokens);
        Tickmanager.PlaybackSpeed = 1;
        Driver.Tap("Mine");
        Assert.Equal(0, Tickmanager.PlaybackSpeed);

        Driver.Tap("Recharge");

        Assert.Equal((isBought, isBought ? 0 : tokens), (Slot("Mine").IsActive, GameManager.Instance.GetToken()));
        // A paid recharge resumes the battle; a refused one opens the shop and keeps the battle
        // held.
        Assert.Equal((isBought ? 1 : 0, !isBought), (Tickmanager.PlaybackSpeed, Driver.Shows(nameof(OpenShopDialog))));
    }

    [Fact]
    public void Only_one_power_is_armed_at_a_time()
    {
        Start();
        Slot("Teleport").ActiveMe();
        Slot("Mine").ActiveMe();
        Select("Fire");
        Driver.Tap("Teleport");
        Driver.Tap("Mine");
        Driver.Wait(0.3f);
        Assert.Null(ExtraPowerPrefabBase.ActiveExtraPower);
        Assert.False(Slot("Teleport").IsPathCellsActivated);
        // One marker for each road cell means that only the mine's markers are left; leftovers of
        // Fire or Teleport would raise the count.
        Assert.Equal(SceneDirector.FindAll<PathCell>().Count, SceneDirector.FindAll<TargetMarker>().Count);

        Driver.Tap("ExtraPowersToggle");
        Driver.Wait(0.3f);
        Assert.Empty(SceneDirector.FindAll<TargetMarker>());
    }

    /// <summary>A plot, a tree and bare ground; the extra powers wait for a road cell and for an obstacle.</summary>
    [Theory]
    [InlineData("Mine", 0, 1)]
    [InlineData("Mine", -3, 2)]
    [InlineData("Mine", 0, 3)]
    [InlineData("Fire", 0, 1)]
    [InlineData("ObstacleKiller", 0, -1)]
    public void A_tap_away_from_the_markers_calls_the_waiting_power_off_and_opens_nothing(string power, int x, int y)
    {
        Start();
        var slot = Slot("Mine");
        // The mine is made ready in every case, so the final check of its slot also shows that
        // calling off an extra power leaves it ready.
        slot.ActiveMe();
        if (power == "Mine") Driver.Tap("Mine");
        else Select(power);
        Battle.Tap(x, y);
        Driver.Wait(0.3f);

        Assert.Equal((null, null, false),
            (EmptyCellContextMenu.Instance!.Cell, ColliderContextMenu.Instance!.Menu, ObstaclePointer.isActive));
        Assert.Empty(SceneDirector.FindAll<TargetMarker>());
        Assert.Null(ExtraPowerPrefabBase.ActiveExtraPower);
        Assert.Equal((true, false, slot.FulSprite), (slot.IsActive, slot.IsPathCellsActivated, slot.myButtonImage.Sprite));
        // The mine is not an extra power and has no such count, so Fire's untouched count stands
        // in for that case.
        Assert.Equal(2, Owned(power == "Mine" ? "Fire" : power));

        // Only the tap that called the power off is swallowed; the next one on a plot has to open
        // its menu as usual.
        Battle.Tap(0, 1);
        Assert.NotNull(EmptyCellContextMenu.Instance.Cell);
    }

    [Fact]
    public void A_double_tap_places_one_power_up_and_restarts_the_cooldown()
    {
        Start();
        Place("Mine", 0);
        // The first tap has already used up the armed mine, so this one must place nothing.
        Battle.Tap(0, 0);

        Assert.Equal(Vector2.Zero, Assert.Single(PowerUpPrefabBase.powerups).Owner.Position);
        Assert.Equal((false, CooldownTicks), (Slot("Mine").IsActive, Slot("Mine").CountDown));
    }

    [Fact]
    public void A_mine_hits_the_ground_enemies_in_its_range_with_the_levels_owned()
    {
        Start();
        Place("Mine", 0);
        // Keeps the enemies at their distances until the fuse ends, with 1.25 just inside the
        // range and 1.26 just outside.
        Battle.Spawner.IsStop = 1;
        Battle.Spawn(x: 1.25f);
        Battle.Spawn(x: 1.26f);
        Battle.Spawn(EnemyType.Helicopter, x: 0);

        Battle.Ticks(MinePowerUp.FuseTicks - 1);
        Assert.All(EnemyECS.enemyList, enemy => Assert.Equal(100, enemy.health));
        Battle.Ticks(1);

        // Two levels are owned: a damage of 10 and a factor of 3 take 30 from 100. The third
        // level's radius of 9 is not owned and would have reached the enemy at 1.26.
        Assert.Equal([70f, 100, 100], EnemyECS.enemyList.Select(enemy => enemy.health));
        Assert.Empty(PowerUpPrefabBase.powerups);
    }

    [Fact]
    public void A_portal_sends_an_enemy_back_with_its_wounds_and_costs_nothing()
    {
        Start();
        RunToWave(0);
        Battle.Hurt(Battle.Spawn(x: 1), 40);
        // Read after the enemy has joined the wave, so a portal that counted it as killed or as
        // newly spawned would show up here.
        var (money, remaining) = (Battle.Level.Config.Money, Battle.Spawner._remainedEnemy);
        Place("Teleport", 1);
        Battle.Ticks(1);

        var enemy = Assert.Single(EnemyECS.enemyList);
        Assert.Equal((-5f, 60f), (enemy.pos.X, enemy.health));
        Assert.Equal(
            (money, remaining, 10), (Battle.Level.Config.Money, Battle.Spawner._remainedEnemy, (int)Battle.Level.Config.Health));

        // Together with the tick above this makes 120, the portal's whole lifetime of 1 second.
        Battle.Ticks(LifetimeTicks - 1);
        Assert.Empty(PowerUpPrefabBase.powerups);
    }

    [Fact]
    public void The_end_of_one_boost_does_not_cut_a_second_short()
    {
        Start(WithExoergic);
        Battle.Build("MG", 0, 1);
        Slot("Exoergic").DoExo();
        Battle.Ticks(LifetimeTicks - 10);
        Slot("Exoergic").DoExo();
        // The first boost ends at tick 120 and the second, begun at tick 110, lasts until 230.
        // This stops at 130, between the two ends, and the firing below is over by tick 200.
        Battle.Ticks(20);

        Battle.Spawner.IsStop = 1;
        Battle.Spawn(x: 0);
        Battle.Ticks(LifetimeTicks / 2 + 10);
        Assert.Equal(100 - 2 * SmallRecords.GunDamage, EnemyECS.enemyList[0].health);
    }

    [Fact]
    public void The_boost_reaches_guns_built_meanwhile_and_ends_for_all()
    {
        Start(WithExoergic);
        var (early, sold) = (Battle.Build("MG", 0, 1), Battle.Build("MG", 1, 1));
        Slot("Exoergic").ActiveMe();
        Driver.Tap("Exoergic");
        Driver.Tap("Confirm");
        // The sold gun had the boost as well. If the gun built next reuses its object, its count
        // must still be 1 and not 2.
        Turrets.Sell(sold);
        Shooter[] guns = [early.Owner.Require<Shooter>(), Battle.Build("MG", 2, 1).Owner.Require<Shooter>()];
        Assert.All(guns, gun => Assert.Equal(1, gun._activeExoergicAnimCount));

        // The enemy is about 1.8 cells from the gun at (0, 1) and 3.6 from the one at (2, 1), so
        // with a range of 2 only the first can hit it.
        Battle.Spawn(x: -1.5f);
        Battle.Spawner.IsStop = 1;
        Battle.Ticks(LifetimeTicks);

        Assert.Equal(100 - 2 * SmallRecords.GunDamage, EnemyECS.enemyList[0].health);
        Assert.All(guns, gun => Assert.Equal(0, gun._activeExoergicAnimCount));
    }
}
