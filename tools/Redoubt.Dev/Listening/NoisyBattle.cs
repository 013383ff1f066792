namespace Redoubt.Dev;

/// <summary>The loudest battle there is to hear: a road packed with enemies that keep falling under 40 guns, at 4x speed.</summary>
internal static class NoisyBattle
{
    private const int GunCount = 40;

    private const string Level = """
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
        Waves:
          - Attacks:
              - {EnemyType: SimpleSoldier, PathIndex: 10, Delay: 0, Count: 500, Interval: 0.4}
              - {EnemyType: Medium, PathIndex: 10, Delay: 0.2, Count: 100, Interval: 2}
              - {EnemyType: Light, PathIndex: 10, Delay: 1.2, Count: 100, Interval: 2}
        """;

    public static DriverOptions Prepare(DriverOptions options) => options.WithContent("levels/Level-002.yaml", Level);

    /// <summary>Opens the level, builds the guns while the first enemies march in, and plays on at 4x.</summary>
    public static void Reach(Driver driver)
    {
        driver.Open("Level-002");
        string[] kinds = ["MG", "Cannon", "MG", "Sniper", "Rocket"];
        var cells = EmptyCell.AvailableEmpties.ToArray();
        for (var i = 0; i < GunCount; i++)
            Turrets.Build(kinds[i % kinds.Length], cells[i * cells.Length / GunCount], level: i % 3);
        Tickmanager.PlaybackSpeed = 4;
        driver.Wait(3);
    }
}
