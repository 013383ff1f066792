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
}
