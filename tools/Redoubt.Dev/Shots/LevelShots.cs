namespace Redoubt.Dev;

/// <summary>Every level in the middle of a wave, and the moments of a battle that belong to no other feature.</summary>
internal sealed class LevelShots : IShotList
{
    private const string Sample = "Level-002";

    public IEnumerable<Shot> Shots =>
    [
        .. BattleCatalogue.LevelNames.Select(name => new Shot(name, driver => MidWave(driver, name)) { IsLocalised = name == Sample }),
        new("BattleClouds", driver => OpenAndWait(driver, 0.5f)) { IsLocalised = false },
        new("BattleWaveBanner", driver => OpenAndWait(driver, 2.7f)),
        new("BattleEnemies", Parade) { IsLocalised = false },
        new("BattleExplosions", Explosions) { IsLocalised = false },
    ];

    private static void OpenAndWait(Driver driver, float seconds)
    {
        driver.Open(Sample);
        driver.Wait(seconds);
    }

    /// <summary>Skips to a late wave, where the level's own mix of enemies shows.</summary>
    private static void MidWave(Driver driver, string level)
    {
        driver.Open(level);
        WaveSpawner.Instance.Required().SetCurrentWave(LevelManager.Instance.Required().Config.Waves.Count * 2 / 3 - 1);
        driver.Wait(11);
    }

    /// <summary>One enemy of each kind, some hurt and one burning.</summary>
    private static void Parade(Driver driver)
    {
        OpenAndWait(driver, 2.2f);
        WaveSpawner.Instance.Required().Enabled = false;
        foreach (var (i, kind) in EnemyManagerSO.Instance.Enemies.OrderBy(kind => -kind.speed).Index())
        {
            EnemyECS.SpawnEnemy(kind.Type, 0, kind.baseHealth * (i % 4) / 4);
            driver.Wait(0.9f);
        }

        EnemyECS.SetFireExtraPower(2, 0.01f, Utilities.secToFrame * 10);
        driver.Wait(3);
    }

    private static void Explosions(Driver driver)
    {
        Parade(driver);
        ObstacleDamageable.allObstacles[0].TakeDamage(float.MaxValue, false, true);
        ObstacleDamageable.allObstacles[1].TakeDamage(20, false, true);
        foreach (var index in (int[])[8, 5, 3, 0])
        {
            EnemyECS.TakeDamage(index, float.MaxValue, EnemyECS.enemyList[index].fixedIndex);
            driver.Wait(0.12f);
        }
    }
}
