namespace Redoubt.Game;

/// <summary>A bullet in flight, and what it is flying at.</summary>
public abstract class BulletSnap(BaseBullet bullet)
{
    /// <summary>The object the bullet flew as, so that whatever comes back in its place takes its turn at each tick.</summary>
    public SceneObject flown { get; } = bullet.Owner;

    public BulletType type { get; } = bullet.type;

    public bool isPlayer1 { get; } = bullet.isPlayer1;

    public bool isTargetEnemy { get; } = bullet.isTargetEnemy;

    public int targetIndex { get; } = bullet._targetIndex;

    public int fixedTargetIndex { get; } = bullet._fixedTargetIndex;

    public SceneObject? targetGo { get; } = bullet._target;

    public float damage { get; } = bullet._damage;

    public Vector2 pos { get; } = bullet._pos;

    public Vector2 dir { get; } = bullet._dir;

    /// <returns>The bullet that flies again.</returns>
    internal abstract BaseBullet Restore();

    /// <summary>A bullet of its own kind, as it flew; one whose target has gone drops out at its tick, as it would have.</summary>
    protected T Relaunch<T>() where T : BaseBullet
    {
        var launched = FixedPoolManager.Instance.Required().getOne(type).Require<T>();
        launched.Resume(isPlayer1, isTargetEnemy, targetIndex, fixedTargetIndex, targetGo, damage, pos, dir);
        launched.Owner.Active = true;
        return launched;
    }
}
