/*
 * Fires single bullets from the pool at enemies and obstacles and compares the exact health left
 * after a set number of ticks. Launch arms each bullet with 8 damage from (0, 0), and the index
 * that Spawn returns names its target.
 */
namespace Redoubt.Tests;

public sealed class BulletTests : FiringRange
{
    [Fact]
    public void A_homing_bullet_follows_its_target_and_hits_once()
    {
        var bullet = Launch(BulletType.Simple, Spawn(3, 0));
        Tick(5);
        // Moves the target in mid-flight, so a bullet that kept its first course would miss.
        Enemy(0).pos = At(0, -2);
        Tick(120);
        Assert.Equal((992f, false), (Enemy(0).health, bullet.Owner.Active));
    }

    [Fact]
    public void A_homing_bullet_is_dropped_when_its_target_moves_up_the_list()
    {
        // This dead enemy holds index 0. Once it is removed the target slips from index 1 to 0 and
        // the enemy spawned last takes index 1, so a bullet that trusted its index would hit the
        // wrong one.
        Spawn(5, 0, health: 0);
        var bullet = Launch(BulletType.Simple, Spawn(3, 0));
        Spawn(3, 0);
        Tick(120);
        Assert.False(bullet.Owner.Active);
        Assert.Equal([1000f, 1000f], EnemyECS.enemyList.Select(enemy => enemy.health));
    }

    [Fact]
    public void The_piercing_pass_runs_on_past_its_count_and_spares_aircraft()
    {
        for (var i = 0; i < 4; i++) Spawn(2, 0);
        Spawn(2, 0, type: EnemyType.Helicopter);
        Spawn(4, 0);
        Launch(BulletType.Sniper, 0, hits: 3);
        Tick(120);
        // Each hit halves the damage: 8, 4, 2 and then 1 for a fourth enemy, although the count is
        // 3. The helicopter and the enemy at x = 4 lose nothing.
        Assert.Equal([992f, 996f, 998f, 999f, 1000f, 1000f], EnemyECS.enemyList.Select(enemy => enemy.health));
    }

    [Fact]
    public void A_piercing_bullet_flies_straight_on_hits_each_enemy_once_and_expires()
    {
        Spawn(2, 0);
        Spawn(4, 0);
        Spawn(4, -1);
        var bullet = Launch(BulletType.Sniper, 0, hits: 9);
        // Tick 360 is the last one of the bullet's life, and the next must return it to rest.
        Tick(360);
        Assert.Equal([992f, 996f, 1000f], EnemyECS.enemyList.Select(enemy => enemy.health));
        Assert.True(bullet.Owner.Active);
        Tick();
        Assert.False(bullet.Owner.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_piercing_bullet_chips_an_obstacle_in_its_way_once(int speed)
    {
        var tree = Tree.Owner.Require<ObstacleDamageable>();
        Launch(BulletType.Sniper, Spawn(0, 3), hits: 9);
        // A higher speed runs more ticks for each frame; the tree must lose 8 once at either
        // speed.
        Tickmanager.PlaybackSpeed = speed;
        Driver.Wait(0.5f);
        Assert.Equal(tree.Health - 8, tree.CurrentHealth);
    }

    /// <summary>Ticks run again after a restore come with no frame, and so with no contacts of the frame.</summary>
    [Fact]
    public void A_piercing_bullet_chips_an_obstacle_in_its_way_in_ticks_that_no_frame_shows()
    {
        var tree = Tree.Owner.Require<ObstacleDamageable>();
        Launch(BulletType.Sniper, Spawn(0, 3), hits: 9);
        Tick(60);
        Assert.Equal(tree.Health - 8, tree.CurrentHealth);
    }

    private static BaseBullet Launch(BulletType type, int enemy, int hits = 0)
    {
        var bullet = FixedPoolManager.Instance!.getOne(type).Require<BaseBullet>();
        bullet.InitEnemy(true, enemy, At(0, 0), damage: 8, hits, penetrateSniperOnly: 0.5f, rocketLevel: 0);
        // Switched on only after InitEnemy, so the pooled bullet does not fly with the values of
        // its last use.
        bullet.Owner.Active = true;
        return bullet;
    }
}
