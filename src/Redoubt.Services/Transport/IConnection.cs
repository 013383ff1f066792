namespace Redoubt.Services;

/// <summary>A client's line to a server. Disposing it closes the line and releases the socket.</summary>
public interface IConnection : IDisposable
{
    int RoundTripMilliseconds { get; }

    /// <summary>What has happened since the last call, in order of arrival.</summary>
    IReadOnlyList<TransportEvent> Poll();

    /// <summary>A message sent before the line is up waits for it.</summary>
    void Send(byte[] message);
}
