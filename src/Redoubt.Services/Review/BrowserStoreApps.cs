namespace Redoubt.Services;

/// <summary>Hands store links to the system's opener, and shows the store page in place of an in-app review.</summary>
public sealed class BrowserStoreApps : IStoreApps
{
    public void StartIntent(IntentAction action, string address, string? package = null) => Outside.Browser.Open(address);

    public void RequestReviewFlow(Action<string> onReady) => MainThread.Post(() => onReady(Settings.Current.Pages.Store));

    public void LaunchReviewFlow(string ticket) => Outside.Browser.Open(ticket);
}
