namespace Redoubt.Game;

/// <summary>
/// What a side may do on the board. The cell menus show these rules to the player, and a network duel's input must meet
/// them at its tick, so that neither side does more than its own screen allows.
/// </summary>
public static class MoveRules
{
    /// <summary>What the level and the side's hangar allow of a turret; the empty value when the level does not list it.</summary>
    public static LevelConfigSO.LimitationInfo LimitOf(TurretSO turret, bool isPlayer1)
    {
        var level = LevelManager.Instance.Required();
        if (isPlayer1 || NetcodeManager.Instance is not { } client) return level.Config.GetTurretLimitationByName(turret.Name);

        var listed = LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName(true)).GetTurretLimitationByName(turret.Name);
        return listed.Turret is null ? listed : LevelConfigSO.NarrowedBy(client.opHangarTurrets, listed);
    }

    /// <summary>No more of the turret may be built: the level or the hangar does not allow it, or enough of it stand.</summary>
    /// <remarks>The stand-in of a swapped turret does not count towards the limit.</remarks>
    public static bool IsBuildLocked(LevelConfigSO.LimitationInfo limit)
    {
        if (limit.Upgrade == 0) return true;
        var standing = TurretCell.AvailableTurrets.Count(cell => !cell.IsReadOnly && cell.upgrade.Turret.Name == limit.Turret.Name);
        return limit.Count > 0 && standing >= limit.Count;
    }

    /// <summary>The player may build on the cell now.</summary>
    public static bool IsInBuildZone(EmptyCell cell) => IsInZoneOf(cell, isPlayer1: true);

    /// <summary>
    /// The side may build on the cell. In a network duel only left of the limit that its own current wave sets, as the side
    /// sees the map; and of the cells on the dividing line (x 0, which the mirroring keeps in place, and which both zones
    /// reach) only those on its own half. Both clients run both sides' waves, so they decide alike.
    /// </summary>
    public static bool IsInZoneOf(EmptyCell cell, bool isPlayer1)
    {
        if (NetcodeManager.Instance is not { } client) return true;
        var (x, y) = isPlayer1 ? (cell.x, cell.y) : (-cell.x, -cell.y);
        if (x == 0 && y <= 0) return false;
        return x < client.ZoneLimitOf(isPlayer1);
    }

    /// <summary>What the side has to spend: both clients hold both sides' battle money as it is.</summary>
    public static int MoneyOf(bool isPlayer1)
    {
        var level = LevelManager.Instance.Required();
        return isPlayer1 ? level.Config.Money : level.Money2;
    }

    /// <summary>
    /// What the player's menus may still spend of an amount: over the network, the moves already sent are paid only at their
    /// tick, and the clock may stand still until then.
    /// </summary>
    public static int LeftToSpend(int money) => PlayMode.IsNetworkDuel ? money - NetcodeManager.UnpaidCost : money;

    /// <summary>
    /// The player's menus may name a turret by its place among the standing turrets, as an upgrade or a sale over the network
    /// does: not while a sale is on its way to its tick, since that turret still stands until then, and those after it will
    /// stand a place higher.
    /// </summary>
    public static bool AreTurretPlacesSettled => !PlayMode.IsNetworkDuel || !NetcodeManager.IsSelling;

    /// <summary>The turret can go no higher: it is at its last level, or at the last that the level and the hangar allow.</summary>
    public static bool IsAtUpgradeLimit(BaseTurretUpgrade turret) =>
        turret.IsAtLastLevel || turret.Level + 1 >= LimitOf(turret.Turret, turret.Cell.isPlayer1).Upgrade;

    /// <summary>The level of a power-up in the side's hangar; 0 when the side has not got it.</summary>
    public static int PowerUpLevelOf(string powerUp, bool isPlayer1) =>
        (isPlayer1 ? GameStateManager.CurrentSeason.HangarPowerUps : NetcodeManager.Instance?.opHangarPowerUps)
        ?.GetValueOrDefault(powerUp) ?? 0;

    /// <returns>Why the side may not build the turret on the cell, or null when it may.</returns>
    /// <param name="isPaid">The build has been paid for already, so the money is not asked for.</param>
    public static string? WhyNotBuild(TurretSO turret, EmptyCell cell, bool isPlayer1, bool isPaid = false)
    {
        if (!cell.Owner.Active || cell.IsCovered) return "the cell is not free";
        if (!IsInZoneOf(cell, isPlayer1)) return "the cell is outside the side's build zone";
        if (IsBuildLocked(LimitOf(turret, isPlayer1))) return "the level or the side's hangar allows no more of the turret";
        return isPaid || MoneyOf(isPlayer1) >= turret.Price ? null : "the side cannot pay for it";
    }

    /// <returns>Why the turret may not go up a level, or null when it may.</returns>
    /// <param name="isPaid"><inheritdoc cref="WhyNotBuild" path="/param[@name='isPaid']"/></param>
    public static string? WhyNotUpgrade(BaseTurretUpgrade turret, bool isPaid = false)
    {
        if (turret.IsAtLastLevel) return "the turret is at its last level";
        if (IsAtUpgradeLimit(turret)) return "the level or the side's hangar allows the turret no higher";
        return isPaid || MoneyOf(turret.Cell.isPlayer1) >= turret.Value ? null : "the side cannot pay for it";
    }

    /// <returns>Why the side may neither upgrade nor sell the turret, or null when it may.</returns>
    public static string? WhyNotTouch(TurretCell turret, bool isPlayer1) =>
        turret.isPlayer1 == isPlayer1 ? null : "the turret belongs to the other side";

    /// <returns>Why the side may not place the power-up, or null when it may.</returns>
    /// <remarks>
    /// Whether its slot is ready is the side's own business: a recharge bought with tokens does not travel, so a peer's
    /// cooldown is not known here.
    /// </remarks>
    public static string? WhyNotPlace(PowerUpSO powerUp, bool isPlayer1)
    {
        if (!LevelManager.Instance.Required().Config.PowerupsInfo.Exists(offered => offered.Powerup.Name == powerUp.Name))
            return "the level offers no such power-up";
        return PowerUpLevelOf(powerUp.Name, isPlayer1) > 0 ? null : "the side's hangar has not got it";
    }

    /// <returns>Why the side may not mark the obstacle, or null when it may.</returns>
    public static string? WhyNotMark(ObstacleCell obstacle, bool isPlayer1) =>
        obstacle.IsGunOf(isPlayer1) ? "it is one of the side's own guns" : null;
}
