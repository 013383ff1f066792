namespace Redoubt.Game;

/// <summary>One store's way of taking a review.</summary>
public interface IMarketReviewPopup
{
    void Show();
}
