namespace Redoubt.Game;

/// <summary>For a store that takes no reviews from inside the game.</summary>
public sealed class IOSPlayReviewPopup : IMarketReviewPopup
{
    public void Show() { }
}
