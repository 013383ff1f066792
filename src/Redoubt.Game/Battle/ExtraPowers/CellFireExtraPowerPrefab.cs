/*
 * Sets fire to the player's enemies of the Simple category within its radius, tick by tick, until
 * its lifetime runs out. It only marks the records; EnemyECS deals the damage when it moves them.
 */
namespace Redoubt.Game;

/// <summary>A burning patch: the player's ground enemies burn while they are in it, and for a while after.</summary>
public sealed class CellFireExtraPowerPrefab : FrameDependent
{
    private float _damage;
    private int _duration;

    public float _radius { get; private set; }

    /// <summary>The ticks left.</summary>
    public int _lifeTile { get; private set; }

    public void Init(Vector2 pos, ExtraPowerInfoSO info)
    {
        Owner.Position = pos;
        _radius = info.Ability(UpgradesInfo.KeyEnum.Radius) ?? 0;
        // The division comes before the fallback, so a missing ability gives 0.
        _damage = info.Ability(UpgradesInfo.KeyEnum.Damage) / Utilities.secToFrame ?? 0;
        _lifeTile = info.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? 0;
        _duration = info.Ticks(UpgradesInfo.KeyEnum.Duration) ?? 0;
    }

    public override void Tick()
    {
        // A lifetime of 3 ignites in three ticks and destroys the patch in the fourth.
        if (_lifeTile <= 0)
        {
            Owner.Destroy();
            return;
        }

        _lifeTile--;
        var enemies = EnemyECS.enemyList;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsCaught(EnemyCategory.Simple, Owner.Position, _radius))
                EnemyECS.SetFireExtraPower(i, _damage, _duration);
        }
    }
}
