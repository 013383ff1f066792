/*
 * Runs the extra powers through a real small battle and checks what each use costs, does and
 * leaves behind. A test calls Start first, which leaves the playback speed at 0, so simulation
 * time passes only through Battle.Ticks unless the test raises the speed. Use is Select, which
 * unfolds the bar and taps the item, followed by a tap in the world; the results are read from the
 * saved stock, the static ActiveExtraPower and the live scene. LifetimeTicks is 120 because the
 * abilities are given a lifetime of 1 second at 120 ticks a second.
 */
namespace Redoubt.Tests;

public sealed class ExtraPowerTests : PowerBattle
{
    [Theory]
    [InlineData("ObstacleKiller", -3, 2, 20)]
    [InlineData("Freeze", 0, 0, LifetimeTicks)]
    public void A_use_spends_one_and_locks_the_folded_bar(string power, int x, int y, int lockTicks)
    {
        Start();
        Use(power, x, y);
        var bar = ExtraPowerUi.Instance!;
        // Stops on the last locked tick, so the toggle tap below must be refused; a single further
        // tick has to release the bar.
        Battle.Ticks(lockTicks);
        Driver.Tap("ExtraPowersToggle");
        Assert.Equal((1, true, false), (Owned(power), bar._isLock, bar._toggled));

        Battle.Ticks(1);
        Driver.Tap("ExtraPowersToggle");
        Assert.True(bar._toggled);
    }

    [Fact]
    public void A_second_tap_drops_the_selection_and_an_empty_item_opens_the_mini_hangar()
    {
        // Each extra power starts with a count of 2, so adding -2 leaves no Freeze to select.
        Start(prepare: () => GameStateManager.AddExtraPower("FreezeExtraPower", -2));
        Select("Fire");
        Select("Fire");
        // This road cell would have been a valid target for Fire, so the unchanged count of 2
        // shows that nothing was still selected.
        Battle.Tap(0, 0);
        Assert.Equal(2, Owned("Fire"));

        Select("Freeze");
        Assert.Null(ExtraPowerPrefabBase.ActiveExtraPower);
        Assert.NotNull(SceneDirector.Find<MiniHangarUi>());
    }

    [Fact]
    public void An_item_tapped_while_the_list_folds_away_selects_nothing()
    {
        Start();
        Select("Fire");
        // Taken before the tap, because using the power clears ActiveExtraPower. OnClicked is then
        // called directly and with no wait, while the list is still folding.
        var item = ExtraPowerPrefabBase.ActiveExtraPower!.Info!;
        Battle.Tap(0, 0);

        item.OnClicked();

        Assert.Equal((null, 1), (ExtraPowerPrefabBase.ActiveExtraPower, Owned("Fire")));
    }

    [Fact]
    public void The_obstacle_killer_damages_its_target_and_loses_the_markers_of_fallen_obstacles()
    {
        Start();
        Select("ObstacleKiller");
        Battle.ObstacleAt(-1, 2).TakeDamage(SmallRecords.ObstacleHealth, true, true);
        // The map holds three obstacles, a tree, a rock and a pickup; felling the rock has to
        // leave two markers.
        Assert.Equal(2, ExtraPowerPrefabBase.ActiveExtraPower!._pointers.Count);

        Battle.Tap(-3, 2);
        Assert.Equal(SmallRecords.ObstacleHealth - 30, Battle.ObstacleAt(-3, 2).CurrentHealth);
    }

    [Fact]
    public void Fire_burns_ground_enemies_in_the_patch_and_for_a_while_after()
    {
        Start();
        // Holds the enemies still, so that their distances from the patch stay exact: 1.25 is
        // within reach and 1.26 is not.
        Battle.Spawner.IsStop = 1;
        Battle.Spawn(x: 1.25f);
        Battle.Spawn(x: 1.26f);
        Battle.Spawn(EnemyType.Helicopter, x: 0);
        Use("Fire", 0, 0);
        Battle.Ticks(3 * LifetimeTicks);
        Driver.Step();

        // The near enemy loses 45, which is 30 damage a second over 1 second of lifetime and 0.5
        // of duration. Rounding absorbs the float error of many small hits.
        Assert.Equal([55f, 100, 100], EnemyECS.enemyList.Select(enemy => MathF.Round(enemy.health)));
        Assert.Null(SceneDirector.Find<CellFireExtraPowerPrefab>());
    }

    [Fact]
    public void A_freeze_stops_the_enemies_and_ends_exactly_once()
    {
        Start();
        Battle.Spawn(x: -2);
        Use("Freeze", 0, 0);
        Battle.Ticks(LifetimeTicks);
        Assert.Equal(-2, EnemyECS.enemyList[0].pos.X);

        Battle.Ticks(10);
        // Comparing with exactly 0 also catches a freeze that ends twice and takes the value below
        // zero.
        Assert.Equal(0, Battle.Spawner.IsStop);
        Assert.True(EnemyECS.enemyList[0].pos.X > -2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_freeze_lights_the_whole_road_over_the_ground_until_its_choice_ends(bool isUsed)
    {
        Start();
        var roads = SceneDirector.FindAll<PathCell>().Count;
        Select("Freeze");
        // Without a road cell the comparison below would pass as 0 equals 0.
        Assert.True(roads > 0);
        Assert.Equal(roads, RoadLightsDrawn());

        // The choice can end in two ways: a tap on the road uses the power, and a second tap on
        // its item drops it.
        if (isUsed) Battle.Tap(0, 0);
        else Select("Freeze");
        Assert.Equal(0, RoadLightsDrawn());
    }

    [Fact]
    public void A_swap_keeps_the_level_and_the_cell_stays_taken_throughout()
    {
        Start();
        var original = Battle.Build("MG", 0, 1);
        original.upgrade.Upgrade();
        // Read after the build and the upgrade, so that only the swap itself could change it.
        var money = Battle.Level.Config.Money;
        Use("ChangeTower", 0, 1);
        Assert.DoesNotContain(SceneDirector.FindAll<ChangeTowerExtraPowerDialogItem>(), item => item.Owner.Name == "MG");
        Driver.Tap(SceneDirector.Find<ChangeTowerExtraPowerDialog>()!._items.Single(item => item.Owner.Name == "Cannon").Owner);

        // The original has to leave AvailableTurrets while its substitute stands, yet its cell
        // must not become free, or a second turret could be built there.
        var substitute = Assert.Single(TurretCell.AvailableTurrets);
        Assert.Equal(("Cannon", 1, true), (substitute.upgrade.Turret.Name, (int)substitute.upgrade.Level, substitute.IsReadOnly));
        Assert.Equal((money, 1, false), (Battle.Level.Config.Money, Owned("ChangeTower"), IsFree(0, 1)));

        Battle.Ticks(LifetimeTicks + 1);
        Driver.Step();
        // The same object must return, not a new MG, since its level and later sale depend on it.
        Assert.Same(original, Assert.Single(TurretCell.AvailableTurrets));
        Assert.Equal((1, false, false), ((int)original.upgrade.Level, original.IsReadOnly, IsFree(0, 1)));

        Turrets.Sell(original);
        Assert.True(IsFree(0, 1));
    }

    [Fact]
    public void Folding_the_bar_calls_a_swap_off_and_resumes_the_battle()
    {
        Start();
        var turret = Battle.Build("MG", 0, 1);
        // Start leaves the speed at 0, so without this the pause made by the swap dialog could not
        // be told from a standing clock.
        Tickmanager.PlaybackSpeed = 1;
        Use("ChangeTower", 0, 1);
        Assert.Equal((0, true), (Tickmanager.PlaybackSpeed, turret.IsReadOnly));

        Driver.Tap("ExtraPowersToggle");
        // The count is still 2: opening the dialog spends nothing, and only a chosen substitute
        // does.
        Assert.Equal((1, false, 2), (Tickmanager.PlaybackSpeed, turret.IsReadOnly, Owned("ChangeTower")));
    }

    [Theory]
    [InlineData("MG")]
    [InlineData("Radar")]
    [InlineData("TimeWarping")]
    public void A_boost_widens_a_turrets_reach_for_its_lifetime(string kind)
    {
        Start();
        var turret = Battle.Build(kind, 0, 1).upgrade;
        Use("Exoergic", 0, 1);
        Battle.Ticks(LifetimeTicks);
        // A range of 2 times the boost's 1.5 gives 3 on the last tick of the lifetime; two ticks
        // later it must be 2 again.
        Assert.Equal(1.5f * SmallRecords.TurretRange, turret.GetRadius());

        Battle.Ticks(2);
        Assert.Equal(SmallRecords.TurretRange, turret.GetRadius());
    }

    [Fact]
    public void The_end_of_a_sold_turrets_boost_leaves_the_next_turret_from_its_object_alone()
    {
        Start();
        var sold = Battle.Build("MG", 0, 1);
        Use("Exoergic", 0, 1);
        Turrets.Sell(sold);
        var rebuilt = Battle.Build("MG", 2, 1);
        // Establishes the case under test: the rebuilt turret reuses the sold one's object, so a
        // boost still running for the old turret could reach the new one.
        Assert.Same(sold, rebuilt);
        Assert.Equal(SmallRecords.TurretRange, rebuilt.upgrade.GetRadius());

        rebuilt.Owner.Require<Shooter>().ActiveExtraPowerExoergic(1, 1, 2);
        // These 240 ticks run past the end of the sold turret's 120-tick boost, which must not
        // reset the new turret's range of 4.
        Battle.Ticks(2 * LifetimeTicks);
        Assert.Equal(2 * SmallRecords.TurretRange, rebuilt.upgrade.GetRadius());
    }

    /// <summary>
    /// Breaking the hidden pickup raises the stock from 2 to 3 only after a delay. Whether the
    /// player waits for it or reopens the level first, the total must be 3, and breaking the same
    /// obstacle again must drop nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pickup_is_granted_once_even_if_the_battle_is_left_first(bool leavesEarly)
    {
        Start(new SmallLevel { Name = "Event-001" });
        Battle.ObstacleAt(1, 2).TakeDamage(SmallRecords.ObstacleHealth, true, true);
        var power = SceneDirector.Find<DroppablePowerup>()!.selected!.Name;
        Driver.Wait(1);
        Assert.Equal(2, GameStateManager.GetExtraPower(power).Count);

        if (!leavesEarly)
        {
            Driver.Wait(3);
            // The bar is never unfolded here, so inactive items are searched too.
            var items = ExtraPowerUi.Instance!._container.GetAllInChildren<ExtraPowerUIItem>(includeInactive: true);
            Assert.Equal(3, items.Single(item => item.Owner.Name == power)._currentCount);
        }

        Battle.Open("Event-001");
        Battle.ObstacleAt(1, 2).TakeDamage(SmallRecords.ObstacleHealth, true, true);
        Assert.Equal(3, GameStateManager.GetExtraPower(power).Count);
        Assert.Null(SceneDirector.Find<DroppablePowerup>());
    }

    [Fact]
    public void A_pickup_survives_quitting_the_game()
    {
        using var install = new Installation();
        var options = new DriverOptions { DataFolder = install.Folder };
        Start(new SmallLevel { Name = "Event-001" }, options);
        Battle.ObstacleAt(1, 2).TakeDamage(SmallRecords.ObstacleHealth, true, true);
        var power = SceneDirector.Find<DroppablePowerup>()!.selected!.Name;
        // One frame is far less than the wait after which the stock is still 2 in the test above,
        // so the game quits with the grant pending.
        Driver.Step();
        Quit();

        Start(options: options);
        Assert.Equal(3, GameStateManager.GetExtraPower(power).Count);
        // Closes the game while its data folder still exists: the installation is disposed at the
        // end of this method, before the class's own Dispose runs.
        Quit();
    }

    /// <summary>The road lights in the picture, each in one colour, over the ground.</summary>
    private static int RoadLightsDrawn()
    {
        var picture = new DrawList();
        Stage.Draw(picture);
        var quads = picture.Quads.ToArray();
        var ground = Array.FindLastIndex(quads, quad => quad.Sprite is BakedSprite);
        var lights = quads.Select((quad, index) => (quad, index))
            .Where(drawn => drawn.quad.Sprite.Name == "effects/road-light").ToList();
        // FindLastIndex gives -1 when no ground was drawn, and then every light would count as
        // lying over it.
        Assert.True(ground >= 0);
        Assert.All(lights, light => Assert.Equal((Material.SolidColor, true), (light.quad.Material, light.index > ground)));
        return lights.Count;
    }
}
