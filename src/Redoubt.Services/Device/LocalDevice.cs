namespace Redoubt.Services;

/// <summary>This machine's time zone and connection, unless the settings say otherwise.</summary>
public sealed class LocalDevice : ITimeZone, IReachability
{
    public bool IsReachable => Settings.Current.Device.Reachable;

    public string GetTimeZone()
    {
        if (Settings.Current.Device.TimeZone is not "" and var chosen) return chosen;
        var zone = TimeZoneInfo.Local;
        return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var id) ? id : zone.Id;
    }
}
