namespace Redoubt.Desktop;

/// <summary>Repeats logged errors and exceptions on the console, and remembers whether there were any.</summary>
public sealed class ConsoleLog : IDisposable
{
    public ConsoleLog() => Log.MessageReceived += Write;

    public bool SawException { get; private set; }

    public void Dispose() => Log.MessageReceived -= Write;

    private void Write(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Exception) SawException = true;
        if (type is LogType.Error or LogType.Exception) Console.Error.WriteLine(stackTrace.Length > 0 ? stackTrace : message);
    }
}
