namespace Redoubt.Game;

/// <summary>Sends the player to review the game in the store that this build is made for.</summary>
public static class RateManager
{
    private static IMarketReviewPopup _popup => field ??= Settings.Current.Market switch
    {
        "Myket" => new MyketReviewPopup(),
        "Bazaar" => new BazaarReviewPopup(),
        _ => new GooglePlayReviewPopup(),
    };

    public static void ReferToMarketReviewPage() => _popup.Show();
}
