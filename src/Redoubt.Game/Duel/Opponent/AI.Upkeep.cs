/*
 * Runs the side jobs that the tick calls directly, apart from the choice between spending and
 * attacking. Repairs run from the first tick, and last chances once isAttack is set; the teleport
 * and the income wait until the opening idle time is over. Each job keeps its own timer, threshold
 * or one-time flag in the fields here. ColdownTick is set when the opponent starts and is the
 * pause after a repair.
 */
namespace Redoubt.Game;

// Keeping the duel going: the opponent's teleport and repairs, and the income and last chance of both sides.
public sealed partial class AI
{
    /// <summary>
    /// Multiplies the repair power-up's own cooldown: 20 seconds would become 30 between repairs.
    /// </summary>
    private const float RepairDelayFactor = 1.5f;
    private const float RepairBelowShare = 0.5f;
    private const float NearestTeleport = 0.5f;
    private const float FarthestTeleport = 2;
    private const float RoadProbeLength = 0.1f;
    private const int LastChanceBelowMoney = 100;

    private readonly Collider[] rayHits = new Collider[50];
    private float teleportThrashold;
    private int timerRepair;
    private int ColdownTick;
    private int goldTimer;
    private bool isLastChanceActivate = true;
    private bool isLastChanceActivate2 = true;

    private void DrawTeleportThreshold() => teleportThrashold = Dice.Range(NearestTeleport, FarthestTeleport);

    private void powerupTeleport()
    {
        var teleport = powerups[0];
        if (EnemyAtTheGate() is not { } position) return;
        // A missing status display or an unlisted teleport counts as unavailable.
        if (PowerUpStatusUI.Instance?.GetAvailibility().GetValueOrDefault(teleport.Name) != true) return;
        if (RoadAt(position) is not { } road) return;
        BorrowedMenus.PlacePowerUp(teleport, road, isPlayer1: false);
        // Redrawn only after a placement, so the threshold holds while the teleport is unavailable
        // or no road is found.
        DrawTeleportThreshold();
    }

    private Vector2? EnemyAtTheGate()
    {
        // Takes the first match in list order, which need not be the one with the lowest priority.
        foreach (var enemy in EnemyECS.enemyList2)
            if (enemy.priority <= teleportThrashold) return enemy.pos;
        return null;
    }

    private PathCell? RoadAt(Vector2 position)
    {
        foreach (var hit in rayHits.AsSpan(0, Physics.CastUp(position, RoadProbeLength, rayHits)))
            if (hit.Owner.Get<PathCell>() is { } road) return road;
        return null;
    }

    private void Repair()
    {
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (turret.isPlayer1 || turret.Owner.Get<ObstacleDamageable>() is not { } body) continue;
            if (body.CurrentHealth / body.Health >= RepairBelowShare) continue;
            body.repair();
            // Set only when something was repaired, and without ending the loop: one pass mends
            // all turrets below half health, while a pass that finds none is repeated on the next
            // tick.
            timerRepair = ColdownTick;
        }
    }

    private void PayIncome()
    {
        // Pays both sides the same amount once every secToFrame ticks.
        if (++goldTimer < Utilities.secToFrame) return;
        goldTimer = 0;
        Level.UpdateMoney(goldPerSec);
        Level.UpdateMoney2(goldPerSec);
    }

    private void LastChance()
    {
        if (TakeLastChance(true, Level.Config.Money, ref isLastChanceActivate)) Level.UpdateMoney(lastChanceGold);
        if (TakeLastChance(false, Level.Money2, ref isLastChanceActivate2)) Level.UpdateMoney2(lastChanceGold);
    }

    private bool TakeLastChance(bool isPlayer1, int money, ref bool isAvailable)
    {
        // The flag belongs to the caller's side, so each side gets this once. Having 100 or more
        // money, or a single turret with a gun, rules it out without using it up.
        if (!isAvailable || money >= LastChanceBelowMoney || HasGun(isPlayer1)) return false;
        isAvailable = false;

        // Every gain counts double in this duel, and the banner names what arrives.
        LastChanceManager.Instance?.Activate(isPlayer1, 2 * lastChanceGold);
        return true;
    }

    private static bool HasGun(bool isPlayer1)
    {
        foreach (var turret in TurretCell.AvailableTurrets)
            if (turret.isPlayer1 == isPlayer1 && GunOf(turret) is not null) return true;
        return false;
    }
}
