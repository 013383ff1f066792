namespace Redoubt.Engine;

public enum LogType { Log, Warning, Error, Exception }

/// <summary>The debug log. It may be written from any thread, and its listeners are called on that thread.</summary>
public static class Log
{
    /// <summary>The message, its stack trace (empty unless it is an exception) and its type.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    public static void Info(string message) => MessageReceived?.Invoke(message, "", LogType.Log);

    public static void Warning(string message) => MessageReceived?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => MessageReceived?.Invoke(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        MessageReceived?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);
}
