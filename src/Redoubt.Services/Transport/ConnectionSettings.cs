namespace Redoubt.Services;

/// <summary>How patient a connection is; times are in milliseconds.</summary>
public sealed record ConnectionSettings(int ConnectTimeout, int ConnectAttempts, int DisconnectTimeout, int Heartbeat)
{
    /// <remarks>
    /// The round trip is measured by the heartbeat's pings, and one longer than the time between two of them reads short, so
    /// the heartbeat is slower than the longest round trip that a duel stamps its moves by.
    /// </remarks>
    public static ConnectionSettings Duel =>
        new(ConnectTimeout: 1000, ConnectAttempts: 60, DisconnectTimeout: 5000, Heartbeat: 500);
}
