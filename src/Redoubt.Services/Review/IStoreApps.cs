namespace Redoubt.Services;

public enum IntentAction { View, Edit }

/// <summary>The store apps of the device, as far as reviews need them. A request that cannot even be made throws.</summary>
public interface IStoreApps
{
    /// <param name="package">The one app that may answer; null leaves the choice to the system.</param>
    void StartIntent(IntentAction action, string address, string? package = null);

    /// <summary>Answers in a later frame with a ticket for <see cref="LaunchReviewFlow"/>.</summary>
    void RequestReviewFlow(Action<string> onReady);

    void LaunchReviewFlow(string ticket);
}

public static partial class Outside
{
    public static IStoreApps StoreApps { get => field ??= new BrowserStoreApps(); set; }
}
