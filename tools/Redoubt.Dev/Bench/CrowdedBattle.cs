namespace Redoubt.Dev;

/// <summary>The battle that is measured: 200 enemies that never fall or arrive, on a winding road under 40 firing guns.</summary>
public sealed class CrowdedBattle
{
    public const int EnemyCount = 200, GunCount = 40;

    private const float EndlessHealth = 1e7f;
    private const int RewindTicks = 3 * Utilities.secToFrame;

    /// <summary>The level without its waves: a farm with a road that winds past rows of plots.</summary>
    internal const string Ground = """
        Land: Farmland
        Money: 100
        Map:
          - "^^,,,,,,,,,,,,,,,,,,^^"
          - "E###################,^"
          - "^,.................#,^"
          - "^,.................#,^"
          - "^,##################,^"
          - "^,#.................,^"
          - "^,#.................,^"
          - "^,##################,^"
          - "^,,,...............#,^"
          - "^,,,...............#,^"
          - "^,B#################,^"
          - "^,,,,,,,,,,,,,,,,,,,^^"
        Paths:
          - {Id: 10, Points: [[0, 1], [19, 1], [19, 4], [2, 4], [2, 7], [19, 7], [19, 10], [2, 10]]}
        Turrets:
          - {Turret: MG, Upgrade: 3, Count: 0}
          - {Turret: Cannon, Upgrade: 3, Count: 0}
          - {Turret: Sniper, Upgrade: 3, Count: 0}
          - {Turret: Rocket, Upgrade: 3, Count: 0}
          - {Turret: TimeWarping, Upgrade: 3, Count: 0}
        PowerupsInfo:
          - {Powerup: Teleport, Token: 10}
          - {Powerup: Mine, Token: 10}
        """;

    private const string Level = Ground + "\n" + """
        Waves:
          - Attacks:
              - {EnemyType: SimpleSoldier, PathIndex: 10, Delay: 0, Count: 80, Interval: 0.85}
              - {EnemyType: Medium, PathIndex: 10, Delay: 0.2, Count: 40, Interval: 1.7}
              - {EnemyType: Light, PathIndex: 10, Delay: 0.5, Count: 40, Interval: 1.7}
              - {EnemyType: Truck, PathIndex: 10, Delay: 7, Count: 40, Interval: 1.55}
        """;

    private readonly EnemyVar[] lineUp;
    private uint rewoundAt;

    /// <summary>Opens the level, waits until the whole wave is on the road, and then builds the guns.</summary>
    public CrowdedBattle(Driver driver)
    {
        driver.Open("Level-002");
        Tickmanager.PlaybackSpeed = 4;
        driver.WaitUntil(() => EnemyECS.enemyList.Count == EnemyCount);
        Tickmanager.PlaybackSpeed = 1;

        lineUp = [.. EnemyECS.enemyList.Select(enemy => enemy with { health = EndlessHealth })];
        Rewind();
        BuildGuns();
    }

    public static DriverOptions Prepare(DriverOptions options) => options.WithContent("levels/Level-002.yaml", Level);

    /// <summary>
    /// Call once a frame: now and then it puts the enemies back where they stood, so that the load stays the same.
    /// </summary>
    public void KeepGoing()
    {
        if (EnemyECS.enemyList.Count != EnemyCount) throw new InvalidOperationException("An enemy has left the measured battle");
        if (Tickmanager.frame - rewoundAt >= RewindTicks) Rewind();
    }

    /// <summary>Builds 40 guns of mixed kinds and levels, spread over the plots.</summary>
    internal static void BuildGuns()
    {
        string[] kinds = ["MG", "Cannon", "MG", "Sniper", "Rocket"];
        var cells = EmptyCell.AvailableEmpties.ToArray();
        for (var i = 0; i < GunCount; i++)
            Turrets.Build(kinds[i % kinds.Length], cells[i * cells.Length / GunCount], level: i % 3);
    }

    private void Rewind()
    {
        rewoundAt = Tickmanager.frame;
        for (var i = 0; i < lineUp.Length; i++) EnemyECS.enemyList[i] = lineUp[i];
    }
}
