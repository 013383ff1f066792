namespace Redoubt.Dev;

/// <summary>Short cuts for finding a way through the menus.</summary>
public static class MenuDriving
{
    private const float SettleSeconds = 2.5f;

    /// <summary>Taps objects one after another, and lets what the last one opened come to rest.</summary>
    public static void TapAll(this Driver driver, params string[] names)
    {
        foreach (var name in names) driver.Tap(name);
        driver.Wait(SettleSeconds);
    }
}
