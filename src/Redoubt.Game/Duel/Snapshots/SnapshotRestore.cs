namespace Redoubt.Game;

/// <summary>
/// Puts the battle back to a snapshot, both sides' money with it: the ticks run again then pay and charge as they did the
/// first time, so both clients come out with the same money. The enemies are shown again only when the replay is over.
/// </summary>
internal static class SnapshotRestore
{
    public static void Apply(Snapshot snapshot)
    {
        EnemyRenderManager.Instance?.beforeSync();

        // Marks and menus let go first, or they would hold on to turret objects that come back as other turrets.
        ObstaclePointer.beforeSync();
        if (TurretCellContextMenu.Instance is { Cell: not null } menu) menu.Dismiss();

        RestoreEnemies(snapshot);
        RestoreBases(snapshot);
        TurretCell.beforeSync();
        var standIns = new Dictionary<SceneObject, SceneObject>();
        var standing = snapshot.turrets.Select(turret => (Saved: turret, Restored: turret.Restore())).ToList();
        foreach (var (saved, restored) in standing) standIns[saved.built.Required()] = restored.Owner;
        RestoreObstacles(snapshot);
        RestoreFreeCells(snapshot);
        RestoreBullets(snapshot, standIns);
        RestorePowerUps(snapshot, standIns);
        RestoreMarks(snapshot);
        foreach (var (saved, restored) in standing) saved.RestoreAim(restored);
        ComponentList.PutInOrder(snapshot.tickOrder, standIns);
        Tickmanager.frame = snapshot.frame;
    }

    /// <summary>Gives the enemies views again once the ticks after a restore have been run again, unseen.</summary>
    public static void ShowEnemies() => EnemyRenderManager.Instance?.afterSync();

    private static void RestoreEnemies(Snapshot snapshot)
    {
        (EnemyECS.enemyList, EnemyECS.enemyList2) = ([.. snapshot.enemyList], [.. snapshot.enemyList2]);
        (EnemyECS.count, EnemyECS.count2) = snapshot.nextEnemy;
        snapshot.RestoreWaves(WaveSpawner.Instance.Required());
    }

    private static void RestoreBases(Snapshot snapshot)
    {
        var level = LevelManager.Instance.Required();
        (level.Config.Health, level.Health2) = ((byte)snapshot.health, (byte)snapshot.health2);
        (level.Config.Money, level.Money2) = (snapshot.money, snapshot.money2);
        level.RestoreDecision(snapshot.isDecided);
        level.afterSync();
    }

    private static void RestoreObstacles(Snapshot snapshot)
    {
        var obstacles = ObstacleDamageable.allObstacles.FindAll(obstacle => !obstacle.isTurret);

        // One that was destroyed before the snapshot was taken stays as its destruction left it, on both clients alike.
        var stillDestroyed = ObstacleDamageable.disabled.Intersect(snapshot.disabledObstacles).ToHashSet();
        foreach (var obstacle in obstacles.Where(obstacle => !stillDestroyed.Contains(obstacle.allIndex))) obstacle.res();
        foreach (var (index, health) in snapshot.changedObstacles) ObstacleDamageable.allObstacles[index].CurrentHealth = health;
        foreach (var obstacle in obstacles)
        {
            obstacle.setHealthbar();
            obstacle.HealthBar.Owner.Active = obstacle.CurrentHealth < obstacle.Health;
            obstacle.Owner.Active = !snapshot.disabledObstacles.Contains(obstacle.allIndex);
        }

        (ObstacleDamageable.changed, ObstacleDamageable.disabled) =
            ([.. snapshot.changedObstacles], [.. snapshot.disabledObstacles]);
    }

    private static void RestoreFreeCells(Snapshot snapshot)
    {
        foreach (var cell in EmptyCell.AllEmpties) cell.Owner.Active = !snapshot.disabledEmpties.Contains(cell.allIndex);
        EmptyCell.DisabledEmpties = [.. snapshot.disabledEmpties];
    }

    private static void RestoreBullets(Snapshot snapshot, Dictionary<SceneObject, SceneObject> standIns)
    {
        SimpleBullet.beforeSync();
        SniperBullet.beforeSync();
        foreach (var bullet in snapshot.simpleBullets) standIns[bullet.flown] = bullet.Restore().Owner;
        foreach (var bullet in snapshot.sniperBullet) standIns[bullet.flown] = bullet.Restore().Owner;
    }

    private static void RestorePowerUps(Snapshot snapshot, Dictionary<SceneObject, SceneObject> standIns)
    {
        PowerUpPrefabBase.beforeSync();
        foreach (var powerUp in snapshot.powerups) standIns[powerUp.placed.Required()] = powerUp.Restore().Owner;
        foreach (var (saved, slot) in snapshot.powerupTimers.Zip(PowerUpStatusUI.Instance.Required()._powerUpTimers))
            saved.Restore(slot);
    }

    private static void RestoreMarks(Snapshot snapshot)
    {
        var pointer = ObstaclePointer.Instance.Required();
        if (snapshot.pointerPlayer1 is { } mark) pointer.Open(mark);
        if (snapshot.pointerPlayer2 is { } mark2) pointer.Open2(mark2);
    }
}
