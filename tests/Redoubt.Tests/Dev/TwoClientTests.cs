/*
 * Checks the parts of a duel trial between two clients. DuelRecorder writes a client's account of
 * the battle, DuelComparison reads two such accounts and finds where they part, and
 * DatagramDelayer slows the datagrams between two sockets by a Delay. For the comparison the
 * accounts are written by hand: a folder for each client, with a state file per recorded tick, a
 * file of moves and a file of clock times. All of it lies in one temporary folder that Dispose
 * deletes.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Redoubt.Tests;

/// <summary>The pieces of the two-client duel trial: each account, holding two against each other, and the line.</summary>
public sealed class TwoClientTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("redoubt-two-clients-").FullName;

    [Fact]
    public void Each_save_is_written_as_both_sides_and_the_field_in_this_clients_own_cells()
    {
        using var battle = SmallDuel.OverNetwork(out _);
        battle.Build("MG", -4, 2).upgrade.Upgrade();
        battle.Build("Cannon", 2, -2, isPlayer1: false);
        battle.ObstacleAt(3, -1).TakeDamage(10, true, true);
        // The recorder is disposed before its files are read, and 101 ticks are enough to take in
        // the state of tick 100.
        using (new DuelRecorder(battle.Driver, folder)) battle.Ticks(101);

        var text = File.ReadAllLines(Path.Combine(folder, DuelRecorder.States, "100.txt"));
        Assert.Equal("tick = 100", text[0]);
        // Positions are cells times ten, so the turret built at (-4, 2) is written at -40,20. The
        // opponent's turret is written on the same axes, not turned.
        Assert.Contains("mine turret 0 = MG level 1 at @-40,20 health 0", text);
        Assert.Contains("theirs turret 0 = Cannon level 0 at @20,-20 health 0", text);
        Assert.Contains($"obstacle @30,-10 = standing health {SmallRecords.ObstacleHealth - 10}", text);
        Assert.Contains("cell @-40,20 = under a turret", text);
        Assert.Contains("cell @20,-20 = under a turret", text);
        Assert.DoesNotContain(text, line => line.StartsWith("theirs turret 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_accounts_are_held_together_turned_half_a_circle_and_the_first_difference_is_named()
    {
        // Client 2 lists the obstacles in another order, as another registry would, and sees the money of tick 200 otherwise.
        State(1, 100, "tick = 100", "mine money = 200", "theirs money = 150", "mine turret 0 = MG level 1 at @-40,20",
            "mine enemy 0 = kind 2 at @1.5,-3.25 health 20", "obstacle @30,-10 = standing health 30",
            "obstacle @-30,10 = destroyed health 0");
        // For client 2 mine and theirs change places and both coordinates change sign. Its
        // destroyed obstacle at 30,-10 is therefore the one client 1 has at -30,10, and the two
        // states of tick 100 agree.
        State(2, 100, "tick = 100", "obstacle @30,-10 = destroyed health 0", "obstacle @-30,10 = standing health 30",
            "theirs money = 200", "mine money = 150", "theirs turret 0 = MG level 1 at @40,-20",
            "theirs enemy 0 = kind 2 at @-1.5,3.25 health 20");
        State(1, 200, "tick = 200", "mine money = 200", "theirs money = 150");
        State(2, 200, "tick = 200", "theirs money = 200", "mine money = 170");
        // A move is "mine" in its sender's file and "theirs" in the other's, with its position
        // written alike in both. The move at tick 250 comes after the last state, at 200, and is
        // left out, so client 1 counts two moves sent and not three.
        Moves(1, "150 mine CreateTower type 0 at -60,10 = made", "180 mine UpgradeTower turret 0 = made",
            "250 mine DeleteTower turret 0 = made");
        Moves(2, "150 theirs CreateTower type 0 at -60,10 = made", "160 mine ObstaclePointer at 30,-10 = made",
            "180 theirs UpgradeTower turret 0 = refused: there is no turret 0");

        // Client 2 began 150 ms after client 1, as one behind a longer line does, which counts for nothing before the clocks
        // are paced; it ran tick 200 fifty milliseconds, six ticks, after client 1, and tick 300 at the same moment.
        File.WriteAllLines(Path.Combine(Client(1), DuelRecorder.Clock), ["0 4000.0", "200 5833.3", "300 6666.6"]);
        File.WriteAllLines(
            Path.Combine(Client(2), DuelRecorder.Clock), ["0 4150.0", "200 5883.3", "200 9000.0", "300 6666.6"]);

        var compared = DuelComparison.Of(Client(1), Client(2));

        // Client 2's own money is what client 1 calls theirs, so its 170 is held against 150 and
        // reported under client 1's name for it.
        Assert.Equal(
            "tick 200, theirs money: client 1 has 150, client 2 has 170 (as client 1 would see it)", compared.Difference);
        Assert.Equal((2, 1), (compared.StatesCompared, compared.StatesAgreeing));
        // From tick 200 to 300 client 1 takes 833.3 ms, or 120 ticks a second, which makes 50 ms
        // six ticks. The larger gap is reported, not the mean of 6 and 0, and the second line for
        // tick 200, at 9000.0, does not replace the first.
        Assert.Equal(6, compared.ClockGap!.Value, tolerance: 0.01);
        Assert.Equal((2, 2, 1), (compared.First.Sent, compared.First.Made, compared.First.MadeThere));
        Assert.Equal(
            "180 UpgradeTower turret 0: made by its sender, refused: there is no turret 0 by the other",
            Assert.Single(compared.First.Disagreements));
        // Client 1 has no line for the obstacle move of tick 160, so it counts as made by its
        // sender and not made there.
        Assert.Equal((1, 0), (compared.Second.Made, compared.Second.MadeThere));
        Assert.False(compared.Agrees);
    }

    /// <summary>
    /// A jitter up to the time itself keeps the shortest delay from falling below zero: 60~30 runs
    /// from 30 to 90. Left out, the jitter is 0, and text that is refused gives null.
    /// </summary>
    [Theory]
    [InlineData("40", 40, 0)]
    [InlineData("60~30", 60, 30)]
    [InlineData("30~60", null, null)]
    [InlineData("-5", null, null)]
    [InlineData("40~", null, null)]
    public void A_delay_is_a_time_and_a_jitter_no_longer_than_it(string text, int? time, int? jitter) =>
        Assert.Equal(time is null ? null : new Delay(time.Value, jitter!.Value), Delay.Parse(text));

    [Fact]
    public void The_line_holds_each_datagram_both_ways_for_its_delay()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var line = new DatagramDelayer((IPEndPoint)server.Client.LocalEndPoint!, new Delay(60, 20), seed: 3);
        using var client = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var clock = Stopwatch.StartNew();

        // The client sends to the line's port and the server answers the address it heard from, so
        // both datagrams pass through the line.
        client.Send([1, 2, 3], new IPEndPoint(IPAddress.Loopback, line.Port));
        var heard = Receive(server, out var from);
        var there = clock.Elapsed.TotalMilliseconds;
        server.Send([4], from);
        var answer = Receive(client, out _);

        Assert.Equal([1, 2, 3], heard);
        Assert.Equal([4], answer);
        // With 60 ms give or take 20, one way takes at least 40 and both at least 80. A busy
        // machine can add any delay, so there is no upper bound.
        Assert.InRange(there, 40, double.MaxValue);
        Assert.InRange(clock.Elapsed.TotalMilliseconds, 80, double.MaxValue);
        Assert.Equal(2, line.Relayed);
    }

    [Fact]
    public void A_jitter_spreads_the_delays_across_its_range()
    {
        var dice = new Random(7);
        var delays = Enumerable.Range(0, 1000).Select(_ => new Delay(60, 30).Draw(dice)).ToList();

        // Draws must stay within 30 to 90 and come within 5 of both ends; the fixed seed repeats
        // them.
        Assert.InRange(delays.Min(), 30, 35);
        Assert.InRange(delays.Max(), 85, 90);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static byte[] Receive(UdpClient socket, out IPEndPoint from)
    {
        from = new IPEndPoint(IPAddress.Any, 0);
        // Without a datagram for five seconds Receive throws, so a lost one fails the test instead
        // of hanging it.
        socket.Client.ReceiveTimeout = 5000;
        return socket.Receive(ref from);
    }

    private string Client(int client) => Path.Combine(folder, $"{client}");

    private void State(int client, int tick, params string[] lines)
    {
        // Creating a folder that exists does nothing, so State and Moves may come in any order.
        // The clock files are written without this step and need one of them to have run first.
        Directory.CreateDirectory(Path.Combine(Client(client), DuelRecorder.States));
        File.WriteAllLines(Path.Combine(Client(client), DuelRecorder.States, $"{tick}.txt"), lines);
    }

    private void Moves(int client, params string[] lines)
    {
        Directory.CreateDirectory(Client(client));
        File.WriteAllLines(Path.Combine(Client(client), DuelRecorder.Moves), lines);
    }
}
