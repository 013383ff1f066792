using System.Runtime.InteropServices;

namespace Redoubt.Game;

// What the gun shoots at: the enemy nearest the base, a flying carrier, or the object its side has marked.
public sealed partial class Shooter
{
    private const int NoEnemy = -1;
    private const float FarthestFromBase = 100000;

    /// <summary>A cell is in reach when its edge is.</summary>
    public const float HalfCell = 0.5f;

    /// <summary>False while a marked obstacle or turret keeps the gun from looking for enemies.</summary>
    public bool _isActiveFinding = true;

    /// <summary>A marked object or a carrier. It goes before <see cref="_targetIndex"/>.</summary>
    public SceneObject? _target;

    public int _targetIndex = NoEnemy;

    private SceneObject? LiveTarget => _target is { IsActiveInHierarchy: true } ? _target : null;

    private float SearchRange => isPlayer1 ? getRange() * _raduisExtraPowerExoergic : getRange();

    private ReadOnlySpan<EnemyVar> Enemies => EnemiesOf(isPlayer1);

    public float getRange() => Radius * _additionalRadiusByRadar;

    public bool isEnemyInRange(float mult) => LeadingEnemy(EnemiesOf(true), getRange() * mult) != NoEnemy;

    public bool isEnemyInRange2(float mult) => LeadingEnemy(EnemiesOf(false), getRange() * mult) != NoEnemy;

    /// <summary>Makes a cell the gun's only target if it is in reach; otherwise the gun goes back to searching.</summary>
    public bool DestroyObstacle(SceneObject cell)
    {
        var isInReach = Vector2.Distance(Owner.Position, cell.Position) - HalfCell <= getRange() * _raduisExtraPowerExoergic;
        (_target, _isActiveFinding) = (isInReach ? cell : null, !isInReach);
        if (isInReach) _targetIndex = NoEnemy;
        return isInReach;
    }

    public void DontDestroyObstacle()
    {
        if (!_isActiveFinding) ResumeSearching();
    }

    private static ReadOnlySpan<EnemyVar> EnemiesOf(bool isPlayer1) => CollectionsMarshal.AsSpan(EnemyECS.ListOf(isPlayer1));

    private void ResumeSearching() => (_isActiveFinding, _target, _targetIndex) = (true, null, NoEnemy);

    private bool TryGetAim(out Vector2 aim)
    {
        var enemies = Enemies;
        var hasEnemy = (uint)_targetIndex < (uint)enemies.Length;
        aim = LiveTarget?.Position ?? (hasEnemy ? enemies[_targetIndex].pos : default);
        return hasEnemy || LiveTarget is not null;
    }

    private void FindTarget()
    {
        _targetIndex = LeadingEnemy(Enemies, SearchRange);
        if (_targetIndex != NoEnemy) _target = null;
        else if ((EnemyCategory & EnemyCategory.Aircraft) != 0) FindCarrier();
    }

    /// <summary>The enemy in range with the least way left to go; the earlier in the list wins a tie.</summary>
    private int LeadingEnemy(ReadOnlySpan<EnemyVar> enemies, float range)
    {
        var (origin, kinds, prey) = (Owner.Position, EnemyECS.enemyProps, EnemyCategory);
        var (chosen, best) = (NoEnemy, FarthestFromBase);
        for (var i = 0; i < enemies.Length; i++)
        {
            // The cheapest test first: once a leader is found, it spares most of the others their square root.
            ref readonly var enemy = ref enemies[i];
            if (enemy.priority >= best) continue;
            ref readonly var kind = ref kinds[enemy.typeIndex];
            var (dx, dy) = (enemy.pos.X - origin.X, enemy.pos.Y - origin.Y);
            if (MathF.Sqrt(dx * dx + dy * dy) - kind.Radius <= range && (kind.category & prey) != 0)
                (chosen, best) = (i, enemy.priority);
        }

        return chosen;
    }

    /// <summary>The last carrier in range wins; with none in range, the gun stays on the one it had.</summary>
    private void FindCarrier()
    {
        if (PersonnelCarrier.objs.Count == 0) _target = null;
        foreach (var (carrier, radius) in PersonnelCarrier.objs)
        {
            if (Vector2.Distance(carrier.Position, Owner.Position) - radius <= SearchRange) _target = carrier;
        }
    }
}
