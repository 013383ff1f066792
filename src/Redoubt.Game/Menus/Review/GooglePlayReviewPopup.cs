/*
 * Requests a review flow and launches it with the ticket received, each step falling back on the
 * generic market link if it throws.
 */
namespace Redoubt.Game;

/// <summary>Runs the store's in-app review.</summary>
public sealed class GooglePlayReviewPopup : IMarketReviewPopup
{
    public void Show() => OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.RequestReviewFlow(Launch));

    private static void Launch(string ticket) => OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.LaunchReviewFlow(ticket));
}
