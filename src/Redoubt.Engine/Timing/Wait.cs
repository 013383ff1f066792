/*
 * Fixes its frame and end time at creation, then answers IsOver whenever Routines polls it.
 */
namespace Redoubt.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly long frame;
    private readonly double until;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(double until, bool isRealTime, Func<bool>? condition) =>
        (frame, this.until, this.isRealTime, this.condition) = (Time.FrameCount, until, isRealTime, condition);

    public static Wait Frame => new(0, false, null);

    /// <summary>
    /// Seconds(2) created at Elapsed 10 is over in the first later frame where Elapsed reaches 12;
    /// the condition is asked only once the frame and time checks pass.
    /// </summary>
    internal bool IsOver =>
        Time.FrameCount > frame && (isRealTime ? Time.RealElapsed : Time.Elapsed) >= until && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(Time.RealElapsed + seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
