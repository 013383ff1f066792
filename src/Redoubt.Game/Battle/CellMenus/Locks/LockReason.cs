namespace Redoubt.Game;

/// <summary>Why a turret cannot be built or upgraded here, and what would change that, in the player's words.</summary>
public static class LockReason
{
    /// <summary>For a build button that was locked when the menu opened.</summary>
    /// <remarks>
    /// A kind the level and the hangar allow is only ever locked by its count, which is taken at the opening: one that falls
    /// while the menu is open does not unlock the button, so the count is still the reason.
    /// </remarks>
    public static string ForBuild(TurretSO turret, LevelConfigSO.LimitationInfo limit) => limit.Upgrade > 0
        ? TextLocalizer.GetStringFromMainTable("BATTLE_LOCK_COUNT", limit.Count)
        : FromHangar(turret, 0, "BATTLE_LOCK_NOT_HERE", "BATTLE_LOCK_BUY", "BATTLE_LOCK_UNLOCKS");

    /// <summary>For the upgrade button of a turret that can go no further here.</summary>
    public static string ForUpgrade(BaseTurretUpgrade turret) => turret.IsAtLastLevel
        ? TextLocalizer.GetStringFromMainTable("BATTLE_LOCK_MAX")
        : FromHangar(turret.Turret, turret.Level + 1, "BATTLE_LOCK_UPGRADE_NOT_HERE", "BATTLE_LOCK_UPGRADE_BUY",
            "BATTLE_LOCK_UPGRADE_UNLOCKS");

    /// <summary>The level itself may forbid the mark; otherwise it has still to be bought, once the season is far enough.</summary>
    /// <param name="mark">0 for the turret itself, 1 for its second level, and so on.</param>
    private static string FromHangar(TurretSO turret, int mark, string notHere, string buy, string unlocks)
    {
        if (mark >= LevelAllows(turret)) return TextLocalizer.GetStringFromMainTable(notHere);
        var step = SceneManagerSO.Instance.GetCurrentHangarInfo().ItemFor(turret.Name)?.Upgrades.ElementAtOrDefault(mark);
        return step is not null && !step.IsOnSale()
            ? TextLocalizer.GetStringFromMainTable(unlocks, step.GetUnlockLevel)
            : TextLocalizer.GetStringFromMainTable(buy);
    }

    /// <summary>How many levels the level's own record allows, before the hangar's purchases narrow it.</summary>
    private static int LevelAllows(TurretSO turret) => LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName(true))
        .GetTurretLimitationByName(turret.Name).Upgrade;
}
