namespace Redoubt.Desktop;

/// <summary>
/// Holds the game to 60 frames a second. Time is handed out in whole frames, with the remainder kept here, because the
/// simulation clock rounds each frame to whole ticks and would otherwise drift.
/// </summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private double? due;

    /// <summary>Books the next frame at the time <paramref name="now"/>, in seconds.</summary>
    /// <returns>How long to wait before it, and how much time it stands for.</returns>
    public (TimeSpan Wait, float Seconds) Next(double now)
    {
        var start = due ?? now;
        var frames = 1 + Math.Max(0, (int)((now - start) * FramesPerSecond));
        due = start + (double)frames / FramesPerSecond;
        return (TimeSpan.FromSeconds(Math.Max(0, start - now)), frames * FrameSeconds);
    }
}
