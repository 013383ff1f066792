namespace Redoubt.Game;

/// <summary>
/// An enemy that is a scene object of its own, outside the waves. It needs an <see cref="EnemyMovement"/> beside it.
/// </summary>
public sealed class Enemy : FrameDependent
{
    public Template? DeathParticle;

    private Vector2 lastPos;

    public static event Action? OnEnemyDeath;

    /// <summary>The distance travelled.</summary>
    public float Priority { get; private set; }

    private EnemyMovement _enemyMovement => field ??= Owner.Require<EnemyMovement>();

    public override void Tick()
    {
        Priority += Vector2.Distance(lastPos, _enemyMovement._pos);
        lastPos = _enemyMovement._pos;
    }

    public void destroy(bool endPath)
    {
        OnEnemyDeath?.Invoke();
        if (!endPath && DeathParticle is not null)
            PoolManager.Instance.Required().Show(DeathParticle, Owner.Position, Owner.Rotation);
    }

    protected override void WhenStarted() => lastPos = _enemyMovement._pos;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        EnemyList.enemies.Add(this);
    }

    protected override void WhenDisabled()
    {
        Priority = 0;
        base.WhenDisabled();
        EnemyList.enemies.Remove(this);
    }
}
