namespace Redoubt.Game;

/// <summary>
/// A pooled bullet that flies in ticks, at an enemy record of its side or at an object, and deals its damage itself.
/// </summary>
public abstract class BaseBullet : FrameDependent
{
    protected const int NoEnemy = -1;
    protected const int ListCapacity = 128;

    public required BulletType type;

    /// <summary>World units a second.</summary>
    public required float Speed;

    public Trail? Trail;

    /// <summary>Shows a hit at a place.</summary>
    public Action<Vector2>? ShowImpact;

    public Vector2 _pos;
    public Vector2 _dir;
    public bool isPlayer1;
    public float _damage;
    public bool isTargetEnemy;
    public SceneObject? _target;
    public int _targetIndex = NoEnemy;

    /// <summary>The identity of the enemy that stood at <see cref="_targetIndex"/> at launch.</summary>
    public int _fixedTargetIndex;

    protected List<EnemyVar> Enemies => EnemyECS.ListOf(isPlayer1);

    public virtual void InitEnemy(
        bool isPlayer1, int targetIndex, Vector2 pos, float damage,
        int targetCountSniperOnly, float penetrateSniperOnly, int rocketLevel)
    {
        (this.isPlayer1, isTargetEnemy, _target, _targetIndex, _damage) = (isPlayer1, true, null, targetIndex, damage);
        _fixedTargetIndex = Enemies[targetIndex].fixedIndex;
        Launch(pos, targetCountSniperOnly, penetrateSniperOnly, rocketLevel);
        DrawAtMuzzle();
    }

    public virtual void InitObstacle(
        bool isPlayer1, SceneObject? target, Vector2 pos, float damage,
        int targetCountSniperOnly, float penetrateSniperOnly, int rocketLevel)
    {
        (this.isPlayer1, isTargetEnemy, _target, _targetIndex, _damage) = (isPlayer1, false, target, NoEnemy, damage);

        // Nothing left of the pooled bullet's last flight, which a replay would give another bullet.
        _fixedTargetIndex = NoEnemy;
        Launch(pos, targetCountSniperOnly, penetrateSniperOnly, rocketLevel);
        DrawAtMuzzle();
    }

    /// <summary>
    /// Puts the bullet back as it flew when a snapshot was taken, target or none: if the target has gone, the bullet finds
    /// that out at its tick, as it would have then.
    /// </summary>
    public void Resume(
        bool isPlayer1, bool isTargetEnemy, int targetIndex, int fixedTargetIndex, SceneObject? target, float damage,
        Vector2 pos, Vector2 dir)
    {
        (this.isPlayer1, this.isTargetEnemy, _targetIndex, _fixedTargetIndex, _target, _damage) =
            (isPlayer1, isTargetEnemy, targetIndex, fixedTargetIndex, target, damage);
        (_pos, _dir) = (pos, dir);
        Draw();
        Trail?.Clear();
    }

    public void BackToStack() => FixedPoolManager.Instance.Required().remove(Owner, type);

    protected static void ReturnAll<T>(List<T> flying) where T : BaseBullet
    {
        while (flying.Count > 0) flying[0].BackToStack();
    }

    protected abstract void Launch(Vector2 pos, int targetCount, float penetration, int rocketLevel);

    /// <summary>False once the target is gone, or another enemy has moved up into its place in the list.</summary>
    protected bool TryGetAim(out Vector2 aim)
    {
        if (!isTargetEnemy)
        {
            aim = _target?.Position ?? default;
            return _target is { IsActiveInHierarchy: true };
        }

        var isThere = EnemyECS.IsAt(isPlayer1, _targetIndex, _fixedTargetIndex);
        aim = isThere ? Enemies[_targetIndex].pos : default;
        return isThere;
    }

    protected void Advance() => _pos += _dir * Speed * Utilities.frameToSec;

    protected void Hit(int enemyIndex, int fixedIndex)
    {
        if (isPlayer1) EnemyECS.TakeDamage(enemyIndex, _damage, fixedIndex);
        else EnemyECS.TakeDamage2(enemyIndex, _damage, fixedIndex);
        Strike();
    }

    protected void Hit(BaseDamageable? damageable)
    {
        damageable?.TakeDamage(_damage, false, isPlayer1);
        Strike();
    }

    protected override void WhenDisabled()
    {
        _target = null;
        base.WhenDisabled();
    }

    protected override void EachFrame() => Draw();

    private void Strike()
    {
        if (!Tickmanager.rollback) ShowImpact?.Invoke(_pos);
    }

    private void DrawAtMuzzle()
    {
        _dir = TryGetAim(out var aim) ? (aim - _pos).Direction() : _dir;
        Draw();
        Trail?.Clear();
    }

    private void Draw() => (Owner.Position, Owner.Up) = (_pos, _dir);
}
