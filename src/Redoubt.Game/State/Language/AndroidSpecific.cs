namespace Redoubt.Game;

/// <summary>The bridge to the device's time zone.</summary>
public static class AndroidSpecific
{
    private const string UnknownCity = "London";

    /// <summary>The zone's id; empty when the device cannot say.</summary>
    public static string GetTimeZone()
    {
        try
        {
            return Outside.TimeZone.GetTimeZone();
        }
        catch (Exception failure)
        {
            Log.Warning($"The time zone is unknown: {failure.Message}");
            return "";
        }
    }

    public static string GetCity() => (GetTimeZone().Split('/') is [_, var city, ..] ? city : UnknownCity).ToLowerInvariant();
}
