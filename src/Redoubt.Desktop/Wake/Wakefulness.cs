namespace Redoubt.Desktop;

/// <summary>
/// Keeps the display awake for as long as the game asks it to, and lets it sleep again when the game stops asking or quits.
/// </summary>
public sealed class Wakefulness(Func<IWakeLock?> desktopLock) : IDisposable
{
    /// <summary>Well inside the shortest idle time that a desktop offers for its screen saver, which is a minute.</summary>
    public const double RenewSeconds = 10;

    private IWakeLock? held;
    private bool isTried;
    private double sinceRenewed;

    /// <summary>Follows <see cref="Screen.KeepAwake"/>; call it once a frame with the frame's real duration.</summary>
    public void Follow(bool keepAwake, double seconds)
    {
        if (!keepAwake)
        {
            Release();
            return;
        }

        if (held is null)
        {
            if (isTried) return;
            isTried = true;
            held = desktopLock();
            held?.Hold();
            sinceRenewed = 0;
            return;
        }

        sinceRenewed += seconds;
        if (sinceRenewed < RenewSeconds) return;
        sinceRenewed = 0;
        held.Renew();
    }

    public void Dispose() => Release();

    /// <summary>A desktop that had no way to keep the display awake is not asked again.</summary>
    private void Release()
    {
        if (held is null) return;
        held.Dispose();
        (held, isTried) = (null, false);
    }
}
