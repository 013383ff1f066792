/*
 * Copies scores, gun ranges and damage figures to a turret from the cell it takes over. A free
 * cell keeps a set of scores and ranges for each side but a turret only one, so the turret's side
 * must be set before the call. Damage is copied for both sides, whoever owns the turret.
 */
namespace Redoubt.Game;

/// <summary>Hands what the computer opponent knows about a place on to the turret that is built there.</summary>
internal static class CellPlanning
{
    public static void Inherit(TurretCell turret, EmptyCell site)
    {
        (turret.shooterScore, turret.sniperScore, turret.sniperScoreInRange) = turret.isPlayer1
            ? (site.shooterScorePlayer, site.sniperScorePlayer, site.sniperScoreInRangePlayer)
            : (site.shooterScore, site.sniperScore, site.sniperScoreInRange);
        (turret.mgRange, turret.cannonRange, turret.sniperRange) = turret.isPlayer1
            ? (site.mgRangePlayer, site.cannonRangePlayer, site.sniperRangePlayer)
            : (site.mgRange, site.cannonRange, site.sniperRange);
        InheritThreat(turret, site);
    }

    /// <summary>
    /// The replaced turret already holds a single set, so no side is chosen here.
    /// </summary>
    public static void Inherit(TurretCell turret, TurretCell replaced)
    {
        (turret.shooterScore, turret.sniperScore) = (replaced.shooterScore, replaced.sniperScore);
        turret.sniperScoreInRange = replaced.sniperScoreInRange;
        (turret.mgRange, turret.cannonRange, turret.sniperRange) = (replaced.mgRange, replaced.cannonRange, replaced.sniperRange);
        InheritThreat(turret, replaced);
    }

    private static void InheritThreat(TurretCell turret, ScoredCell from) =>
        (turret.damagePerSecondPlayer1, turret.damagePerSecondPlayer2) =
            (from.damagePerSecondPlayer1, from.damagePerSecondPlayer2);
}
