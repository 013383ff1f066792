namespace Redoubt.Game;

/// <summary>Between two waves: counts down to an interstitial ad, and offers the no-ads product instead.</summary>
public sealed class WaveInterDialog : Component
{
    private int cachedPlaybackSpeed;
    private float _timer;
    private bool isClosed;

    /// <summary>No-ads was granted while the prompt was up.</summary>
    private bool p;

    public required Label _price { get; init; }
    public required Image _timerImg { get; init; }

    /// <summary>Seconds of real time.</summary>
    public required float _maxTime { get; init; }

    private static IStore Store => StorePanel._storeManager.Store;

    private static string ProductId => ProductIds.NoAd + GameFirebaseRemoteConfig.GetStoreBranch();

    public void OnShowBtnClocked()
    {
        if (isClosed) return;
        isClosed = true;
        StoreManager.OnProductPurchased -= OnProductPurchased;
        AdManager.ShowInterstitial();
        Tickmanager.PlaybackSpeed = cachedPlaybackSpeed;
        Owner.Destroy();
    }

    public void OnBuyBtnClocked()
    {
        StoreManager.OnProductPurchased -= OnProductPurchased;
        StoreManager.OnProductPurchased += OnProductPurchased;
        Store.Buy(ProductId);
    }

    public void OnProductPurchased(string id)
    {
        if (!id.Contains(ProductIds.NoAd, StringComparison.Ordinal)) return;
        p = true;
        SceneDirector.FindAll<PurchaseSuccessfulDialog>()[^1].Btn.Clicked += OnShowBtnClocked;
    }

    protected override void WhenCreated()
    {
        _timer = _maxTime;
        cachedPlaybackSpeed = Tickmanager.playbackSpeed;
        Tickmanager.PlaybackSpeed = 0;
        if (Store.Find(ProductId) is { } product) StorePanel.SetPriceItem(_price, product);
    }

    protected override void EachFrame()
    {
        // An ad must not break in on a player who is paying to be rid of it.
        if (p || Store.IsBuying) return;
        _timer -= Time.RealDelta;
        _timerImg.Fill = _timer / _maxTime;
        if (_timer < 0) OnShowBtnClocked();
    }

    protected override void WhenDestroyed() => StoreManager.OnProductPurchased -= OnProductPurchased;
}
