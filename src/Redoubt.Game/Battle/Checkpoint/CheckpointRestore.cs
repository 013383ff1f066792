/*
 * Replays the stored checkpoint through the routines that menus and cells use in play. Steps
 * validates the state and loads it into WaveStateManager, then removes obstacles, builds turrets,
 * upgrades them, and sets health, money and wave. The order matters, because turrets may stand
 * where an obstacle was, and upgrades look up the turrets just built by name.
 */
namespace Redoubt.Game;

/// <summary>
/// Rebuilds a stored checkpoint on a fresh level, a frame or so per step and long before the first wave. The level may have
/// changed since the checkpoint was stored: what it no longer has is logged and left out.
/// </summary>
internal static class CheckpointRestore
{
    private const float StepSeconds = 0.01f;

    private static LevelManager Level => LevelManager.Instance.Required();

    public static IEnumerable<Wait> Steps()
    {
        if (GameStateManager.GetCurrentStoredWaveState() is not { } state || !FitsLevel(state)) yield break;
        state.CreatedTurret.RemoveAll(built => built is null);
        WaveStateManager.Load();
        Action<WaveState>[] steps = [RemoveObstaclesAndSetSlots, BuildTurrets, UpgradeTurrets, Finish];
        foreach (var step in steps)
        {
            yield return Wait.Seconds(StepSeconds);
            step(state);
        }
    }

    private static bool FitsLevel(WaveState state)
    {
        var waves = Level.Config.Waves.Count;
        // WaveIndex counts from 0: with 20 waves, 0 to 19 pass and 20 is refused.
        if (state.WaveIndex >= 0 && state.WaveIndex < waves && state.Health > 0) return true;
        Log.Warning($"Checkpoint refused: it has {state.Health} health at wave {state.WaveIndex + 1} of {waves}");
        return false;
    }

    private static void RemoveObstaclesAndSetSlots(WaveState state)
    {
        // Comes before building, since destroying an obstacle can open the free cell on which a
        // stored turret belongs.
        foreach (var name in state.RemovedObstacle) Find(ObstacleCell.AvailableObstacles, name)?.destroy(true);
        var slots = PowerUpStatusUI.Instance.Required();
        slots.SetCurrentState(state.Powerups);
        slots.SetRechargeCount(state.PowerupRechargeCount);
    }

    private static void BuildTurrets(WaveState state)
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        foreach (var built in state.CreatedTurret)
        {
            var kind = Level.Config.GetTurretLimitationByName(built.PrefabName).Turret;
            // An unknown turret kind is logged here and an unknown cell in Find. Either way the
            // turret is dropped from the record below.
            if (kind is null) Skip(built.PrefabName);
            if (kind is not null && Find(EmptyCell.AvailableEmpties, built.CellName) is { } cell)
            {
                menu.Cell = cell;
                menu.CreateTurret(kind, true, null, true);
            }
            else WaveStateManager.RemoveCreatedTurret(built.TurretName);
        }
    }

    private static void UpgradeTurrets(WaveState state)
    {
        var menu = TurretCellContextMenu.Instance.Required();
        foreach (var name in state.TurretUpgrade)
        {
            // Each occurrence of a name buys one level, so a name listed twice raises its turret
            // by two.
            if (Find(TurretCell.AvailableTurrets, name)?.upgrade is not { } turret) continue;
            // Level counts from 0: with 3 entries, a turret at Level 2 is at its last, and the
            // refused upgrade is logged as level 4.
            if (turret.Level + 1 >= turret.Turret.UpgradesInfoList.Count)
            {
                Skip($"level {turret.Level + 2} of {name}");
                continue;
            }

            menu.Cell = turret;
            menu.LoadUpgrade(true);
        }

        // The upgrades were charged for, and no frame may end in debt.
        SetMoney(state);
    }

    private static void Finish(WaveState state)
    {
        foreach (var (name, health) in state.ObstacleHealth)
        {
            var obstacle = Find(ObstacleCell.AvailableObstacles, name)?.Owner.Get<ObstacleDamageable>();
            // Health is only lowered: a stored 40 against a current 100 deals 60 damage. A missing
            // obstacle compares as false and is passed over.
            if (obstacle?.Health > health) obstacle.TakeDamage(obstacle.Health - health, true, true);
        }

        // One call for each point lost: 20 configured and 17 stored make three calls.
        for (var lost = Level.Config.Health - state.Health; lost > 0; lost--) Level.HealthLose();
        SetMoney(state);
        // A checkpoint at index 5 passes 4, and one at index 0 passes -1.
        WaveSpawner.Instance.Required().SetCurrentWave(state.WaveIndex - 1);
        LogManager.LoadWave();
    }

    private static void SetMoney(WaveState state) => Level.UpdateMoney(state.Money - Level.Config.Money);

    private static T? Find<T>(List<T> cells, string name) where T : Component
    {
        var cell = cells.Find(candidate => candidate.Owner.Name == name);
        if (cell is null) Skip(name);
        return cell;
    }

    private static void Skip(string entry) => Log.Warning($"Checkpoint entry skipped: the level has no {entry}");
}
