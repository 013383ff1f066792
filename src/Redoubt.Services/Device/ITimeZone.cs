namespace Redoubt.Services;

/// <summary>Where the device's clock says it is.</summary>
public interface ITimeZone
{
    /// <summary>An IANA id such as "Europe/London".</summary>
    string GetTimeZone();
}

public static partial class Outside
{
    public static ITimeZone TimeZone { get => field ??= new LocalDevice(); set; }
}
