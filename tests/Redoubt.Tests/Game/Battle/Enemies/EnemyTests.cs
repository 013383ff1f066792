/*
 * Checks enemies as entries of the shared EnemyECS list and as the views that EnemyRenderManager
 * keeps for them. Tests spawn into a fresh battle, advance it by ticks and compare positions,
 * health, money and base health. List indices shift when an enemy is removed, so several tests aim
 * at stale indices or at neighbours. The last test covers the separate enemy built from scene
 * components.
 */
using static Redoubt.Tests.SmallRecords;

namespace Redoubt.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly SmallBattle battle = SmallBattle.Start();

    private static List<EnemyVar> Enemies => EnemyECS.enemyList;

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// An enemy starts at x = -5 and covers 0.01 cells a tick, so 100 ticks bring it to -4, or to
    /// -4.5 at half speed. Its priority is the distance left to the base at x = 4, here 8 and 8.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -4)]
    [InlineData(0.5f, 0, -4.5f)]
    [InlineData(0, 1, -5)]
    public void An_enemy_walks_at_its_speed_less_what_slows_or_freezes_it(float slowDown, int freezes, float expectedX)
    {
        battle.Spawn();
        (Enemies[0], battle.Spawner.IsStop) = (Enemies[0] with { slowDown = slowDown }, freezes);
        battle.Ticks(100);
        Assert.Equal(new Vector2(expectedX, 0), Enemies[0].pos);
        Assert.Equal(4 - expectedX, Enemies[0].priority, 0.001f);
    }

    [Fact]
    public void A_kill_pays_in_the_next_tick_and_hits_aimed_at_old_indices_are_dropped()
    {
        battle.Spawn(x: -4);
        battle.Spawn(x: -2);
        var (first, second, money) = (Enemies[0].fixedIndex, Enemies[1].fixedIndex, battle.Level.Config.Money);
        battle.Hurt(0, EnemyHealth);
        // The dead enemy stays in the list until the next tick, which removes it and pays.
        Assert.Equal(2, Enemies.Count);

        battle.Ticks(1);
        // Index 0 now belongs to the second enemy and index 1 to none. The first hit fails on its
        // fixedIndex and the second on its index, so the survivor keeps full health.
        EnemyECS.TakeDamage(0, 30, first);
        EnemyECS.TakeDamage(1, 30, second);
        Assert.Equal(EnemyHealth, Assert.Single(Enemies).health);
        Assert.Equal(money + EnemyValue, battle.Level.Config.Money);

        battle.Driver.Step();
        Assert.Equal(Enemies[0].pos, Assert.Single(EnemyRenderManager.enemyList).Owner.Position);
        Assert.Equal($"+{EnemyValue}", SceneDirector.Find<MoneyTextDamageable>()!.txt.Text);
    }

    /// <summary>
    /// Removing the first arrival moves the second into its index. The loop stops at the first
    /// change in the count, so a single survivor proves that both left in the same tick, and its
    /// position proves that it was neither skipped nor moved twice.
    /// </summary>
    [Fact]
    public void Neighbours_in_the_list_arrive_together_and_the_next_still_moves_once()
    {
        battle.Spawn(x: 3);
        battle.Spawn(x: 3);
        battle.Spawn(x: -5);
        var (money, ticks) = (battle.Level.Config.Money, 0);
        for (; Enemies.Count == 3; ticks++) battle.Ticks(1);

        Assert.Equal(-5 + ticks * CellsPerTick, Assert.Single(Enemies).pos.X, 0.0001f);
        Assert.InRange(3 + ticks * CellsPerTick, 3.3f, 3.4f);
        Assert.Equal((8, money), (battle.Level.Config.Health, battle.Level.Config.Money));
    }

    /// <summary>
    /// Three ticks at 2 damage take 6 health; the fourth only puts the flames out.
    /// </summary>
    [Fact]
    public void Burning_hurts_for_its_duration_and_goes_out_a_tick_later()
    {
        EnemyECS.SetFireExtraPower(battle.Spawn(), damage: 2, duration: 3);
        var flames = EnemyRenderManager.enemyList[0]._fireExtraPowerParticle;
        battle.Ticks(3);
        Assert.True(flames.Active);
        battle.Ticks(1);
        Assert.Equal((false, EnemyHealth - 6f), (flames.Active, Enemies[0].health));
    }

    [Fact]
    public void A_teleported_enemy_pays_nothing_costs_nothing_and_stays_in_its_wave()
    {
        battle.Spawn(x: 2);
        var before = (battle.Level.Config.Money, battle.Level.Config.Health, battle.Spawner._remainedEnemy);
        EnemyECS.SpawnEnemy(EnemyType.SimpleSoldier, 0, defaultDamage: 40);
        // The new soldier moves to index 0, with 40 of its 100 health already gone.
        EnemyECS.removeEnemy(0, reachedEnd: true, teleported: true);

        Assert.Equal(before, (battle.Level.Config.Money, battle.Level.Config.Health, battle.Spawner._remainedEnemy));
        Assert.Equal((-5, 60), (Enemies[0].pos.X, Enemies[0].health));
    }

    /// <summary>
    /// Fire, layer and health are all changed before the kill, so the reused view passes only if
    /// each of them is reset.
    /// </summary>
    [Fact]
    public void A_reused_view_starts_unhurt_unlit_and_on_the_ground()
    {
        var view = EnemyRenderManager.enemyList[battle.Spawn()];
        EnemyECS.SetFireExtraPower(0, 1, 100);
        EnemyRenderManager.Instance!.ChangeLayer(0, Layers.EnemyBridge);
        battle.Hurt(0, EnemyHealth);
        battle.Driver.Step();

        Assert.Same(view, EnemyRenderManager.enemyList[battle.Spawn()]);
        Assert.Equal((false, false, Layers.Enemy),
            (view.HealthBar.Owner.Active, view._fireExtraPowerParticle.Active, view.GetSprite().Owner.Layer));
        battle.Hurt(0, 25);
        battle.Driver.Wait(0.1f);
        // The bar's width is the share of health lost: 25 of 100.
        Assert.Equal(0.25f, view.HealthBar._bar.Scale.X, 0.001f);
    }

    [Fact]
    public void Moving_and_hurting_enemies_allocates_nothing()
    {
        for (var i = 0; i < 200; i++) battle.Spawn();
        Assert.Equal(0, Allocations.Least(Advance));

        // One run takes one health from each enemy and moves it 2 cells, so none dies or arrives
        // during it.
        void Advance()
        {
            for (var i = 0; i < 200; i++)
            {
                battle.Hurt(i, 1);
                battle.Ticks(1);
            }
        }
    }

    [Fact]
    public void An_enemy_object_walks_its_path_and_costs_the_base_one_point()
    {
        var walker = SceneDirector.Current.Root.Child("Walker");
        walker.Add(new EnemyMovement { MoveSpeed = 6 }).Init(Waypoint.GetWayPoint(10)!);
        var enemy = walker.Add(new Enemy());
        battle.Driver.Wait(3);
        Assert.Equal(9, battle.Level.Config.Health);
        // This priority ends near 9, the length of the path, whereas the one in the list falls as
        // the enemy nears the base.
        Assert.Equal(9, enemy.Priority, 0.11f);
    }
}
