/*
 * Feeds a match server with transport events and checks what it sends to whom. Each outgoing
 * message is decoded into one shared list, which the tests clear once the joining is done if they
 * care about later traffic alone. Clients are paired in the order in which they join, and time is
 * a number handed to the server, so pacing is tested without waiting.
 */
namespace Redoubt.Tests;

public sealed class MatchServerTests
{
    private readonly List<(int Peer, NetworkMessage? Message)> sent = [];
    private readonly MatchServer server;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's messages. Bytes that
    /// cannot be read are kept as null.
    /// </summary>
    public MatchServerTests() => server = new MatchServer((peer, bytes) => sent.Add((peer, NetworkMessage.Read(bytes))));

    [Fact]
    public void A_client_is_heard_by_its_own_opponent_alone()
    {
        // Five clients make two pairs, and the fifth is left waiting.
        Join(1, 1, 2, 3, 4, 5);
        Assert.Equal(
            ["1:of 2", "2:of 1", "3:of 4", "4:of 3"],
            sent.Where(entry => entry.Message is BothConnected)
                .Select(entry => $"{entry.Peer}:{((BothConnected)entry.Message!).turretPurchases}"));
        Assert.Equal(
            ["1:0", "2:1", "3:0", "4:1"],
            sent.Where(entry => entry.Message is Seat).Select(entry => $"{entry.Peer}:{((Seat)entry.Message!).seat}"));
        Assert.All(sent.GroupBy(entry => entry.Peer), told => Assert.IsType<Seat>(told.First().Message));
        sent.Clear();

        Say(3, new DeleteTowerInput());
        Say(5, new DeleteTowerInput());
        Say(1, new MatchClosed());
        Say(1, new Sync());
        Join(1);

        // Of the five messages, client 3's sale alone is passed on, to 4. Client 5 has no
        // opponent, and a client's MatchClosed, Sync or repeated SceneLoaded reaches nobody.
        Assert.Equal(4, Assert.Single(sent).Peer);
    }

    [Fact]
    public void A_match_is_paced_until_one_of_its_clients_leaves()
    {
        // Client 9 leaves while it waits, so it must not be paired with 1.
        Join(9);
        Leave(9);
        Join(1, 2);
        sent.Clear();

        foreach (var now in (double[])[0, 0.1, 2]) server.Update(now);
        Leave(1);
        server.Update(5);

        var heard =
            sent.Where(entry => entry.Peer == 2)
                .Select(entry => (entry.Message as Sync)?.futureFrame.ToString() ?? entry.Message!.GetType().Name);
        // Each sync reaches one second of 120 ticks ahead: (0 + 1) * 120 and (2 + 1) * 120. At 0.1
        // none is due yet, and after the leave none follows.
        Assert.Equal(["120", "360", nameof(MatchClosed)], heard);
    }

    [Fact]
    public void Noise_is_never_passed_on()
    {
        var random = new Random(9);
        Join(1, 2);
        foreach (var (index, bytes) in WireNoise.Messages(random, () => 0).Take(WireNoise.Count).Index())
        {
            if (index % 97 == 0) Leave(random.Next(6));
            server.Handle(new TransportEvent(TransportEventKind.Data, bytes, random.Next(6)), index / 100.0);
            server.Update(index / 100.0);
        }

        // Shows that some inputs did get through, so the check below is not passed by a silent
        // server.
        Assert.Contains(sent, entry => entry.Message is NetworkInputs);
        Assert.All(sent, entry => Assert.True(entry.Message is NetworkInputs or Seat or BothConnected or Sync or MatchClosed));
    }

    private void Say(int peer, NetworkMessage message) =>
        server.Handle(new TransportEvent(TransportEventKind.Data, message.ToBytes(), peer), 0);

    private void Leave(int peer) => server.Handle(new TransportEvent(TransportEventKind.Disconnected, [], peer), 0);

    private void Join(params int[] peers)
    {
        foreach (var peer in peers) Say(peer, new SceneLoaded { turretPurchases = $"of {peer}" });
    }
}
