/*
 * Holds one waiting client and the list of running matches. Handle changes both: a SceneLoaded
 * message from a client without a match makes it wait or pairs it with the one waiting, later
 * inputs go across to the other side, and a disconnection ends the wait or the match. Update must
 * be called regularly, on the same clock as Handle, since it alone closes overdue matches and
 * sends the syncs. Calls must not overlap, because nothing locks this state.
 */
namespace Redoubt.Dev;

/// <summary>Pairs clients as they become ready, relays each one's inputs to its own opponent alone, and paces both.</summary>
/// <param name="send">Delivers a message to a peer.</param>
/// <param name="matchSeconds">How long a match may last before it is closed.</param>
public sealed class MatchServer(Action<int, byte[]> send, double matchSeconds = double.PositiveInfinity)
{
    // Twice as often as the clients need one, so that a little jitter does not stop their clocks.
    private const double SecondsBetweenSyncs = NetcodeManager.serverSyncInterval / 2;

    private readonly List<Match> matches = [];
    private (int Peer, SceneLoaded Hangar)? waiting;

    /// <param name="happening">What the transport reported.</param>
    /// <param name="now">Seconds on any steady clock.</param>
    public void Handle(TransportEvent happening, double now)
    {
        if (happening.Kind == TransportEventKind.Data) Receive(happening.Peer, happening.Data, now);
        if (happening.Kind == TransportEventKind.Disconnected) Drop(happening.Peer);
    }

    public void Update(double now)
    {
        // FindAll returns a list of its own, so Close can remove from matches during the loop.
        // Matches closed here get no further sync.
        foreach (var match in matches.FindAll(match => now - match.StartedAt >= matchSeconds)) Close(match);
        // This loop reads the live list, so send must not lead back to adding or removing a match.
        // NextSyncAt starts at 0, which makes a new match due at the first Update on a positive
        // clock.
        foreach (var match in matches.Where(match => now >= match.NextSyncAt))
        {
            match.NextSyncAt = now + SecondsBetweenSyncs;
            // Reaches one full interval past the match's age: at 10 seconds, the frame for 10
            // seconds plus the interval.
            var seconds = now - match.StartedAt + NetcodeManager.serverSyncInterval;
            SendToBoth(match, new Sync { futureFrame = (int)(seconds * Utilities.secToFrame) });
        }
    }

    private static byte[] Introduction(SceneLoaded opponent) =>
        new BothConnected { turretPurchases = opponent.turretPurchases, powerUpLevels = opponent.powerUpLevels }.ToBytes();

    private Match? MatchOf(int peer) => matches.Find(match => match.First == peer || match.Second == peer);

    private void Receive(int peer, byte[] bytes, double now)
    {
        // Inputs from a client without a match, and a SceneLoaded from one already matched, both
        // end in the default case.
        switch (NetworkMessage.Read(bytes), MatchOf(peer))
        {
            case (NetworkInputs input, { } match):
                send(match.First == peer ? match.Second : match.First, input.ToBytes());
                break;
            case (SceneLoaded hangar, null):
                Pair(peer, hangar, now);
                break;
            default:
                Log.Warning($"Ignored {bytes.Length} bytes from client {peer}");
                break;
        }
    }

    private void Pair(int peer, SceneLoaded hangar, double now)
    {
        // A repeated SceneLoaded from the waiting client replaces its hangar instead of pairing it
        // with itself.
        if (waiting is not { } first || first.Peer == peer)
        {
            waiting = (peer, hangar);
            return;
        }

        waiting = null;
        matches.Add(new Match(first.Peer, peer, now));
        send(first.Peer, new Seat { seat = 0 }.ToBytes());
        send(peer, new Seat { seat = 1 }.ToBytes());
        send(first.Peer, Introduction(hangar));
        send(peer, Introduction(first.Hangar));
        Log.Info($"Clients {first.Peer} and {peer} are matched");
    }

    private void Drop(int peer)
    {
        if (waiting?.Peer == peer) waiting = null;
        if (MatchOf(peer) is { } match) Close(match);
    }

    private void Close(Match match)
    {
        // Also runs when a client has left, so the closing message is addressed to that client
        // too.
        matches.Remove(match);
        SendToBoth(match, new MatchClosed());
        Log.Info($"The match of clients {match.First} and {match.Second} is closed");
    }

    private void SendToBoth(Match match, NetworkLobby message)
    {
        var bytes = message.ToBytes();
        send(match.First, bytes);
        send(match.Second, bytes);
    }

    private sealed record Match(int First, int Second, double StartedAt)
    {
        public double NextSyncAt { get; set; }
    }
}
