namespace Redoubt.Engine;

/// <summary>The only source of time. Game time is real time multiplied by <see cref="Scale"/>; both are in seconds.</summary>
public static class Time
{
    // A stall (a scene load, a dragged window) counts as no more than this, so that nothing leaps ahead.
    private const float LongestFrame = 1 / 3f;

    public static float Scale { get; set; } = 1;

    /// <summary>Something foreign covers the game: game time stands still, whatever the scale.</summary>
    public static bool IsSuspended { get; set; }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Calendar();

    /// <summary>Where <see cref="UtcNow"/> comes from; a test puts its own here.</summary>
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.UtcNow;

    internal static void Advance(float realSeconds)
    {
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = IsSuspended ? 0 : RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        FrameCount++;
    }
}
