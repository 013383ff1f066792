/*
 * Sets up the battle that the turret tests derive from, and the helpers to place turrets and
 * enemies in it. The constructor starts a small level with its own turret records, then stops
 * playback and the wave spawner, so time passes in the battle only through Tick and enemies come
 * only from Spawn. Places are relative to the first tree, which keeps the numbers in the tests
 * small. Each test gets a fresh battle, and Dispose ends it.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Tests;

/// <summary>A paused battle with round numbers, whose enemies stand wherever a test puts them.</summary>
public abstract class FiringRange : IDisposable
{
    protected const int StartMoney = 1000;

    /// <summary>
    /// The two trees stand two columns apart. The limits leave one Cannon with two levels and no
    /// Sniper at all, which the menu tests rely on.
    /// </summary>
    private static readonly SmallLevel Level = new()
    {
        Money = StartMoney,
        Map =
        [
            "................",
            "................",
            "....t.t.........",
            "................",
            "................",
            ".............,,,",
            "E#############B,",
            ".............,,,",
        ],
        Paths = "{Id: 10, Points: [[0, 6], [14, 6]]}",
        Limits = { ["Cannon"] = (Upgrade: 2, Count: 1), ["Sniper"] = (Upgrade: 0, Count: 0) },
        Waves = [SmallLevel.Attack(EnemyType.SimpleSoldier, count: 99, delay: 3000, interval: 1)],
    };

    private static readonly string[] Guns = ["MG", "Cannon", "Sniper", "Rocket", "Anti Aircraft Gun"];

    protected FiringRange()
    {
        Driver = SmallBattle.Start(Level, new DriverOptions().WithContent("config/TurretsListConfig.yaml", Records())).Driver;
        Tickmanager.PlaybackSpeed = 0;
        // Both instances exist only once the battle has started, so these settings must follow the
        // start.
        WaveSpawner.Instance!.IsStop = 1;
    }

    protected static Dictionary<string, List<int>> Hangar => GameStateManager.CurrentSeason.HangarTurrets;

    protected static int Money => LevelManager.Instance!.Config.Money;

    protected static ObstacleCell Tree => ObstacleCell.AvailableObstacles[0];

    protected Driver Driver { get; }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Places are counted in cells from the one below the first tree.</summary>
    protected static Vector2 At(float x, float y) => Home + new Vector2(x, y);

    protected static EmptyCell CellAt(int x, int y) => Turrets.FreeCellNear(At(x, y));

    /// <summary>
    /// Builds at no cost and returns the wanted component of the turret, which must have it.
    /// </summary>
    protected static T Build<T>(string kind, int x = 0, int y = 0, int level = 0) where T : class =>
        Turrets.Build(kind, CellAt(x, y), level).Owner.Require<T>();

    /// <summary>Returns its index.</summary>
    protected static int Spawn(
        float x, float y, float wayLeft = 10, float health = 1000, EnemyType type = EnemyType.SimpleSoldier)
    {
        // The new enemy is taken to be the last in the list; its position, priority and health are
        // then overwritten. A lower wayLeft makes it the preferred target.
        EnemyECS.SpawnEnemy(type, 0, 0);
        ref var enemy = ref Enemy(EnemyECS.enemyList.Count - 1);
        (enemy.pos, enemy.priority, enemy.health, enemy.maxHealth) = (At(x, y), wayLeft, health, health);
        return EnemyECS.enemyList.Count - 1;
    }

    /// <summary>
    /// Refers straight into the list's storage, so an assignment changes the stored enemy. Do not
    /// keep the reference across a Spawn, as a growing list moves its storage.
    /// </summary>
    protected static ref EnemyVar Enemy(int index) => ref CollectionsMarshal.AsSpan(EnemyECS.enemyList)[index];

    protected static void Tick(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Tickmanager.Instance!.rawTick();
    }

    /// <summary>
    /// Looked up at each call, so it needs a running battle with the first tree still at the head
    /// of the list.
    /// </summary>
    private static Vector2 Home => ObstacleDamageable.allObstacles[0].Owner.Position - Vector2.UnitY;

    /// <summary>
    /// Guns fire every 0.5 seconds and deal 10, 20 or 30 damage by level. Radars multiply reach by
    /// 1.25, 1.5 or 1.75, and TimeWarping slows by 0.25, 0.5 or 0.75.
    /// </summary>
    private static string Records() => "Turrets:\n" + string.Concat(Guns
        .Select(gun => Record(gun, n => $"{{key: FireRate, Value: 0.5}}, {{key: Damage, Value: {10 * n}}}"))
        .Append(Record("Radar", n => $"{{key: Influence, Value: {1 + 0.25 * n}}}"))
        .Append(Record("TimeWarping", n => $"{{key: Influence, Value: {0.25 * n}}}")));

    /// <summary>Levels reach 2, 3 and 4 cells; each has two sub-upgrades of its radius, by a half and by a quarter.</summary>
    private static string Record(string name, Func<int, string> values) =>
        $"  - {{Name: {name}, Price: 35, Prefab: Turrets/{name}, MultiPrefab: DuelTurrets/{name}, ButtonImage: icons/star, "
        + "Title: HANGAR_MG, SmallImage: icons/star, UpgradesInfoList: [" + string.Join(", ", Enumerable.Range(1, 3).Select(n =>
            $"{{Upgrade: [{{Sub: [{{key: Radius, Value: {n + 1}}}, {values(n)}]}}, "
            + "{Sub: [{key: Radius, Value: 1.5}]}, {Sub: [{key: Radius, Value: 1.25}]}]}")) + "]}\n";
}
