/*
 * Checks how guns choose a target, turn, fire and react to marks and boosts. Guns and enemies are
 * put in place with the helpers of FiringRange, and Tick then runs the battle by exact steps, at
 * 120 to the second. Results are read from the guns' own fields, from OnFire and from the shared
 * list of bullets, so expected values are exact tick counts.
 */
namespace Redoubt.Tests;

public sealed class GunTests : FiringRange
{
    [Fact]
    public void The_search_agrees_with_the_plain_rule_on_a_crowded_field()
    {
        // A fixed seed gives the same field on each run, so a failure can be repeated.
        var dice = new Random(7);
        Shooter[] guns =
            [Build<Shooter>("MG"), Build<Shooter>("Cannon", 4, level: 1), Build<Shooter>("Anti Aircraft Gun", 7, level: 2)];
        for (var round = 0; round < 60; round++)
        {
            // Few distinct distances, so that there are ties.
            Spawn(dice.NextSingle() * 14 - 3, dice.NextSingle() * 8 - 4, dice.Next(6), type: (EnemyType)(dice.Next(2) * 10));
            Tick();
            foreach (var gun in guns) Assert.Equal(PlainSearch(gun), gun._targetIndex);
        }

        // Two searches that both found nothing would agree as well, so each gun must have a target
        // at the end.
        Assert.All(guns, gun => Assert.True(gun._targetIndex >= 0));

        // States the rule in its simplest form: among enemies of a fitting category whose edge is
        // within reach, the lowest priority value wins. The sort is stable, so a tie goes to the
        // lower index, and -1 means no target.
        static int PlainSearch(Shooter gun) => EnemyECS.enemyList.Index()
            .Where(entry => EnemyECS.enemyProps[entry.Item.typeIndex] is var kind && (kind.category & gun.EnemyCategory) != 0
                && Vector2.Distance(entry.Item.pos, gun.Owner.Position) - kind.Radius <= gun.Radius)
            .OrderBy(entry => entry.Item.priority).Select(entry => entry.Index).FirstOrDefault(-1);
    }

    [Fact]
    public void A_gun_fires_only_when_loaded_and_on_aim()
    {
        var gun = Build<Shooter>("Cannon");
        var (start, shots) = (Tickmanager.frame, new List<uint>());
        // The handler reads start when it runs, so resetting that variable later restarts the
        // count. Adding one makes the first tick number 1.
        gun.OnFire += () => shots.Add(Tickmanager.frame - start + 1);
        Spawn(0, 1.5f);
        Tick(120);

        // Half a turn at 470 degrees a second brings it within five degrees after 45 ticks.
        gun._shootCountDown = 0;
        Enemy(0).pos = At(0, -1.5f);
        start = Tickmanager.frame;
        SimpleBullet.beforeSync();
        Tick(50);
        Assert.Equal([60u, 120u, 45u], shots);
    }

    [Fact]
    public void Twin_barrels_take_turns()
    {
        var gun = Build<Shooter>("MG", level: 2);
        var sides = new List<int>();
        // The newest bullet is the one just fired, and the sign tells whether it left to the right
        // or the left of the gun's centre.
        gun.OnFire += () => sides.Add(MathF.Sign(SimpleBullet.simpleBullets[^1]._pos.X - gun.Owner.Position.X));
        Spawn(0, 3);
        // With 60 ticks between shots, 200 ticks hold three of them, at 60, 120 and 180.
        Tick(200);
        Assert.Equal([1, -1, 1], sides);
    }

    [Fact]
    public void An_anti_aircraft_gun_falls_back_on_the_last_carrier_in_range()
    {
        var gun = Build<Shooter>("Anti Aircraft Gun");
        SceneObject[] carriers = [Carrier(1), Carrier(2), Carrier(9)];
        Tick();
        // The reach is 2 cells, so the carrier at 9 is out, and of the other two the later one is
        // chosen.
        Assert.Same(carriers[1], gun._target);

        Spawn(1, 0, type: EnemyType.Helicopter);
        Tick();
        // A real enemy takes precedence, so the carrier is dropped at once.
        Assert.Equal((null, 0), (gun._target, gun._targetIndex));

        static SceneObject Carrier(float x) =>
            SceneDirector.Current.Root.Child("Carrier").Placed(At(x, 0))
                .With(carrier => PersonnelCarrier.objs.Add((carrier, 0.5f)));
    }

    [Fact]
    public void A_marked_obstacle_draws_the_guns_in_reach_until_it_leaves_a_free_cell()
    {
        var (near, far, flak) = (Build<Shooter>("MG"), Build<Shooter>("MG", 6), Build<Shooter>("Anti Aircraft Gun", 1));
        var (tree, enemy) = (Tree, Spawn(0, -1));
        Driver.Tap(tree.Owner);
        var late = Build<Shooter>("Cannon", -1);
        // The first MG and the Cannon, built after the marking, are within 2 cells of the tree and
        // aim at it. The second MG is too far away, and the anti-aircraft gun ignores the mark
        // although it is near enough.
        Assert.Equal([tree.Owner, null, null, tree.Owner], new[] { near, far, flak, late }.Select(gun => gun._target));

        Tick(150);
        // An enemy in reach stays unharmed as long as the marked tree stands; only after it falls
        // do the guns turn to the enemy.
        Assert.Equal(1000, Enemy(enemy).health);
        Tick(150);
        Assert.False(tree.Owner.Active || ObstaclePointer.isActive);
        Assert.Equal(tree.Owner.Position, CellAt(0, 1).Owner.Position);
        Assert.True(Enemy(enemy).health < 1000);
    }

    [Fact]
    public void A_mark_moves_to_another_obstacle_and_a_second_tap_takes_it_off()
    {
        var (left, right) = (Build<Shooter>("MG", -1), Build<Shooter>("MG", 3));
        var other = ObstacleCell.AvailableObstacles[1];
        Tree.Act(true);
        other.Act(true);
        // Each gun reaches only the tree on its own side, so the left one is free to search again
        // while the right one takes the new mark.
        Assert.Equal((true, other.Owner), (left._isActiveFinding, right._target));

        other.Act(true);
        Assert.True(right._isActiveFinding && !ObstaclePointer.isActive);
    }

    [Fact]
    public void Boosts_multiply_and_glow_until_the_last_one_ends()
    {
        var gun = Build<Shooter>("Cannon");
        // Ending a boost that never began must not disturb the factors applied next.
        gun.InactiveExoergic();
        gun.ActiveExoergic(fireRate: 0.5f, damage: 2);
        gun.ActiveExtraPowerExoergic(fireRate: 0.5f, damage: 3, radius: 2);
        // At 3.5 cells the enemy is beyond the normal reach of 2 and is hit only because the boost
        // doubles that to 4.
        Spawn(0, 3.5f);
        Tick(60);
        // Damage is 10 * 2 * 3 = 60. The pause of 60 ticks is halved twice to 15.
        Assert.Equal((60f, 15f), (SimpleBullet.simpleBullets.Single()._damage, gun._shootCountDown));

        gun.InactiveExoergic();
        Assert.True(Driver.Shows("Exoergic"));
        gun.InactiveExtraPowerExoergic();
        Assert.False(gun.Owner.RequireChild("Exoergic").Active);
    }

    [Fact]
    public void A_rocket_is_gone_for_a_second_and_then_grows_back()
    {
        var gun = Build<Shooter>("Rocket");
        Spawn(0, 2);
        Tick(60);
        // The shot fell on tick 60, and waiting runs no battle ticks, so no further shot can hide
        // the rocket again.
        Driver.Wait(0.9f);
        Assert.False(gun.myHeader!.Active);
        Driver.Wait(0.5f);
        Assert.Equal((true, Vector2.One, 0f), (gun.myHeader.Active, gun.myHeader.Scale, gun.myHeader.Box.Y));
    }
}
