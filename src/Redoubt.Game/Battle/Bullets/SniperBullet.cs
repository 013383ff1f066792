using System.Runtime.InteropServices;

namespace Redoubt.Game;

/// <summary>A bullet that flies through its target and straight on, losing strength with everything it pierces.</summary>
public sealed class SniperBullet : BaseBullet
{
    private const int LifeTicks = 3 * Utilities.secToFrame;
    private const int DuelLifeTicks = 144;
    private const int Spent = -10;
    private const float ReleaseDistanceSquared = 0.05f;

    /// <summary>How far from its centre the bullet meets what it flies into.</summary>
    private const float HitRadius = 0.1f;

    private const int MostMet = 16;

    public static List<SniperBullet> sniperBullets = new(ListCapacity);

    /// <summary>Ticks left.</summary>
    public int lifeTime;

    public int _targetCountSniperOnly;
    public float _penetrateSniperOnly;

    /// <summary>The identities of the enemies that have survived this bullet. Emptied at each activation.</summary>
    public List<int> hited { get; } = new(8);

    /// <summary>
    /// The obstacles and turrets that the bullet is passing through, each struck once as it enters. Found at each tick, not
    /// from the frame's contacts, so that they do not hang on how the ticks fall into frames.
    /// </summary>
    public List<BaseDamageable> touching { get; } = new(4);

    private readonly Collider[] found = new Collider[MostMet];

    public static void beforeSync() => ReturnAll(sniperBullets);

    public override void Tick()
    {
        if (--lifeTime < 0 || !Tickmanager.ingame)
        {
            BackToStack();
            return;
        }

        if (TryGetAim(out var aim))
        {
            _dir = (aim - _pos).Direction();
            if (Vector2.DistanceSquared(aim, _pos) <= ReleaseDistanceSquared) (_targetIndex, _target) = (NoEnemy, null);
        }

        Advance();
        PierceEnemies();
        PierceObjects();
    }

    protected override void Launch(Vector2 pos, int targetCount, float penetration, int rocketLevel)
    {
        (_pos, _targetCountSniperOnly, _penetrateSniperOnly) = (pos, targetCount, penetration);
        lifeTime = PlayMode.PlaysBothSides ? DuelLifeTicks : LifeTicks;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        sniperBullets.Add(this);
        hited.Clear();
        touching.Clear();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        sniperBullets.Remove(this);
    }

    /// <summary>
    /// Whether an offset from an enemy's centre lies strictly inside its box, turned along its stretch of the path.
    /// </summary>
    private static bool IsInside(in EnemyVar enemy, Vector2 box, Vector2 offset)
    {
        var (points, next) = (EnemyECS.wayPoints, enemy.pointIndex);
        var isAtStart = next == EnemyECS.GetPointIndex(enemy.wayPointIndex);
        var forward = isAtStart ? Vector2.UnitY : (points[next] - points[next - 1]).Direction();
        var right = new Vector2(forward.Y, -forward.X);
        return MathF.Abs(Vector2.Dot(right, offset)) < box.X && MathF.Abs(Vector2.Dot(forward, offset)) < box.Y;
    }

    /// <summary>The pass goes on to the end of the list even when the bullet's hits are used up half way.</summary>
    private void PierceEnemies()
    {
        var enemies = CollectionsMarshal.AsSpan(Enemies);
        var (kinds, pos) = (EnemyECS.enemyProps, _pos);
        for (var i = 0; i < enemies.Length; i++)
        {
            ref readonly var enemy = ref enemies[i];
            ref readonly var kind = ref kinds[enemy.typeIndex];

            // No point of the box lies further from its centre than its two half sides together.
            var reach = kind.box.X + kind.box.Y;
            if (MathF.Abs(pos.X - enemy.pos.X) > reach || MathF.Abs(pos.Y - enemy.pos.Y) > reach) continue;
            if ((kind.category & EnemyCategory.Simple) == 0 || !IsInside(enemy, kind.box, pos - enemy.pos)) continue;
            if (hited.Contains(enemy.fixedIndex)) continue;

            if (enemy.health > _damage) hited.Add(enemy.fixedIndex);
            Hit(i, enemy.fixedIndex);
            Weaken();
        }
    }

    /// <summary>
    /// Strikes what the bullet has just entered, nearest first, so that both clients of a network duel, which list the objects
    /// in orders of their own, strike them alike.
    /// </summary>
    private void PierceObjects()
    {
        var met = found.AsSpan(0, Physics.OverlapCircle(_pos, HitRadius, found));
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!touching[i].IsRunning || !Meets(met, touching[i])) touching.RemoveAt(i);
        }

        var newest = touching.Count;
        foreach (var collider in met)
        {
            if (collider.Owner.Get<TurretCell>()?.isPlayer1 == isPlayer1) continue;
            if (collider.Owner.Get<BaseDamageable>() is not { } damageable || touching.Contains(damageable)) continue;
            var at = touching.Count;
            while (at > newest && IsNearer(damageable, touching[at - 1])) at--;
            touching.Insert(at, damageable);
        }

        for (var i = newest; i < touching.Count; i++)
        {
            Hit(touching[i]);
            Weaken();
        }
    }

    private static bool Meets(ReadOnlySpan<Collider> met, BaseDamageable damageable)
    {
        foreach (var collider in met)
        {
            if (collider.Owner == damageable.Owner) return true;
        }

        return false;
    }

    /// <summary>Ties go by place as the bullet's own side sees the field, which is the same on both clients.</summary>
    private bool IsNearer(BaseDamageable one, BaseDamageable other)
    {
        var (a, b) = (one.Owner.Position - _pos, other.Owner.Position - _pos);
        if (a.LengthSquared() != b.LengthSquared()) return a.LengthSquared() < b.LengthSquared();
        if (!isPlayer1) (a, b) = (Vector2.Zero - a, Vector2.Zero - b);
        return a.X != b.X ? a.X < b.X : a.Y < b.Y;
    }

    private void Weaken()
    {
        _damage *= _penetrateSniperOnly;
        if (--_targetCountSniperOnly <= 0) lifeTime = Spent;
    }
}
