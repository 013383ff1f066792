namespace Redoubt.Services;

/// <summary>Something an ad network lays over the whole game.</summary>
public abstract class AdCover
{
    /// <summary>Leaves the screen and reports in a later frame; only the first call counts.</summary>
    protected void Finish(Action report)
    {
        if (AdScreen.Dismiss(this)) MainThread.Post(report);
    }
}
