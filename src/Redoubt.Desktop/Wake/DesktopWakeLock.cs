namespace Redoubt.Desktop;

/// <summary>Picks the way of keeping the display awake that this desktop offers.</summary>
public static class DesktopWakeLock
{
    /// <summary>Null, with a line in the log that says why, where there is none.</summary>
    public static IWakeLock? Find() =>
        OperatingSystem.IsWindows() ? WindowsExecutionState.Open()
        : OperatingSystem.IsMacOS() ? MacDisplayAssertion.Open()
        : X11ScreenSaver.Open();

    /// <summary>Logs that the display may go to sleep, and why.</summary>
    internal static IWakeLock? Missing(string reason)
    {
        Log.Info($"The display may go to sleep during play, because {reason}");
        return null;
    }
}
