using System.Collections.Concurrent;

namespace Redoubt.Engine;

/// <summary>Hands work to the frame loop; this is how outside services answer.</summary>
public static class MainThread
{
    private static ConcurrentQueue<(long Frame, Action Call)> posted = [];

    /// <summary>From any thread: runs the call in a later frame.</summary>
    public static void Post(Action call) => posted.Enqueue((Time.FrameCount, call));

    /// <summary>From the main thread: runs the call after some real time, whatever scene is loaded by then.</summary>
    public static void PostAfter(float realSeconds, Action call) => Routines.Schedule(null, Wait.RealSeconds(realSeconds), call);

    internal static void RunPosted()
    {
        while (posted.TryPeek(out var next) && next.Frame < Time.FrameCount && posted.TryDequeue(out _)) Guard.Run(next.Call);
    }
}
