/*
 * Serves one interstitial and one rewarded placement of the regional network. init configures the
 * network, registers the listener and then requests the first ads. No ad object is held here, so
 * readiness is asked of the network each time. Network events go on to the callbacks of AdManager,
 * while the outcome of a rewarded ad goes to the callback stored by ShowRewarded.
 */
namespace Redoubt.Game;

/// <summary>Serves ads from the regional network, which by itself replaces an interstitial that was shown.</summary>
public sealed class AdiveryAdProvider : mAdProvider
{
    private readonly string interPlacementId = Settings.Current.Ads.Regional.Interstitial;
    private readonly string rewardedPlacementId = Settings.Current.Ads.Regional.Rewarded;
    private RegionalAdListener? listener;
    private Action<bool>? OnRewardedFinished;

    private static IRegionalAdNetwork Network => Outside.RegionalAds;

    public void init()
    {
        Network.Configure(Settings.Current.Ads.Regional.Key);
        listener = new RegionalAdListener
        {
            InterstitialClosed = _ => AdManager.OnInterstitialClosed?.Invoke(),
            InterstitialShown = _ => AdManager.OnInterstitialOpened?.Invoke(),
            RewardedLoaded = _ => AdManager.OnRewardedLoaded?.Invoke(),
            RewardedClosed = (_, isRewarded) => RewardCallback.Settle(ref OnRewardedFinished, isRewarded),
            Error = (placementId, reason) => Log.Info($"adivery error: {placementId}, {reason}"),
        };
        // Registered before the first loads, so that a rewarded ad which arrives quickly is still
        // announced.
        Network.AddListener(listener);
        PrepareRewarded();
        // The one place that requests an interstitial; later ones are left to the network.
        if (!CanShowInterstitial()) Network.Prepare(AdFormat.Interstitial, interPlacementId);
    }

    public bool CanShowInterstitial() => Network.IsLoaded(interPlacementId);

    public bool CanShowRewarded() => Network.IsLoaded(rewardedPlacementId);

    public void ShowInterstitial()
    {
        if (CanShowInterstitial()) Network.Show(interPlacementId);
    }

    public void ShowRewarded(Action<bool> onFinished)
    {
        // Stored before the ad opens, so that RewardedClosed finds the callback of this showing.
        OnRewardedFinished = onFinished;
        if (CanShowRewarded()) Network.Show(rewardedPlacementId);
    }

    public void PrepareRewarded()
    {
        if (!CanShowRewarded()) Network.Prepare(AdFormat.Rewarded, rewardedPlacementId);
    }

    public void Update() { }

    public void ShowPrivacyOptionsForm() => Outside.Browser.Open(PrivacyPolicy.Url);
}
