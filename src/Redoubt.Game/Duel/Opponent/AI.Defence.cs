/*
 * Decides what side 2 spends on defence by playing the current wave against its own guns. PlanWave
 * runs when a side 2 wave starts: it picks the lane, empties the queue and runs the forecast,
 * which sets state and may queue a tower kind. While state is spend, the periodic decision calls
 * SpendMoney, which buys the front entry and forecasts again, so buying can stop once no attack
 * breaks through. The lane must be set before the forecast, because it selects which scores are
 * read.
 */
namespace Redoubt.Game;

// Buying as much defence as the coming wave calls for.
public sealed partial class AI
{
    private const int OpeningTurrets = 3;
    /// <summary>
    /// Compared with a squared distance, so it keeps cells closer than about 6.3 units out.
    /// </summary>
    private const float OpeningClearanceSquared = 40;

    private readonly Queue<Towers> towerQueue = new(64);
    /// <summary>
    /// Scratch list shared with the search for attack cells; each search clears it first.
    /// </summary>
    private readonly List<EmptyCell> candidates = new(64);
    private readonly AttackForecast forecast = new();

    private static Wave? CurrentWave => WaveSpawner.Instance?._currentWave2;

    /// <summary>The turrets it means to build or upgrade next, first in front.</summary>
    public IReadOnlyCollection<Towers> QueuedTowers => towerQueue;

    /// <summary>
    /// Plays the current wave out against the defences: a survivor means spending, none means saving for attacks.
    /// </summary>
    public void CheckFutureOnWaveSimple()
    {
        if (CurrentWave is not { } wave) return;
        foreach (var attack in wave.Attacks)
        {
            if (!BreaksThrough(attack)) continue;
            state = MachineState.spend;
            fillQueue();
            return;
        }

        state = MachineState.save;
        towerQueue.Clear();
    }

    private void PlanWave(int wave)
    {
        resetQueue();
        CheckFutureOnWaveSimple();
    }

    private void resetQueue()
    {
        if (CurrentWave is { Attacks: [var first, ..] }) waypointIndex = first.PathIndex / Waypoint.IdsPerLane;
        towerQueue.Clear();
    }

    private void fillQueue()
    {
        if (CurrentWave is { } wave) towerQueue.Enqueue(WaveCounter.BestAgainst(wave));
    }

    private bool BreaksThrough(Attack attack)
    {
        forecast.Begin(attack, EnemyECS.enemyProps[(int)attack.EnemyType]);
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            // Guns in attackList are there to besiege the player, so they don't count as defence.
            if (turret.isPlayer1 || attackList.Contains(turret) || GunOf(turret) is not { } gun) continue;
            var covered = RoadCovered(turret);
            // A covered length of 0 is skipped because PassBy divides by it for snipers; a kind
            // without a score goes in as 0 and fires no shots.
            if (covered != 0) forecast.PassBy(gun, covered ?? 0, OnLane(turret.sniperScore));
        }

        return forecast.HasSurvivor;
    }

    private void SpendMoney()
    {
        if (state == MachineState.save || Tickmanager.rollback || towerQueue.Count == 0) return;
        // Goes in behind the front entry, which stays first until side 2 can afford it.
        fillQueue();
        if (Level.Money2 < turrets[(int)towerQueue.Peek()].Price) return;
        CreateOrUpgrade(towerQueue.Dequeue());
        CheckFutureOnWaveSimple();
    }

    private void CreateOrUpgrade(Towers tower)
    {
        createTimer = createCooldown;
        ClearMark();
        var kind = turrets[(int)tower];
        if (BestToUpgrade(kind) is { } turret) Upgrade(turret);
        else if (BestDefenceCell(tower) is { } cell) Build(kind, cell);
    }

    private TurretCell? BestToUpgrade(TurretSO kind)
    {
        TurretCell? best = null;
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (turret.isPlayer1 || turret.upgrade.Turret.Name != kind.Name || !CanUpgrade(turret)) continue;
            if (best is null || OnLane(turret.shooterScore) > OnLane(best.shooterScore)) best = turret;
        }

        return best;
    }

    private EmptyCell? BestDefenceCell(Towers tower)
    {
        // A sniper cell one point below the best so far still joins the draw: after a 5, a 4 is
        // kept because 4 + 1 >= 5. While best is 0, cells scoring 0 are candidates too.
        var tolerance = tower == Towers.Sniper ? 1 : 0;
        var best = 0;
        candidates.Clear();
        foreach (var cell in EmptyCell.AvailableEmpties)
        {
            if (!SuitsDefence(cell)) continue;
            var score =
                OnLane(tower switch { Towers.Sniper => cell.sniperScore, Towers.Cannon => cell.cannonRange, _ => cell.mgRange });
            if (score > best)
            {
                best = score;
                candidates.Clear();
            }

            if (score + tolerance >= best) candidates.Add(cell);
        }

        return PickCandidate();
    }

    private bool SuitsDefence(EmptyCell cell)
    {
        if (cell.IsCovered || cell.damagePerSecondPlayer1 > 0) return false;
        // The count includes the player's turrets, so the clearance rule ends once both sides
        // together have three.
        return TurretCell.AvailableTurrets.Count >= OpeningTurrets
            || Vector2.DistanceSquared(cell.Owner.Position, startingPos) >= OpeningClearanceSquared;
    }

    private EmptyCell? PickCandidate() => candidates.Count > 0 ? Dice.Pick(candidates) : null;
}
