namespace Redoubt.Dev;

/// <summary>Uses each power-up that is ready, when the enemy has come far enough for it to matter.</summary>
internal sealed class PowerUpCrew(Hand hand, Scout scout)
{
    /// <summary>The share of its way that an enemy must have covered before a mine or the boost is spent on it.</summary>
    private const float WorryingAdvance = 0.5f;

    /// <summary>In cells: how near the base an enemy gets a portal, and how far ahead of it that opens.</summary>
    private const float LastStretch = 4.5f, PortalLead = 1.8f;

    private const float BlastRadius = 1.5f;

    /// <summary>A mine's fuse, and the moment that it takes to lay it.</summary>
    private const int TicksToBlast = MinePowerUp.FuseTicks + Utilities.secToFrame / 2;

    private IEnumerable<EnemyVar> GroundTroops => EnemyECS.enemyList.Where(enemy => !scout.LaneOf(enemy).IsAir);

    public bool Act() =>
        scout.FurthestAdvance >= WorryingAdvance && Array.Exists(PowerUpStatusUI.Instance.Required()._powerUpTimers, TryUse);

    private bool TryUse(PowerUpTimer slot)
    {
        if (slot.IsPathCellsActivated) return hand.Tap(slot.myRect);
        if (!slot.IsActive) return false;
        if (slot.isExo) return AreGunsFiring() && hand.Tap(slot.myRect) && hand.Tap(slot.checkObject.Required());
        return (slot.Owner.Name == "Mine" ? MineSpot() : PortalSpot()) is { } spot && hand.Tap(slot.myRect)
            && TapMarkerNear(spot);
    }

    private static bool AreGunsFiring() =>
        2 * TurretCell.AvailableTurrets.Count(
            turret => turret.Owner.Get<Shooter>() is { isPlayer1: true } gun && gun.isEnemyInRange(1))
        >= TurretCell.AvailableTurrets.Count(turret => turret.isPlayer1) / 2;

    private static float DistanceLeftAtBlast(EnemyVar enemy) =>
        enemy.priority - EnemyECS.enemyProps[enemy.typeIndex].speed * (1 - enemy.slowDown) * TicksToBlast;

    /// <summary>Where the most enemies will be when the fuse has burnt down.</summary>
    private Vector2? MineSpot()
    {
        var places = GroundTroops
            .Select(enemy => (Enemy: enemy, Left: DistanceLeftAtBlast(enemy)))
            .Where(march => march.Left > 1).OrderBy(march => march.Left)
            .Select(march => scout.LaneOf(march.Enemy).PointAt(march.Left)).ToList();
        return places.Count == 0
            ? null
            : places.MaxBy(place => places.Count(other => Vector2.Distance(place, other) <= BlastRadius));
    }

    private Vector2? PortalSpot() => GroundTroops.Where(enemy => enemy.priority <= LastStretch).OrderBy(enemy => enemy.priority)
        .Select(enemy => (Vector2?)scout.LaneOf(enemy).PointAt(enemy.priority - PortalLead)).FirstOrDefault();

    private bool TapMarkerNear(Vector2 spot) =>
        PowerUpStatusUI.Instance.Required()._allNormalPowerPointers
            .MinBy(marker => Vector2.Distance(marker.Owner.Position, spot)) is { } nearest
        && hand.Tap(nearest.Owner);
}
