/*
 * Narrows a UdpHost to one line that is dialled on construction. Poll passes on the host's events
 * and learns the server's peer number from the Connected one; until then Send only queues. Both
 * end in Flush, which empties the queue in order.
 */
using System.Net;

namespace Redoubt.Services;

/// <summary>A host with a single line, to a server.</summary>
internal sealed class UdpConnection : IConnection
{
    private readonly UdpHost host;
    private readonly Queue<byte[]> unsent = [];
    /// <summary>
    /// Null until Poll has seen the line come up, which is what holds messages back.
    /// </summary>
    private int? serverPeer;

    public UdpConnection(UdpHost host, IPEndPoint server)
    {
        this.host = host;
        host.Dial(server);
    }

    public int RoundTripMilliseconds => serverPeer is { } peer ? host.RoundTripMilliseconds(peer) : 0;

    public IReadOnlyList<TransportEvent> Poll()
    {
        var events = host.Poll();
        foreach (var happening in events)
            if (happening.Kind == TransportEventKind.Connected) serverPeer = happening.Peer;
        // Sends what was queued before the line came up, without waiting for another Send.
        Flush();
        return events;
    }

    public void Send(byte[] message)
    {
        unsent.Enqueue(message);
        Flush();
    }

    public void Dispose() => host.Dispose();

    private void Flush()
    {
        while (serverPeer is { } peer && unsent.TryDequeue(out var message)) host.Send(peer, message);
    }
}
