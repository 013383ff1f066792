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
}
