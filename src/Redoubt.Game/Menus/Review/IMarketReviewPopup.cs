namespace Redoubt.Game;

/// <summary>One store's way of taking a review.</summary>
public interface IMarketReviewPopup
{
    void Show();
}

/// <summary>Opens the game's entry in Bazaar for editing, which is where that store takes reviews.</summary>
public sealed class BazaarReviewPopup : IMarketReviewPopup
{
    public void Show() => OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.StartIntent(
        IntentAction.Edit, OtherStoreReviewPopup.Link("bazaar", "details"),
        Settings.Current.Review.BazaarPackage is { Length: > 0 } package ? package : null));
}

/// <summary>Opens the game's comments in Myket.</summary>
public sealed class MyketReviewPopup : IMarketReviewPopup
{
    public void Show() =>
        OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.StartIntent(IntentAction.View, OtherStoreReviewPopup.Link("myket", "comment")));
}

/// <summary>Runs the store's in-app review.</summary>
public sealed class GooglePlayReviewPopup : IMarketReviewPopup
{
    public void Show() => OtherStoreReviewPopup.StandIn(() => Outside.StoreApps.RequestReviewFlow(Outside.StoreApps.LaunchReviewFlow));
}

/// <summary>For a store that takes no reviews from inside the game.</summary>
public sealed class IOSPlayReviewPopup : IMarketReviewPopup
{
    public void Show() { }
}
