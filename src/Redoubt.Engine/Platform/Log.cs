namespace Redoubt.Engine;

/// <summary>The debug log. It may be written from any thread, and its listeners are called on that thread.</summary>
public static class Log
{
    private static RepeatFolding _folding = new();

    /// <summary>The message, its stack trace (empty unless it is an exception) and its type: every one, as it comes.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    /// <summary>
    /// What a log that is kept should hold: every message, except that one like a message passed in the last ten seconds is
    /// counted instead, and the count follows as a message of its own (see <see cref="RepeatFolding"/>).
    /// </summary>
    public static event Action<string, string, LogType>? Recorded;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);

    /// <summary>Records the counts of repeated messages whose time is up; the stage asks once a frame.</summary>
    public static void FlushDue() => _folding?.FlushDue(Now, Record);

    /// <summary>Records every count still open, as when the run ends.</summary>
    public static void FlushAll() => _folding?.FlushAll(Now, Record);

    private static void Write(string message, string stackTrace, LogType type)
    {
        Tell(MessageReceived, message, stackTrace, type);

        // A fresh run may be clearing the log's fields on another thread.
        if (_folding is { } folding) folding.Write(message, stackTrace, type, Now, Record);
        else Record(message, stackTrace, type);
    }

    // Read with care for the same reason.
    private static DateTime Now => Time.Calendar is { } calendar ? calendar() : DateTime.UtcNow;

    private static void Record(string message, string stackTrace, LogType type) => Tell(Recorded, message, stackTrace, type);

    private static void Tell(Action<string, string, LogType>? listeners, string message, string stackTrace, LogType type)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(message, stackTrace, type);
            }
            catch (Exception failure)
            {
                // Logging it would come straight back here, and letting it out would end the frame that is being guarded.
                Console.Error.WriteLine(failure);
            }
        }
    }
}
