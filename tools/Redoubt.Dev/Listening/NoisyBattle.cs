namespace Redoubt.Dev;

/// <summary>The loudest battle there is to hear: a road packed with enemies that keep falling under 40 guns, at 4x speed.</summary>
internal static class NoisyBattle
{
    private const string Level = CrowdedBattle.Ground + "\n" + """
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
        CrowdedBattle.BuildGuns();
        Tickmanager.PlaybackSpeed = 4;
        driver.Wait(3);
    }
}
