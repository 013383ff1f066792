namespace Redoubt.Engine;

/// <summary>Runs game code on the engine's behalf, so that a failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Raises an event so that a listener that fails does not rob the later ones of it.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Run(() => listener(argument));
    }
}
