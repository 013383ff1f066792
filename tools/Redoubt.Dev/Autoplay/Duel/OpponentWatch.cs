/*
 * Derives the opponent's moves from differences between successive looks, since it is told of no
 * move directly. Each call to Look compares the turrets, portal and mark with those remembered
 * from the previous call, adds to the counts, then stores the new state for the next comparison.
 * Whatever begins and ends between two looks goes uncounted.
 */
namespace Redoubt.Dev;

/// <summary>Counts the computer opponent's moves, by comparing each look at the field with the last.</summary>
public sealed class OpponentWatch
{
    private readonly int[] counts = new int[Enum.GetValues<OpponentMove>().Length];
    private Dictionary<Vector2, Sighting> turrets = [];
    private ObstacleCell? mark;
    private bool hasPortal;
    private int looks;
    private long moneySeen;

    /// <summary>The battle money that it had in hand, on average and at most.</summary>
    public int MeanMoney => (int)(moneySeen / Math.Max(looks, 1));

    public int MostMoney { get; private set; }

    /// <summary>The number of its wave when it first attacked; 0 if it never did.</summary>
    public int FirstAttackWave { get; private set; }

    public int this[OpponentMove move] => counts[(int)move];

    public override string ToString() =>
        $"{string.Join(' ', Enum.GetValues<OpponentMove>().Select(move => $"{move}={this[move]}".ToLowerInvariant()))} "
        + $"first-attack={FirstAttackWave} unspent={MeanMoney}/{MostMoney}";

    /// <summary>
    /// The first look compares with empty state, so whatever already stands counts as newly made.
    /// </summary>
    internal void Look(AI opponent)
    {
        LookAtTurrets(opponent);
        if (FirstAttackWave == 0 && opponent.attackList.Count > 0)
            FirstAttackWave = WaveSpawner.Instance.Required()._currentWaveIndex2 + 1;
        var isPortalOpen = PowerUpPrefabBase.powerups.Exists(powerUp => powerUp is TeleportPowerUp { isPlayer1: false });
        // Only the change from closed to open counts: a portal seen open in three looks running
        // adds one.
        Count(OpponentMove.Teleports, isPortalOpen && !hasPortal);
        // Moving the mark to another cell counts again; taking it off does not.
        Count(OpponentMove.Marks, ObstaclePointer.Cell2 is { } marked && marked != mark);
        (hasPortal, mark) = (isPortalOpen, ObstaclePointer.Cell2);

        var money = LevelManager.Instance.Required().Money2;
        (looks, moneySeen, MostMoney) = (looks + 1, moneySeen + money, Math.Max(MostMoney, money));
    }

    private void LookAtTurrets(AI opponent)
    {
        var standing = TurretCell.AvailableTurrets.Where(turret => !turret.isPlayer1)
            .ToDictionary(turret => turret.Owner.Position, turret => new Sighting(turret, opponent.attackList.Contains(turret)));
        foreach (var (place, now) in standing)
        {
            var before = turrets.GetValueOrDefault(place);
            // A place with no earlier sighting holds a new turret. The two lines below then
            // compare with null, which is false, so it adds no upgrade or repair.
            Count(now.IsAttacker ? OpponentMove.Attacks : OpponentMove.Defends, before is null);
            Count(OpponentMove.Upgrades, now.Level > before?.Level);
            Count(OpponentMove.Repairs, now.Health > before?.Health);
        }

        // Only a vanished attacker whose body is not dead counts as sold.
        foreach (var (place, before) in turrets)
            Count(OpponentMove.Sells, before is { IsAttacker: true, Body.isDead: false } && !standing.ContainsKey(place));
        turrets = standing;
    }

    private void Count(OpponentMove move, bool isSeen) => counts[(int)move] += isSeen ? 1 : 0;

    private sealed class Sighting(TurretCell turret, bool isAttacker)
    {
        public bool IsAttacker => isAttacker;

        /// <summary>
        /// Kept as a live reference, so isDead is read at the later look, whereas Health and Level
        /// stay as first sighted.
        /// </summary>
        public ObstacleDamageable Body { get; } = turret.Owner.Require<ObstacleDamageable>();

        public float Health { get; } = turret.Owner.Require<ObstacleDamageable>().CurrentHealth;

        public int Level { get; } = turret.upgrade.Level;
    }
}
