/*
 * Counts down a fuse that no upgrade changes, then hits the enemies in range once and returns to
 * the pool. Hangar levels only multiply the radius and the damage, both starting from 1 at every
 * Setup because the object is reused: two radius records of 1.2 and 1.5 give a range of 1.8.
 */
namespace Redoubt.Game;

/// <summary>Explodes after a fixed fuse and damages the enemies of its side around it.</summary>
public sealed class MinePowerUp : PowerUpPrefabBase
{
    public const int FuseTicks = 5 * Utilities.secToFrame;

    private float _damage;

    public required EnemyCategory _enemyCategory { get; init; }
    public required Template Particle { get; init; }
    public float _range { get; private set; }

    public override void Setup(bool player1, PowerUpSO config)
    {
        base.Setup(player1, config);
        (timer, _range, _damage) = (FuseTicks, 1, 1);
        ApplyLevels();
    }

    public override void Tick()
    {
        if (--timer > 0) return;
        DamageEnemiesInRange();
        // During a rollback the damage above still counts, as it belongs to the battle's state,
        // but the explosion is not shown.
        if (!Tickmanager.rollback) Particle.InstantiateAt(Owner.Position).SetScale(_range);
        ReturnToPool();
    }

    protected override bool Apply(UpgradesInfo.KeyEnum key, float value)
    {
        switch (key)
        {
            case UpgradesInfo.KeyEnum.Radius: _range *= value; return true;
            case UpgradesInfo.KeyEnum.Damage: _damage *= value; return true;
            default: return false;
        }
    }

    private void DamageEnemiesInRange()
    {
        var enemies = Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!enemy.IsCaught(_enemyCategory, Owner.Position, _range)) continue;
            // The two sides' enemies are kept apart, so the index is only meaningful to the damage
            // call of the same side.
            if (isPlayer1) EnemyECS.TakeDamage(i, _damage, enemy.fixedIndex);
            else EnemyECS.TakeDamage2(i, _damage, enemy.fixedIndex);
        }
    }
}
