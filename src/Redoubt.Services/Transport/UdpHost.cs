/*
 * Wraps a LiteNetLib manager and turns its callbacks into a list of events. Open binds the socket,
 * Dial starts a line to a server, and Admit decides on lines that others ask for. The callbacks
 * run inside Poll, which fills the list and returns it. Peers are known outside by number only:
 * Connected assigns it, the peer's tag carries it, and the dictionary leads back from it until the
 * line ends.
 */
using System.Net;
using LiteNetLib;

namespace Redoubt.Services;

/// <summary>One UDP socket with reliable, ordered lines to its peers. A peer's number is never given out twice.</summary>
public sealed class UdpHost : IDisposable
{
    // Every duel message fits one datagram, so nobody has a reason to make us reassemble a large one.
    private const int MostFragments = 1;

    private readonly NetManager manager;
    private readonly Dictionary<int, NetPeer> peers = [];
    private readonly List<TransportEvent> events = [];
    /// <summary>
    /// Counts up from 1, which leaves 0 for a peer that never connected.
    /// </summary>
    private int lastPeer;

    private UdpHost(ConnectionSettings settings, int mostClients)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => Admit(request, mostClients);
        listener.PeerConnectedEvent += Connected;
        listener.PeerDisconnectedEvent += (peer, _) => Disconnected(peer);
        // The bytes are copied out here because AutoRecycle takes the reader back once the handler
        // returns.
        listener.NetworkReceiveEvent += (peer, reader, _, _) => Report(TransportEventKind.Data, peer, reader.GetRemainingBytes());
        manager = new NetManager(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxFragmentsCount = MostFragments,
            ReconnectDelay = settings.ConnectTimeout,
            MaxConnectAttempts = settings.ConnectAttempts,
            DisconnectTimeout = settings.DisconnectTimeout,
            PingInterval = settings.Heartbeat,
        };
    }

    public int Port => manager.LocalPort;

    /// <summary>Null when the address cannot be bound. Port 0 takes any free port.</summary>
    public static UdpHost? Open(IPEndPoint local, ConnectionSettings settings, int mostClients)
    {
        var host = new UdpHost(settings, mostClients);
        // The IPv6 address only fills its parameter, since IPv6 is off.
        return host.manager.Start(local.Address, IPAddress.IPv6Loopback, local.Port) ? host : null;
    }

    /// <summary>The list is reused by the next call.</summary>
    public IReadOnlyList<TransportEvent> Poll()
    {
        // Clearing comes first, as PollEvents adds to this same list; a caller must finish with
        // the events before polling again.
        events.Clear();
        manager.PollEvents();
        return events;
    }

    public void Send(int peer, byte[] message)
    {
        // A message to a peer that has gone, or to an unknown number, is dropped silently.
        peers.GetValueOrDefault(peer)?.Send(message, DeliveryMethod.ReliableOrdered);
        // Wakes the manager's thread so that the message need not wait for its next update.
        manager.TriggerUpdate();
    }

    public void Dispose() => manager.Stop();

    internal void Dial(IPEndPoint server) => manager.Connect(server, "");

    internal int RoundTripMilliseconds(int peer) => peers.GetValueOrDefault(peer)?.RoundTripTime ?? 0;

    private static int NumberOf(NetPeer peer) => peer.Tag as int? ?? 0;

    /// <summary>
    /// With a limit of 0, as UdpTransport passes for a client, every incoming request is rejected.
    /// </summary>
    private void Admit(ConnectionRequest request, int mostClients)
    {
        if (manager.ConnectedPeersCount < mostClients) request.Accept();
        else request.Reject();
    }

    private void Connected(NetPeer peer)
    {
        // The tag must be set before Report, which reads the number back from it.
        peer.Tag = ++lastPeer;
        peers[lastPeer] = peer;
        Report(TransportEventKind.Connected, peer, []);
    }

    private void Disconnected(NetPeer peer)
    {
        // A dial that fails ends here without ever having connected: its number is 0, nothing is
        // removed, and the event still tells the caller.
        peers.Remove(NumberOf(peer));
        Report(TransportEventKind.Disconnected, peer, []);
    }

    private void Report(TransportEventKind kind, NetPeer peer, byte[] data) =>
        events.Add(new TransportEvent(kind, data, NumberOf(peer)));
}
