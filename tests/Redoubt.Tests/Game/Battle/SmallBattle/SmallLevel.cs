namespace Redoubt.Tests;

/// <summary>
/// The level of a <see cref="SmallBattle"/>. Its road runs along y = 0 from the gate at x = -5 to the base at x = 4, with plots
/// on both sides; path 20 is an air route. In a duel the same road runs along y = 3, and its mirror image along y = -3.
/// </summary>
public sealed record SmallLevel
{
    /// <summary>An attack that does not come for most of an hour.</summary>
    public static string Distant => Attack(EnemyType.SimpleSoldier, delay: 3000);

    /// <summary>"Duel-001" and "Event-001" are played in their own modes.</summary>
    public string Name { get; init; } = "Level-002";

    public int Health { get; init; } = 10;
    public int Money { get; init; } = 1000;

    /// <summary>The attacks of each wave, made with <see cref="Attack"/>.</summary>
    public string[] Waves { get; init; } = [Distant];

    public string[] Turrets { get; init; } = ["MG", "Cannon", "Sniper", "Radar", "TimeWarping"];
    public string[] Powerups { get; init; } = ["Teleport", "Mine"];

    /// <summary>The highest level and the most of a turret; one that is not named here has no limit.</summary>
    public Dictionary<string, (int Upgrade, int Count)> Limits { get; init; } = [];

    /// <summary>
    /// Null is the map described above, with a tree at (-3, 2), a rock at (-1, 2) and a hidden pickup at (1, 2).
    /// </summary>
    public string[]? Map { get; init; }

    public string? Paths { get; init; }
    public string Carriers { get; init; } = "";

    private bool IsDuel => Name.StartsWith("Duel", StringComparison.Ordinal);

    private string[] DefaultMap => IsDuel
        ? [",........,,", "E########B,", ",........,,", ",.t......,,", ",,,,,,,,,,,",
            ",,......t.,", ",,........,", ",B########E", ",,........,"]
        : [",,,,,,,,,,,", ",.t.r.?..,,", ",........,,", "E########B,", ",........,,", ",........,,", ",,,,,,,,,,,"];

    private string DefaultPaths => IsDuel
        ? "{Id: 10, Points: [[0, 1], [9, 1]]}"
        : "{Id: 10, Points: [[0, 3], [9, 3]]}, {Id: 20, Air: true, Points: [[0, 3], [9, 3]]}";

    /// <summary>One attack; join several with a comma to put them in one wave.</summary>
    public static string Attack(EnemyType type, int count = 1, float delay = 0, float interval = 0, int path = 10) =>
        FormattableString.Invariant(
            $"{{EnemyType: {type}, Count: {count}, Delay: {delay}, Interval: {interval}, PathIndex: {path}}}");

    public string ToYaml() => $"""
        Health: {Health}
        Money: {Money}
        TwoStars: {(Health + 1) / 2}
        ThreeStars: {Health}
        Reward: 100
        Token: 20
        Map: [{string.Join(", ", (Map ?? DefaultMap).Select(row => $"\"{row}\""))}]
        Paths: [{Paths ?? DefaultPaths}]
        Carriers: [{Carriers}]
        Turrets: [{string.Join(", ", Turrets.Select(TurretEntry))}]
        PowerupsInfo: [{string.Join(", ", Powerups.Select(name => $"{{Powerup: {name}, Token: 10}}"))}]
        Waves: [{string.Join(", ", Waves.Select(attacks => $"{{Attacks: [{attacks}]}}"))}]
        """;

    private string TurretEntry(string name)
    {
        var (upgrade, count) = Limits.GetValueOrDefault(name, (3, 0));
        return $"{{Turret: {name}, Upgrade: {upgrade}, Count: {count}}}";
    }
}
