using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Redoubt.Dev;

/// <summary>
/// Stands between one client and the match server, as a slow line would: each datagram, either way, is held for a fixed
/// time and a seeded jitter before it goes on. The client is given this one's port in place of the server's.
/// </summary>
public sealed class DatagramDelayer : IDisposable
{
    private const int PollMicroseconds = 1000;
    private const int LargestDatagram = 65536;

    private readonly Socket towardsClient = Bound();
    private readonly Socket towardsServer = Bound();
    private readonly IPEndPoint server;
    private readonly Delay delay;
    private readonly Random jitter;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PriorityQueue<(Socket Through, EndPoint To, byte[] Datagram), double> held = new();
    private readonly Thread thread;
    private volatile bool isStopping;
    private EndPoint? client;

    public DatagramDelayer(IPEndPoint server, Delay delay, int seed)
    {
        this.server = server;
        this.delay = delay;
        jitter = new Random(seed);
        thread = new Thread(Relay) { IsBackground = true, Name = $"delayer {delay}" };
        thread.Start();
    }

    /// <summary>The port for the client to dial.</summary>
    public int Port => ((IPEndPoint)towardsClient.LocalEndPoint!).Port;

    /// <summary>Datagrams passed on, each way.</summary>
    public int Relayed { get; private set; }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        towardsClient.Dispose();
        towardsServer.Dispose();
    }

    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Relay()
    {
        var buffer = new byte[LargestDatagram];
        var readable = new List<Socket>(2);
        while (!isStopping)
        {
            readable.Clear();
            readable.Add(towardsClient);
            readable.Add(towardsServer);
            Socket.Select(readable, null, null, PollMicroseconds);
            foreach (var socket in readable) Take(socket, buffer);
            SendDue();
        }
    }

    private void Take(Socket socket, byte[] buffer)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        int length;
        try
        {
            length = socket.ReceiveFrom(buffer, ref sender);
        }
        catch (SocketException)
        {
            // A port that is not listening yet, or no longer, answers a datagram with a refusal; the line stays up.
            return;
        }

        var datagram = buffer[..length];
        var due = clock.Elapsed.TotalMilliseconds + delay.Draw(jitter);
        if (socket == towardsClient)
        {
            client = sender;
            held.Enqueue((towardsServer, server, datagram), due);
        }
        else if (client is { } to)
        {
            held.Enqueue((towardsClient, to, datagram), due);
        }
    }

    private void SendDue()
    {
        var now = clock.Elapsed.TotalMilliseconds;
        while (held.TryPeek(out var datagram, out var due) && due <= now)
        {
            held.Dequeue();
            try
            {
                datagram.Through.SendTo(datagram.Datagram, datagram.To);
                Relayed++;
            }
            catch (SocketException)
            {
                // Lost, as on any line; the transport sends it again.
            }
        }
    }
}
