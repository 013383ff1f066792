namespace Redoubt.Desktop;

/// <summary>One desktop's way of keeping the display on while nobody touches the mouse or keys.</summary>
public interface IWakeLock : IDisposable
{
    /// <summary>Asks the desktop for the display to stay on. It is let go again by disposing.</summary>
    void Hold();

    /// <summary>Called every few seconds while held, for a desktop that forgets.</summary>
    void Renew();
}
