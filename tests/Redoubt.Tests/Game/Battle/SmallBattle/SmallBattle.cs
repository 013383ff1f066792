namespace Redoubt.Tests;

/// <summary>
/// A real battle on a <see cref="SmallLevel"/> with <see cref="SmallRecords"/>, just after the clouds have parted.
/// </summary>
public sealed class SmallBattle(Driver driver) : IDisposable
{
    public Driver Driver { get; } = driver;

    public LevelManager Level => LevelManager.Instance.Required();

    public WaveSpawner Spawner => WaveSpawner.Instance.Required();

    /// <param name="options">Its content files are laid over the small records.</param>
    /// <param name="prepare">
    /// Changes the save before the battle opens; by then it owns every level of the level's turrets.
    /// </param>
    public static SmallBattle Start(SmallLevel? level = null, DriverOptions? options = null, Action? prepare = null)
    {
        (level, options) = (level ?? new SmallLevel(), options ?? new DriverOptions());
        var files = SmallRecords.Files;
        files[$"levels/{level.Name}.yaml"] = level.ToYaml();
        foreach (var (path, text) in options.ContentFiles) files[path] = text;

        var battle =
            new SmallBattle(Driver.Start(options with { ContentFiles = files, Player = options.Player ?? new Player() }));
        battle.Driver.WaitForScene();
        GameStateManager.State.SaveWaveTutorial = true;
        foreach (var turret in level.Turrets) GameStateManager.State.Seasons[0].HangarTurrets[turret] = [0, 0, 0];
        prepare?.Invoke();
        battle.Open(level.Name);
        return battle;
    }

    /// <summary>Loads a level, and waits until its camera is free.</summary>
    public void Open(string level)
    {
        Driver.Open(level);
        Driver.WaitUntil(() => SceneDirector.Find<CameraAnim>() is { Enabled: false });
    }

    /// <summary>Runs simulation steps with no frame in between.</summary>
    public void Ticks(int count)
    {
        for (var i = 0; i < count; i++) Tickmanager.Instance.Required().rawTick();
    }

    /// <summary>Adds an enemy to the player's current wave, on the road at <paramref name="x"/>, and returns its index.</summary>
    public int Spawn(EnemyType type = EnemyType.SimpleSoldier, float x = -5)
    {
        EnemyECS.SpawnEnemy(type, Waypoint.GetWayPointIndex(10), 0);
        Spawner._remainedEnemy++;
        var enemy = EnemyECS.enemyList[^1];
        EnemyECS.enemyList[^1] = enemy with
        {
            pos = enemy.pos with { X = x },
            pointIndex = enemy.pointIndex + 1,
            priority = enemy.priority - (x - enemy.pos.X),
        };
        return EnemyECS.enemyList.Count - 1;
    }

    public void Hurt(int index, float damage) => EnemyECS.TakeDamage(index, damage, EnemyECS.enemyList[index].fixedIndex);

    /// <summary>Builds and pays for a turret without going through the menu.</summary>
    public TurretCell Build(string turret, int x, int y, bool isPlayer1 = true)
    {
        var cell = EmptyCell.AvailableEmpties.Single(free => free.Owner.Position == new Vector2(x, y));
        return Turrets.Build(turret, cell, isPlayer1: isPlayer1, paid: true);
    }

    public ObstacleDamageable ObstacleAt(int x, int y) =>
        ObstacleDamageable.allObstacles.Single(obstacle => obstacle.Owner.Position == new Vector2(x, y));

    public void Tap(float x, float y) => Driver.TapWorld(new Vector2(x, y));

    public void Dispose() => Driver.Dispose();
}
