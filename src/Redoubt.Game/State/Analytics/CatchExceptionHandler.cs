namespace Redoubt.Game;

/// <summary>Collects the distinct error texts of the run for the support link. The log may call it on any thread.</summary>
public sealed class CatchExceptionHandler : Component
{
    /// <summary>The first errors of a run tell the most, and all must fit in an address.</summary>
    public const int MostTexts = 20;

    public const int LongestText = 300;

    /// <summary>Goes between two texts where they are sent as one.</summary>
    public const string Separator = "--";

    private static List<string> _logs = [];

    public static string GetLogs()
    {
        lock (_logs) return string.Join(Separator, _logs);
    }

    /// <summary>A copy, in the order first met.</summary>
    public static List<string> GetLogTexts()
    {
        lock (_logs) return [.. _logs];
    }

    public static void ApplicationOnLogMessageReceivedThreaded(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        var text = condition.Length > LongestText ? condition[..LongestText] : condition;
        lock (_logs)
        {
            if (_logs.Count < MostTexts && !_logs.Contains(text)) _logs.Add(text);
        }
    }

    protected override void WhenCreated() => Owner.KeepAcrossLoads();

    protected override void WhenEnabled() => Log.MessageReceived += ApplicationOnLogMessageReceivedThreaded;

    protected override void WhenDisabled() => Log.MessageReceived -= ApplicationOnLogMessageReceivedThreaded;
}
