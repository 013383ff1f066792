/*
 * Runs a match server over a UDP host on the caller's thread. Open binds the host before it
 * creates an instance, RunUntil feeds received events and the elapsed time to the server until the
 * caller's condition holds, and Dispose unhooks the log and disposes the host.
 */
using System.Diagnostics;
using System.Net;

namespace Redoubt.Dev;

/// <summary>A match server on a socket of its own, running in real time and logging to the console.</summary>
internal sealed class HostedMatches : IDisposable
{
    private const int MostClients = 64;
    private const int PollMilliseconds = 2;

    private readonly UdpHost host;
    private readonly MatchServer server;

    private HostedMatches(UdpHost host, double matchSeconds)
    {
        this.host = host;
        server = new MatchServer(host.Send, matchSeconds);
        Log.Recorded += Print;
    }

    public int Port => host.Port;

    /// <summary>Null, with the reason printed, when the address cannot be bound.</summary>
    public static HostedMatches? Open(IPEndPoint address, double matchSeconds = double.PositiveInfinity)
    {
        if (UdpHost.Open(address, ConnectionSettings.Duel, MostClients) is not { } host)
        {
            Console.Error.WriteLine($"The match server cannot listen on {address}.");
            return null;
        }

        Console.WriteLine($"The match server listens on {address.Address}:{host.Port}");
        return new HostedMatches(host, matchSeconds);
    }

    public void RunUntil(Func<TimeSpan, bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        // Tested before each round, so a condition that already holds runs none. The time it is
        // given counts from this call, not from when the server was opened.
        while (!isDone(clock.Elapsed))
        {
            foreach (var happening in host.Poll()) server.Handle(happening, clock.Elapsed.TotalSeconds);
            server.Update(clock.Elapsed.TotalSeconds);
            Log.FlushDue();
            Thread.Sleep(PollMilliseconds);
        }
    }

    public void Dispose()
    {
        // Flushed while Print is still subscribed, so that messages held back until now reach the
        // console.
        Log.FlushAll();
        Log.Recorded -= Print;
        host.Dispose();
    }

    private static void Print(string message, string stackTrace, LogType type) => Console.WriteLine(message);
}
