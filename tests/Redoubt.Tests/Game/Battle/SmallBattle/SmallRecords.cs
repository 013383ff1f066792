namespace Redoubt.Tests;

/// <summary>Round numbers for everything in a <see cref="SmallBattle"/>, so that rebalancing the game breaks no test.</summary>
public static class SmallRecords
{
    /// <summary>Of every kind of enemy.</summary>
    public const int EnemyHealth = 100, EnemyValue = 15;

    /// <summary>Of every kind of enemy: 1.2 cells a second.</summary>
    public const float CellsPerTick = 0.01f;

    /// <summary>Of every obstacle.</summary>
    public const int ObstacleHealth = 50, ObstacleValue = 20;

    /// <summary>Of every turret. Each level adds a cell of range, and the first level's damage again.</summary>
    public const int TurretPrice = 100, TurretRange = 2, GunDamage = 10;

    public static Dictionary<string, string> Files => new()
    {
        ["config/EnemyConfig.yaml"] = $"Enemies: [{string.Join(", ", Enum.GetValues<EnemyType>().Select(Enemy))}]",
        ["config/Obstacles.yaml"] = string.Join('\n', ((string[])["Tree", "Rock", "House", "Crates", "Pickup"]).Select(Obstacle)),
        ["config/TurretsListConfig.yaml"] = $"Turrets: [{string.Join(", ", Turrets)}]",
    };

    /// <summary>Guns fire twice a second. A radar adds half to a range, and a time warp takes half of a speed.</summary>
    private static string[] Turrets =>
    [
        Gun("MG"), Gun("Cannon"), Gun("Rocket"), Gun("Anti Aircraft Gun"),
        Gun("Sniper", ", {key: TargetCount, Value: 2}, {key: ReducePenetration, Value: 0.5}"),
        Turret("Radar", _ => "{key: Influence, Value: 1.5}"),
        Turret("TimeWarping", _ => "{key: Influence, Value: 0.5}"),
    ];

    private static string Enemy(EnemyType type) =>
        $"{{Type: {type}, Category: {(type == EnemyType.Helicopter ? EnemyCategory.Aircraft : EnemyCategory.Simple)}, " +
        $"speed: 1.2, baseHealth: {EnemyHealth}, value: {EnemyValue}, x: 0.5, y: 0.5, order: 10, " +
        $"Prefab: {type}View, DeathParticle: SoldierDown}}";

    private static string Obstacle(string kind) =>
        $"{kind}: {{Health: {ObstacleHealth}, Value: {ObstacleValue}, HitSound: Hit Wood, Debris: \"#808080\"}}";

    private static string Gun(string name, string more = "") =>
        Turret(name, level => $"{{key: FireRate, Value: 0.5}}, {{key: Damage, Value: {GunDamage * (level + 1)}}}{more}");

    /// <summary>Each of the five sub-upgrades of a level adds a tenth to the range.</summary>
    private static string Turret(string name, Func<int, string> valuesAt)
    {
        var subUpgrades = string.Concat(Enumerable.Repeat(", {Sub: [{key: Radius, Value: 1.1}]}", 5));
        var levels = Enumerable.Range(0, 3)
            .Select(level =>
                $"{{Upgrade: [{{Sub: [{{key: Radius, Value: {TurretRange + level}}}, {valuesAt(level)}]}}{subUpgrades}]}}");
        return $"{{Name: {name}, Price: {TurretPrice}, Prefab: Turrets/{name}, MultiPrefab: DuelTurrets/{name}, " +
            "Title: HANGAR_MG, ButtonImage: turrets/mg-icon-1, SmallImage: turrets/mg-icon-1, " +
            $"UpgradesInfoList: [{string.Join(", ", levels)}]}}";
    }
}
