namespace Redoubt.Game;

/// <summary>Opens the game's comments in Myket.</summary>
public sealed class MyketReviewPopup : IMarketReviewPopup
{
    public void Show() => OtherStoreReviewPopup.StandIn(
        () => Outside.StoreApps.StartIntent(IntentAction.View, OtherStoreReviewPopup.Link("myket", "comment")));
}
