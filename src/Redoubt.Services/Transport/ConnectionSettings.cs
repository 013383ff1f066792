namespace Redoubt.Services;

/// <summary>How patient a connection is; times are in milliseconds.</summary>
public sealed record ConnectionSettings(int ConnectTimeout, int ConnectAttempts, int DisconnectTimeout, int Heartbeat)
{
    public static ConnectionSettings Duel =>
        new(ConnectTimeout: 1000, ConnectAttempts: 60, DisconnectTimeout: 5000, Heartbeat: 100);
}
