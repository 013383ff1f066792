namespace Redoubt.Game;

/// <summary>
/// Runs the notice of a second run on a data folder: in the device's language, since the saved one lies in a game that another
/// run has open, and for long enough to be read before the run ends by itself.
/// </summary>
public sealed class FolderInUseNotice : Component
{
    public const float ShownSeconds = 15;

    private double until;

    public void OnQuitClicked() => App.Leave();

    protected override void WhenStarted()
    {
        Locales.Select(PlatformSpecific.IsInsideCountry() ? "fa" : "en");
        until = Time.RealElapsed + ShownSeconds;
    }

    protected override void EachFrame()
    {
        if (Time.RealElapsed >= until) App.Leave();
    }
}
