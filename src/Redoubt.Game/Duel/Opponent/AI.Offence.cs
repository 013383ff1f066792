/*
 * Spends saved money on turrets that threaten the player's, and withdraws them when they are idle.
 * Attack is reached from the periodic decision while state is save; it upgrades an existing
 * attacker if it can, and otherwise builds next to the target. Attackers live in attackList, which
 * the defence forecast reads to leave them out. Separately, the tick calls setPointer to keep a
 * mark on a turret within an attacker's range, and SellAttack whenever createTimer has run out. A
 * mark that is set also becomes the target of the next Attack.
 */
namespace Redoubt.Game;

// Besieging the player's turrets: building beside them, marking one, and selling what has nothing left to shoot at.
public sealed partial class AI
{
    private const int pointerCooldown = 100;
    private const float WorstThreat = 1000;
    private const float WoundWeight = 5;

    private int pointerTimer;
    private int attackRandom;

    private void DrawAttackKind() => attackRandom = Dice.Range(0, 2);

    private void Attack(Towers tower)
    {
        // The caller has already read the previous draw, so this one chooses the kind for the next
        // attack.
        DrawAttackKind();
        if ((ObstaclePointer.Cell2.OrNull()?.Owner.Get<TurretCell>() ?? BestTarget()) is not { } target) return;
        if (FirstUpgradableAttacker() is { } attacker && Level.Money2 >= attacker.upgrade.Turret.Price)
        {
            Upgrade(attacker);
            attackCount++;
            return;
        }

        var kind = turrets[(int)tower];
        if (SafestCellNear(target, kind.BaseRadius) is not { } cell || Build(kind, cell) is not { } built) return;
        attackList.Add(built);
        attackCount++;
        Sound.Play("BEEP_Targeting Loop_06 RADAR");
        EnemySignController.ShowAt(cell.Owner.Position);
    }

    private TurretCell? FirstUpgradableAttacker()
    {
        foreach (var turret in attackList)
            if (CanUpgrade(turret)) return turret;
        return null;
    }

    private TurretCell? BestTarget()
    {
        TurretCell? best = null;
        var bestScore = 0f;
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (!turret.isPlayer1) continue;
            var score = TargetScore(turret);
            if (score > bestScore) (best, bestScore) = (turret, score);
        }

        return best;
    }

    private float TargetScore(TurretCell turret)
    {
        var weight = GunOf(turret)?.BulletType switch { BulletType.Sniper => 5, BulletType.Cannon => 3, _ => 1 };
        // Without a road score the whole sum is null and worth falls back to 1. A cannon covering
        // 6 at Level 1 gives (6 + 1 + 1) * 3 = 24, and half health doubles that.
        var worth = (RoadCovered(turret) + turret.upgrade.Level + 1) * weight ?? 1;
        var wounds = turret.Owner.Get<ObstacleDamageable>() is { } body ? body.Health / body.CurrentHealth : 1;
        return worth * wounds * WoundWeight;
    }

    private EmptyCell? SafestCellNear(TurretCell target, float radius)
    {
        // A cell whose damagePerSecondPlayer1 is above 999 never qualifies, even if it is the only
        // one.
        var least = WorstThreat;
        candidates.Clear();
        foreach (var hit in Around(target.Owner.Position, radius))
        {
            if (hit.Owner.Get<EmptyCell>() is not { IsCovered: false } cell) continue;
            var threat = cell.damagePerSecondPlayer1 + 1;
            if (threat < least)
            {
                least = threat;
                candidates.Clear();
            }

            if (threat == least) candidates.Add(cell);
        }

        return PickCandidate();
    }

    private void SellAttack()
    {
        for (var i = 0; i < attackList.Count; i++)
        {
            var turret = attackList[i];
            if (GunOf(turret) is not { } gun || gun.IsUnderFire() || ReachesPlayerGun(gun)) continue;
            Sell(turret);
            // Holds back further sales and decisions until the cooldown has passed.
            createTimer = createCooldown;
            // If the sale took the turret out of the list, the next one has moved into slot i;
            // stepping back keeps it from being skipped.
            if (!attackList.Contains(turret)) i--;
        }
    }

    private bool ReachesPlayerGun(Shooter gun)
    {
        foreach (var hit in Around(gun.Owner.Position, gun.getRange()))
            if (hit.Owner.Get<Shooter>() is { isPlayer1: true }) return true;
        return false;
    }

    private void setPointer()
    {
        if (BestMark()?.Owner.Get<ObstacleCell>() is not { } mark)
        {
            ClearMark();
            // Restarting the timer here makes the first mark after a gap wait the full cooldown as
            // well.
            pointerTimer = pointerCooldown;
        }
        else if (mark != ObstaclePointer.Cell2 && pointerTimer <= 0)
        {
            mark.Act(false);
            pointerTimer = pointerCooldown;
        }
    }

    private TurretCell? BestMark()
    {
        TurretCell? best = null;
        // Starts below zero so that a turret with a score of 0 can still be marked.
        var bestScore = -1;
        foreach (var attacker in attackList)
        {
            if (GunOf(attacker) is not { } gun) continue;
            // Around returns a view of one shared buffer, so nothing inside this loop may call it
            // again.
            foreach (var hit in Around(gun.Owner.Position, gun.getRange()))
            {
                if (hit.Owner.Get<TurretCell>() is not { isPlayer1: true } turret) continue;
                var score = RoadCovered(turret) + turret.upgrade.Level ?? 1;
                if (score > bestScore) (best, bestScore) = (turret, score);
            }
        }

        return best;
    }
}
