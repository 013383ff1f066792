namespace Redoubt.Game;

/// <summary>Opens the game's entry in Bazaar for editing, which is where that store takes reviews.</summary>
public sealed class BazaarReviewPopup : IMarketReviewPopup
{
    public void Show() => OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.StartIntent(
        IntentAction.Edit, OtherStoreReviewPopup.Link("bazaar", "details"),
        Settings.Current.Review.BazaarPackage is { Length: > 0 } package ? package : null));
}
