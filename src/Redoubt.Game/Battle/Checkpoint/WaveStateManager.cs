namespace Redoubt.Game;

/// <summary>Keeps the record of what the player has changed on the map, and the copy of it that a checkpoint stores.</summary>
public static partial class WaveStateManager
{
    /// <summary>The running record of this attempt; only its three lists are kept up.</summary>
    public static WaveState FirstState { get; private set; } = new();

    /// <summary>The complete record as it stood when the latest wave started.</summary>
    public static WaveState SecondState { get; private set; } = new();

    public static void Clear() => (FirstState, SecondState) = (new(), new());

    public static void AddObstacle(string name) => FirstState.RemovedObstacle.Add(name);

    public static void AddCreatedTurret(CreatedTurretInfo info) => FirstState.CreatedTurret.Add(info);

    public static void AddTurretUpgrade(string turretName) => FirstState.TurretUpgrade.Add(turretName);

    public static void RemoveCreatedTurret(string turretName)
    {
        FirstState.TurretUpgrade.RemoveAll(name => name == turretName);
        var built = FirstState.CreatedTurret.FindIndex(info => info.TurretName == turretName);
        if (built >= 0) FirstState.CreatedTurret.RemoveAt(built);
    }

    public static void SetSecondState(int waveIndex)
    {
        var level = LevelManager.Instance.Required().Config;
        var state = SecondState = CopyOf(FirstState);
        (state.Money, state.WaveIndex, state.Health) = (level.Money, waveIndex, level.Health);
        state.Powerups = PowerUpStatusUI.Instance?.GetCurrentState() ?? [];
        state.PowerupRechargeCount = PowerUpStatusUI.Instance?.GetRechargeCount() ?? [];
        state.ObstacleHealth.Clear();
        foreach (var obstacle in SceneDirector.FindAll<ObstacleDamageable>())
        {
            if (obstacle.CurrentHealth != obstacle.Health) state.ObstacleHealth[obstacle.Owner.Name] = obstacle.CurrentHealth;
        }
    }

    /// <summary>Stores the start of the running wave as this level's checkpoint.</summary>
    public static void Save()
    {
        LogManager.SaveWave();
        GameStateManager.AddOrUpdateWaveState(SecondState);
    }

    /// <summary>Continues from this level's stored checkpoint, if it has one.</summary>
    public static void Load()
    {
        if (GameStateManager.GetCurrentStoredWaveState() is { } stored)
            (FirstState, SecondState) = (CopyOf(stored), CopyOf(stored));
    }

    private static WaveState CopyOf(WaveState state) => new()
    {
        Money = state.Money,
        WaveIndex = state.WaveIndex,
        Health = state.Health,
        RemovedObstacle = [.. state.RemovedObstacle],
        ObstacleHealth = new(state.ObstacleHealth),
        CreatedTurret = [.. state.CreatedTurret],
        TurretUpgrade = [.. state.TurretUpgrade],
        Powerups = new(state.Powerups),
        PowerupRechargeCount = new(state.PowerupRechargeCount),
    };
}
