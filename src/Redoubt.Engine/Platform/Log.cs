namespace Redoubt.Engine;

/// <summary>The debug log. It may be written from any thread, and its listeners are called on that thread.</summary>
public static class Log
{
    /// <summary>The message, its stack trace (empty unless it is an exception) and its type.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);

    private static void Write(string message, string stackTrace, LogType type)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(MessageReceived))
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
