namespace Redoubt.Game;

/// <summary>The tick rate that reaches the server's frame just as its next sync is due, and how long that rate holds.</summary>
public readonly record struct SyncPacing(int TicksPerSecond, float Seconds)
{
    /// <summary>Ten times the usual rate: enough to catch up, and too little to stall a frame.</summary>
    public const int FastestRate = 10 * Utilities.secToFrame;

    private const float ShortestSeconds = 0.1f;
    private const float RoundTripMillisecondsPerSecondOneWay = 2000;

    public static SyncPacing For(int futureFrame, uint frame, int roundTripMilliseconds)
    {
        const float Interval = NetcodeManager.serverSyncInterval;
        var seconds =
            Math.Clamp(Interval - roundTripMilliseconds / RoundTripMillisecondsPerSecondOneWay, ShortestSeconds, Interval);
        var rate = Math.Clamp((futureFrame - (long)frame) / seconds, 0, FastestRate);
        return new SyncPacing((int)MathF.Round(rate, MidpointRounding.ToEven), seconds);
    }
}
