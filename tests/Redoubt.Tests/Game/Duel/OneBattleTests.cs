using System.Globalization;
using System.Text;

namespace Redoubt.Tests;

/// <summary>
/// One network duel played twice, headless, once as each of its two clients: each is fed the other's inputs as the server
/// relays them, and the two must hold one battle, the same at every tick at which a snapshot is due, mirrored.
/// </summary>
public sealed class OneBattleTests
{
    // Each side's moves, in its own cell coordinates, by the tick at which both clients make them. The first seat
    // defends; the second builds one gun, upgrades it and sells it, so that its base falls.
    private static readonly (uint Tick, Func<NetworkInputs> Move)[] FirstSeatMoves =
    [
        (50, () => Build(0, -40, 20)), (60, () => Build(0, -20, 20)), (70, () => Build(1, 0, 20)),
        (300, () => new ObstaclePointerInput { posX = 30, posY = -10 }), (400, () => new UpgradeTowerInput { towerIndex = 0 }),
    ];

    private static readonly (uint Tick, Func<NetworkInputs> Move)[] SecondSeatMoves =
    [
        (80, () => Build(0, -20, 20)), (450, () => new UpgradeTowerInput { towerIndex = 3 }),
        (900, () => new DeleteTowerInput { towerIndex = 3 }),
    ];

    // Inputs reach the other client this many ticks before their own: in time, as the stamp ahead is meant to make them.
    private const int Lead = 20;

    private static SmallLevel Level => SmallDuel.Level with
    {
        Health = 3,
        Waves = [SmallLevel.Attack(EnemyType.SimpleSoldier, count: 6, interval: 2)],
    };

    /// <param name="lateBy">How many ticks after their own the first seat's inputs reach the second; 0 is in time.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(160)]
    public void Both_clients_hold_one_battle_tick_by_tick_and_one_wins_what_the_other_loses(int lateBy)
    {
        var first = Play(isFirstSeat: true, own: FirstSeatMoves, relayed: [.. SecondSeatMoves.Select(Wire)], Lead);
        var second = Play(isFirstSeat: false, own: SecondSeatMoves, relayed: first.Sent, lateBy == 0 ? Lead : -lateBy);

        Assert.True(first.States.Count > 15, $"Only {first.States.Count} states were taken");
        Assert.Equal(first.States.Count, second.States.Count);
        foreach (var (tick, state) in first.States)
        {
            Assert.True(second.States.TryGetValue(tick, out var other), $"The second client has no state at tick {tick}");
            if (state != other) Assert.Fail($"The clients differ at tick {tick}:\n{Difference(state, other)}");
        }

        // Every move was made: the first seat's guns stand, its first one upgraded, and the second seat's gun rose and went.
        Assert.Equal((FirstSeatMoves.Length, SecondSeatMoves.Length), (first.Sent.Length, second.Sent.Length));
        Assert.Contains("turret 0 MG 1 (-4, 2)", first.States[500]);
        Assert.Contains("turret 1 MG 1 (2, -2)", first.States[500]);
        Assert.Contains("marks (True, False)", first.States[500]);
        Assert.DoesNotContain("turret 1", first.States[1000]);
        Assert.Equal((DuelOutcome.Won, DuelOutcome.Lost), (first.Outcome, second.Outcome));
        Assert.Equal(first.DecidedAt, second.DecidedAt);
        Assert.Equal(
            (first.DecidedAt + NetcodeManager.LateInputWindow, first.DecidedAt + NetcodeManager.LateInputWindow),
            (first.AnnouncedAt, second.AnnouncedAt));
    }

    private static NetworkInputs Build(byte type, short x, short y) => new CreateTowerInput { towerType = type, posX = x, posY = y };

    private static byte[] Wire((uint Tick, Func<NetworkInputs> Move) move)
    {
        var input = move.Move();
        input.frame = move.Tick;
        return input.ToBytes();
    }

    private static Run Play(bool isFirstSeat, (uint Tick, Func<NetworkInputs> Move)[] own, byte[][] relayed, long lead)
    {
        using var battle = SmallDuel.Waiting(out var server, Level);
        battle.Receive(server, new Seat { seat = (byte)(isFirstSeat ? 0 : 1) });
        battle.Receive(server, new BothConnected { turretPurchases = "{}", powerUpLevels = """{"Mine":1}""" });
        server.Heard.Clear();
        var client = NetcodeManager.Instance.Required();
        var level = battle.Level;
        var states = new Dictionary<uint, string>();
        uint? announcedAt = null;
        LevelManager.OnWon += Announced;

        // A tick saved again by a replay is what the battle came to be there.
        SnapshotManager.Saved += Save;
        var lastTick = 2600u;
        while (Tickmanager.frame < lastTick)
        {
            var now = Tickmanager.frame;
            foreach (var (tick, move) in own.Where(move => move.Tick == now + Lead)) client.Send(move(), tick);
            foreach (var bytes in relayed.Where(bytes => NetworkMessage.Read(bytes) is NetworkInputs { frame: var tick } && tick == now + lead))
                server.Say(bytes);
            // No sync comes, so the frame runs no tick of its own: only the one run here.
            battle.Driver.Step();
            battle.Ticks(1);
            if (announcedAt is null && level.IsEndAnnounced) announcedAt = Tickmanager.frame - 1;
        }

        LevelManager.OnWon -= Announced;
        SnapshotManager.Saved -= Save;
        return new Run(
            states, [.. server.Heard.Where(bytes => NetworkMessage.Read(bytes) is NetworkInputs)], level.Outcome,
            level.DecidedAt, announcedAt ?? 0);

        void Announced() => announcedAt ??= Tickmanager.frame;
        void Save(Snapshot saved) => states[saved.frame] = State(isFirstSeat);
    }

    /// <summary>The whole battle as the first seat sees it: the second seat's client turns its picture round.</summary>
    private static string State(bool isFirstSeat)
    {
        var level = LevelManager.Instance.Required();
        var spawner = WaveSpawner.Instance.Required();
        var sides = isFirstSeat ? new[] { true, false } : [false, true];
        var text = new StringBuilder();
        foreach (var (seat, isPlayer1) in sides.Index())
        {
            var wave = spawner.ProgressOf(isPlayer1);
            var (health, money) = isPlayer1 ? (level.Config.Health, level.Config.Money) : (level.Health2, level.Money2);
            var released = string.Join(',', wave.SpawnedEnemyCount);
            text.AppendLine(Invariant(
                $"seat {seat}: base {health}, money {money}, wave {wave.WaveIndex} {wave.IsWaiting} {wave.StartTimer} {wave.RemainedEnemy} {released}"));
            foreach (var enemy in EnemyECS.ListOf(isPlayer1))
            {
                // Each side's road has points of its own in the one list of points; the place along it is what counts.
                var leg = enemy.pointIndex - EnemyECS.GetPointIndex(enemy.wayPointIndex);
                text.AppendLine(Invariant($"  enemy {enemy.typeIndex} {Place(enemy.pos, isFirstSeat)} {enemy.health} {leg}"));
            }
        }

        foreach (var turret in TurretCell.AvailableTurrets)
        {
            var seat = turret.isPlayer1 == isFirstSeat ? 0 : 1;
            var health = turret.Owner.Get<BaseDamageable>()?.CurrentHealth;
            text.AppendLine(Invariant(
                $"turret {seat} {turret.upgrade.Turret.Name} {turret.upgrade.Level} {Place(turret.Owner.Position, isFirstSeat)} {health}"));
        }

        foreach (var obstacle in ObstacleDamageable.allObstacles.OrderBy(obstacle => Place(obstacle.Owner.Position, isFirstSeat)))
            text.AppendLine(Invariant($"obstacle {Place(obstacle.Owner.Position, isFirstSeat)} {obstacle.CurrentHealth}"));
        var marks = (First: ObstaclePointer.isActive, Second: ObstaclePointer.isActive2);
        text.AppendLine(Invariant($"marks {(isFirstSeat ? marks : (marks.Second, marks.First))}"));
        text.AppendLine(Invariant($"decided {level.IsDecided} {SeatOf(level.Outcome, isFirstSeat)} {level.DecidedAt}"));
        return text.ToString();
    }

    private static string Place(Vector2 position, bool isFirstSeat)
    {
        var seen = isFirstSeat ? position : -position;
        return Invariant($"({seen.X + 0f:R}, {seen.Y + 0f:R})");
    }

    /// <summary>Which seat the outcome favours, so that one client's victory reads as the other's defeat.</summary>
    private static string SeatOf(DuelOutcome outcome, bool isFirstSeat) => outcome switch
    {
        DuelOutcome.Won => isFirstSeat ? "first" : "second",
        DuelOutcome.Lost => isFirstSeat ? "second" : "first",
        _ => $"{outcome}",
    };

    private static string Difference(string first, string? second)
    {
        var (a, b) = (first.Split('\n'), (second ?? "").Split('\n'));
        var line = Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .First(i => i >= a.Length || i >= b.Length || a[i] != b[i]);
        return $"first:  {a.ElementAtOrDefault(line)}\nsecond: {b.ElementAtOrDefault(line)}";
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private sealed record Run(
        Dictionary<uint, string> States, byte[][] Sent, DuelOutcome Outcome, uint DecidedAt, uint AnnouncedAt);
}
