/*
 * Serves interstitial and rewarded ads that the network caches by itself. init starts the network,
 * and until Initialised sets isInit both CanShow methods answer false. The outcome of a rewarded
 * ad is posted to the main thread before it reaches the callback stored by ShowRewarded.
 */
namespace Redoubt.Game;

/// <summary>Serves ads from the further network, which caches by itself and says nothing about its interstitials.</summary>
public sealed class AppodealAdProvider : mAdProvider
{
    private bool isInit;
    private Action<bool>? onFinishedRewarded;

    private static IFurtherAdNetwork Network => Outside.FurtherAds;

    public void init()
    {
        // Subscribed before Initialise, so that the completion cannot be missed.
        Network.Initialised += () => isInit = true;
        Network.IsTesting = false;
        Network.Initialise(Settings.Current.Ads.Further.Key, AdFormat.Interstitial, AdFormat.Rewarded);
        Network.EnableAutoCache(AdFormat.Interstitial);
        Network.EnableAutoCache(AdFormat.Rewarded);
        Network.RewardedClosed += () => SettleOnMainThread(false);
        Network.RewardedFinished += () => SettleOnMainThread(true);
        Network.RewardedLoaded += () => AdManager.OnRewardedLoaded?.Invoke();
    }

    public bool CanShowInterstitial() => isInit && Network.IsLoaded(AdFormat.Interstitial);

    public bool CanShowRewarded() => isInit && Network.IsLoaded(AdFormat.Rewarded);

    public void ShowInterstitial()
    {
        if (CanShowInterstitial()) Network.Show(AdFormat.Interstitial, "Interstitial");
    }

    public void ShowRewarded(Action<bool> onFinished)
    {
        // With nothing ready, onFinished is neither stored nor called.
        if (!CanShowRewarded()) return;
        Network.Show(AdFormat.Rewarded, "Rewarded");
        onFinishedRewarded = onFinished;
    }

    public void PrepareRewarded() => Network.Cache(AdFormat.Rewarded);

    public void Update() { }

    public void ShowPrivacyOptionsForm() => Outside.Browser.Open(PrivacyPolicy.Url);

    /// <summary>
    /// The field is read inside the posted action, so the callback settled is the one held when the
    /// main thread gets to it, not the one held when the event was raised.
    /// </summary>
    private void SettleOnMainThread(bool isRewarded) =>
        MainThread.Post(() => RewardCallback.Settle(ref onFinishedRewarded, isRewarded));
}
