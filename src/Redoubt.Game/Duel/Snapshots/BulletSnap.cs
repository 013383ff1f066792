namespace Redoubt.Game;

/// <summary>A bullet in flight, and what it is flying at.</summary>
public abstract class BulletSnap(BaseBullet bullet)
{
    public bool isPlayer1 { get; } = bullet.isPlayer1;

    public bool isTargetEnemy { get; } = bullet.isTargetEnemy;

    public int targetIndex { get; } = bullet._targetIndex;

    public int fixedTargetIndex { get; } = bullet._fixedTargetIndex;

    public SceneObject? targetGo { get; } = bullet._target;

    public float damage { get; } = bullet._damage;

    public Vector2 pos { get; } = bullet._pos;

    private bool HasTarget =>
        isTargetEnemy ? EnemyECS.IsAt(isPlayer1, targetIndex, fixedTargetIndex) : targetGo is { IsActiveInHierarchy: true };

    internal abstract void Restore();

    /// <summary>Null when the target is gone: the bullet is then dropped.</summary>
    protected BaseBullet? Relaunch(BulletType type, int targetCount, float penetration)
    {
        if (!HasTarget) return null;
        var launched = FixedPoolManager.Instance.Required().getOne(type).Require<BaseBullet>();
        if (isTargetEnemy) launched.InitEnemy(isPlayer1, targetIndex, pos, damage, targetCount, penetration, 0);
        else launched.InitObstacle(isPlayer1, targetGo, pos, damage, targetCount, penetration, 0);
        launched.Owner.Active = true;
        return launched;
    }
}
