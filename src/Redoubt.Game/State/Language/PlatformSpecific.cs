namespace Redoubt.Game;

/// <summary>Tells from the device's time zone whether it is in the game's home region.</summary>
public static class PlatformSpecific
{
    private static readonly string[] HomeNames = ["iran", "ایران", "إيران", "tehran"];

    private static bool? _insideCountry;

    /// <summary>The city of the time zone, in lower case.</summary>
    public static string GetCity() => AndroidSpecific.GetCity();

    /// <summary>Worked out once a run.</summary>
    public static bool IsInsideCountry()
    {
        if (_insideCountry is { } known) return known;
        var city = GetCity();
        Log.Info("Time zone is : " + city);
        return _insideCountry ??= HomeNames.Any(city.Contains);
    }
}
