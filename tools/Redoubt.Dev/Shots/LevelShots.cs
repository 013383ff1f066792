namespace Redoubt.Dev;

/// <summary>Every level in the middle of a wave, and the moments of a battle that belong to no other feature.</summary>
internal sealed class LevelShots : IShotList
{
    private const string Sample = "Level-002";

    /// <summary>Seconds from the opening until the wave's banner has gone and its enemies are well down the road.</summary>
    private const float MarchSeconds = 9;

    public IEnumerable<Shot> Shots => BattleCatalogue.LevelNames.Select(Level).Concat(Moments)
        .Select(shot => shot.PlayedBy(new Player()));

    private static IEnumerable<Shot> Moments =>
    [
        new("BattleClouds", driver => OpenAndWait(driver, 0.3f)) { IsLocalised = false },
        new("BattleWaveBanner", driver => OpenAndWait(driver, 2.3f)),
        new("BattleEnemies", Parade) { IsLocalised = false },
        new("BattleExplosions", Explosions) { IsLocalised = false },
        new("BattleBaseHit", BaseHit) { IsLocalised = false },
    ];

    private static Shot Level(string name) =>
        new(name, driver => MidWave(driver, name)) { IsLocalised = name == Sample, PlayFrom = driver => driver.Open(name) };

    private static void OpenAndWait(Driver driver, float seconds)
    {
        driver.Open(Sample);
        driver.Wait(seconds);
    }

    /// <summary>
    /// Skips to a late wave, where the level's own mix of enemies shows, and meets it with the level's own turrets.
    /// </summary>
    private static void MidWave(Driver driver, string name)
    {
        driver.Open(name);
        var level = LevelConfigSO.Load(name);
        WaveSpawner.Instance.Required().SetCurrentWave(level.Waves.Count * 2 / 3 - 1);
        driver.Wait(MarchSeconds);

        var allowed = level.Turrets.FindAll(limit => limit.Upgrade > 0);
        var corners = Waypoint.Waypoints.Where(path => path.index % 10 == 0).SelectMany(path => path.Points.Skip(1).SkipLast(2));
        foreach (var (i, corner) in corners.Distinct().Take(EmptyCell.AvailableEmpties.Count / 3).Index())
        {
            var limit = allowed[i % allowed.Count];
            Turrets.Build(limit.Turret.Name, Turrets.FreeCellNear(corner), level: i / 2 % limit.Upgrade);
        }

        driver.Wait(2);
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

        EnemyECS.SetFireExtraPower(4, 0.01f, Utilities.secToFrame * 10);
        driver.Wait(3);
    }

    private static void Explosions(Driver driver)
    {
        Parade(driver);
        ObstacleDamageable.allObstacles[0].TakeDamage(float.MaxValue, false, true);
        ObstacleDamageable.allObstacles[1].TakeDamage(20, false, true);
        foreach (var index in (int[])[8, 6, 3, 1])
        {
            EnemyECS.TakeDamage(index, float.MaxValue, EnemyECS.enemyList[index].fixedIndex);
            driver.Wait(0.12f);
        }
    }

    private static void BaseHit(Driver driver)
    {
        OpenAndWait(driver, 2.2f);
        var level = LevelManager.Instance.Required();
        (level.Config.Health, GameStateManager.State.SaveWaveTutorial) = (3, true);
        EnemyECS.SpawnEnemy(EnemyType.Jeep, 0, 0);
        driver.WaitUntil(() => level.Config.Health < 3);
        driver.Wait(0.2f);
    }
}
