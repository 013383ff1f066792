namespace Redoubt.Game;

/// <summary>The generic market link, which any store app may answer and the other openers fall back on.</summary>
public sealed class OtherStoreReviewPopup : IMarketReviewPopup
{
    public void Show() => Attempt(() => Outside.StoreApps.StartIntent(IntentAction.View, Link("market", "details")));

    internal static string Link(string scheme, string path) =>
        $"{scheme}://{path}?id={Uri.EscapeDataString(Settings.Current.AppId)}";

    /// <summary>Tries a store's own way, and takes its place if that fails.</summary>
    internal static void StandIn(Action preferred)
    {
        if (!Attempt(preferred)) new OtherStoreReviewPopup().Show();
    }

    private static bool Attempt(Action open)
    {
        try
        {
            open();
            return true;
        }
        catch (Exception failure)
        {
            Log.Info(failure.Message);
            return false;
        }
    }
}
