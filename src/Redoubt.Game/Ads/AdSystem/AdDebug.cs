namespace Redoubt.Game.AdSystem;

/// <summary>A log channel for providers and hosts. Listeners may come and go on any thread.</summary>
public static class AdDebug
{
    public static event Action<LogLevel, string>? OnLog;

    public static void Log(LogLevel channel, string value) => OnLog?.Invoke(channel, value);

    public static void Log(string value) => Log(LogLevel.Debug, value);

    public static void LogWarning(string value) => Log(LogLevel.Warning, value);

    public static void LogError(string value) => Log(LogLevel.Error, value);
}
