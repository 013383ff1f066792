using System.Runtime.InteropServices;

namespace Redoubt.Game;

/// <summary>Owns every live enemy of both sides as plain records: creates, hurts, moves and removes them.</summary>
public sealed partial class EnemyECS : FrameDependent
{
    private const int ListCapacity = 100;
    private const int PositionDecimals = 3;

    /// <summary>In order of creation; a removal shifts all later enemies down by one.</summary>
    public static List<EnemyVar> enemyList = [], enemyList2 = [];

    /// <summary>The next identity of each side. They keep growing from battle to battle.</summary>
    public static int count, count2;

    /// <summary>Indexed by <see cref="EnemyVar.typeIndex"/>.</summary>
    public static EnemyProp[] enemyProps = [];

    /// <summary>The world points of all paths, one path after another.</summary>
    public static Vector2[] wayPoints = [];

    /// <summary>For each path, the index of its last point in <see cref="wayPoints"/>.</summary>
    public static int[] wayPointLastIndex = [];

    /// <summary>Raised with an enemy's index while its record still names the point it has just reached.</summary>
    public static event Action<int>? OnWaypointChanged, OnWaypointChanged2;

    public static List<EnemyVar> ListOf(bool isPlayer1) => isPlayer1 ? enemyList : enemyList2;

    /// <summary>False once the enemy of that identity is gone, or has moved up in its side's list.</summary>
    public static bool IsAt(bool isPlayer1, int index, int fixedIndex)
    {
        var enemies = CollectionsMarshal.AsSpan(ListOf(isPlayer1));
        return (uint)index < enemies.Length && enemies[index].fixedIndex == fixedIndex;
    }

    /// <summary>The index in <see cref="wayPoints"/> of a path's first point.</summary>
    public static int GetPointIndex(int path) => path < 1 ? 0 : wayPointLastIndex[path - 1] + 1;

    /// <param name="path">A position in <see cref="Waypoint.Waypoints"/>.</param>
    /// <param name="defaultDamage">Taken off its health at once.</param>
    public static void SpawnEnemy(EnemyType type, int path, float defaultDamage) => Spawn(true, type, path, defaultDamage);

    public static void SpawnEnemy2(EnemyType type, int path, float defaultDamage) => Spawn(false, type, path, defaultDamage);

    /// <summary>The hit is dropped if another enemy has moved into <paramref name="index"/> since it was aimed.</summary>
    public static void TakeDamage(int index, float damage, int fixedIndex) => Hurt(true, index, damage, fixedIndex);

    public static void TakeDamage2(int index, float damage, int fixedIndex) => Hurt(false, index, damage, fixedIndex);

    /// <summary>Sets one of the player's enemies burning: so much damage a tick, for so many ticks.</summary>
    public static void SetFireExtraPower(int index, float damage, int duration)
    {
        ref var enemy = ref CollectionsMarshal.AsSpan(enemyList)[index];
        if (enemy.FireExtraPowerDuration == 0) EnemyRenderManager.Instance?.SetActiveFire(index, true);
        (enemy.FireExtraPowerDuration, enemy.FireExtraPowerDamage) = (duration, damage);
    }

    public void InitLevel()
    {
        InitWayPoints();
        (enemyList, enemyList2) = (new(ListCapacity), new(ListCapacity));
    }

    protected override void WhenCreated() => LevelManager.OnLevelStarted += InitLevel;

    // It joins the clock only when it starts, which puts it after the wave spawner and before anything built in the battle.
    protected override void WhenEnabled() { }

    protected override void WhenStarted()
    {
        sub();
        InitProps();
    }

    protected override void WhenDestroyed()
    {
        LevelManager.OnLevelStarted -= InitLevel;
        (enemyList, enemyList2) = ([], []);
    }

    private static void InitProps() => enemyProps = [.. EnemyManagerSO.Instance.Enemies.Select(kind => new EnemyProp(kind))];

    private static void InitWayPoints()
    {
        var points = new List<Vector2>();
        wayPointLastIndex = new int[Waypoint.Waypoints.Count];
        foreach (var (position, path) in Waypoint.Waypoints.Index())
        {
            points.AddRange(Enumerable.Range(0, path.Points.Count).Select(path.GetPoint));
            wayPointLastIndex[position] = points.Count - 1;
        }

        wayPoints = [.. points];
    }

    private static void Spawn(bool isPlayer1, EnemyType type, int path, float defaultDamage)
    {
        var enemies = ListOf(isPlayer1);
        var identity = isPlayer1 ? count++ : count2++;
        var start = GetPointIndex(path);
        var health = enemyProps[(int)type].baseHealth;
        enemies.Add(new EnemyVar(identity)
        {
            spawnedFrame = Tickmanager.frame,
            typeIndex = (int)type,
            pointIndex = start,
            wayPointIndex = path,
            pos = Utilities.Round(PositionDecimals, wayPoints[start]),
            health = health,
            maxHealth = health,
            priority = Waypoint.Waypoints[path].getLength(),
        });

        if (isPlayer1) EnemyRenderManager.Instance?.Create(type);
        else EnemyRenderManager.Instance?.Create2(type);
        if (defaultDamage != 0) Hurt(isPlayer1, enemies.Count - 1, defaultDamage, identity);
    }

    private static void Hurt(bool isPlayer1, int index, float damage, int fixedIndex)
    {
        if (!IsAt(isPlayer1, index, fixedIndex))
        {
            Log.Info("dmg not taken");
            return;
        }

        CollectionsMarshal.AsSpan(ListOf(isPlayer1))[index].health -= damage;
        if (isPlayer1) EnemyRenderManager.Instance?.Hit(index);
        else EnemyRenderManager.Instance?.Hit2(index);
    }
}
