using System.Net;
using System.Net.Sockets;

namespace Redoubt.Tests;

public sealed class UdpTransportTests
{
    [Fact]
    public void Messages_sent_before_the_line_is_up_arrive_in_order_through_stray_datagrams()
    {
        using var server = UdpHost.Open(new IPEndPoint(IPAddress.Loopback, 0), ConnectionSettings.Duel, mostClients: 2)!;
        var address = new IPEndPoint(IPAddress.Loopback, server.Port);
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        foreach (var bytes in WireNoise.Messages(new Random(9), () => 0).Take(200)) stranger.Send(bytes, address);
        var heard = new List<TransportEvent>();

        using (var client = new UdpTransport().Connect(address, ConnectionSettings.Duel)!)
        {
            for (byte number = 0; number < 200; number++) client.Send([number]);
            Assert.True(SpinWait.SpinUntil(() => client.Poll() is not null && Hear() > 200, TimeSpan.FromSeconds(20)));
        }

        Assert.True(SpinWait.SpinUntil(() => Hear() > 201, TimeSpan.FromSeconds(20)));
        Assert.Equal(Enumerable.Range(0, 200), heard[1..^1].Select(message => (int)message.Data.Single()));
        Assert.Equal((TransportEventKind.Connected, TransportEventKind.Disconnected), (heard[0].Kind, heard[^1].Kind));

        int Hear()
        {
            heard.AddRange(server.Poll());
            return heard.Count;
        }
    }

    /// <summary>
    /// A duel stamps its moves and paces its clock by the round trip, so a line longer than the time between two pings must
    /// read as long as it is.
    /// </summary>
    [Fact]
    public void A_round_trip_of_a_quarter_of_a_second_reads_as_long_as_it_is()
    {
        using var server = UdpHost.Open(new IPEndPoint(IPAddress.Loopback, 0), ConnectionSettings.Duel, mostClients: 2)!;
        using var line = new DatagramDelayer(new IPEndPoint(IPAddress.Loopback, server.Port), new Delay(120, 0), seed: 1);
        using var client = new UdpTransport().Connect(new IPEndPoint(IPAddress.Loopback, line.Port), ConnectionSettings.Duel)!;

        // Held 120 ms each way by the line, and a little longer by a busy machine, never shorter.
        var isMeasured = SpinWait.SpinUntil(() =>
        {
            server.Poll();
            client.Poll();
            Thread.Sleep(10);
            return client.RoundTripMilliseconds >= 240;
        }, TimeSpan.FromSeconds(20));

        Assert.True(isMeasured, $"The round trip reads {client.RoundTripMilliseconds} ms");
    }
}
