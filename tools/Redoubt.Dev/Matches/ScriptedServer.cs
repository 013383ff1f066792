using System.Net;

namespace Redoubt.Dev;

/// <summary>Stands in for the socket and all behind it, so that a shot or a test can play the match server by hand.</summary>
public sealed class ScriptedServer : ITransport, IConnection
{
    private List<TransportEvent> pending = [new(TransportEventKind.Connected, [])];

    public int RoundTripMilliseconds { get; set; }

    /// <summary>The messages that the client has sent.</summary>
    public List<byte[]> Heard { get; } = [];

    public bool IsClosed { get; private set; }

    /// <summary>Opens the network duel against this server, which has not paired the player yet.</summary>
    public static ScriptedServer Join(Driver driver)
    {
        var server = new ScriptedServer();
        Outside.Transport = server;
        driver.Open(NetworkDuelScene.Name);
        return server;
    }

    public void Say(NetworkMessage message) => Say(message.ToBytes());

    public void Say(byte[] bytes) => pending.Add(new TransportEvent(TransportEventKind.Data, bytes));

    public void HangUp() => pending.Add(new TransportEvent(TransportEventKind.Disconnected, []));

    /// <summary>Pairs the player with an opponent who owns nothing, and from then on keeps the clock at its usual rate.</summary>
    public void StartMatch(Driver driver)
    {
        Say(new BothConnected { turretPurchases = "{}", powerUpLevels = "{}" });
        driver.Stepped += () => Say(new Sync { futureFrame = (int)Tickmanager.frame + Utilities.secToFrame });
        driver.WaitUntil(() => Tickmanager.frame > 0);
    }

    IConnection ITransport.Connect(IPEndPoint server, ConnectionSettings settings) => this;

    IReadOnlyList<TransportEvent> IConnection.Poll() => Interlocked.Exchange(ref pending, []);

    void IConnection.Send(byte[] message) => Heard.Add(message);

    void IDisposable.Dispose() => IsClosed = true;
}
