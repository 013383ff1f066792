namespace Redoubt.Desktop;

/// <summary>Repeats logged errors and exceptions on the console, and remembers what kinds there were.</summary>
public sealed class ConsoleLog : IDisposable
{
    private const string BrokenContent = $"{nameof(ContentException)}: ";

    public ConsoleLog() => Log.Recorded += Write;

    public bool SawException { get; private set; }

    public bool SawBrokenContent { get; private set; }

    public void Dispose() => Log.Recorded -= Write;

    private void Write(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception)) return;
        if (type == LogType.Exception) SawException = true;

        // Whoever edited the file needs its name, line and reason, not a stack trace. A value quoted from outside may be
        // megabytes long, and the terminal or the file that the console goes to is kept in bounds as the log is.
        var isContent = message.StartsWith(BrokenContent, StringComparison.Ordinal);
        if (isContent) SawBrokenContent = true;
        Console.Error.WriteLine(
            LongLines.Bounded(isContent ? message[BrokenContent.Length..] : stackTrace.Length > 0 ? stackTrace : message));
    }
}
