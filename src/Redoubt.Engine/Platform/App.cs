namespace Redoubt.Engine;

/// <summary>Facts about this installation.</summary>
public static class App
{
    /// <summary>Plain dotted numbers.</summary>
    public static string Version { get; set; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where everything that the game writes is kept.</summary>
    public static string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Redoubt");

    /// <summary>The game has asked its host to end the run.</summary>
    public static bool IsLeaving { get; private set; }

    public static void Leave() => IsLeaving = true;
}
