/*
 * Serves ads through the mediation service, which keeps the loaded ads itself, so readiness is
 * asked of it by format and unit id. init connects the events and starts the service, and serving
 * begins when the service reports that it is initialised. The Prepare methods request an ad only
 * when none is ready. The outcome of a rewarded ad travels from the service's events to the
 * callback stored by ShowRewarded.
 */
namespace Redoubt.Game;

/// <summary>Serves ads from the mediation service.</summary>
public sealed class MaxAdProvider() : RefreshingAdProvider(PrepareDelay: 25), mAdProvider
{
    private readonly string _interId = Settings.Current.Ads.Mediation.Interstitial;
    private readonly string _rewardedId = Settings.Current.Ads.Mediation.Rewarded;
    private Action<bool>? OnRewardedFinished;

    private static IMediationService Service => Outside.MediatedAds;

    public void init()
    {
        // Subscribed before Initialise, so that the report cannot be missed.
        Service.Initialised += () =>
        {
            Log.Info("init max");
            StartServing();
        };
        Service.Initialise(Settings.Current.Ads.Mediation.Key);
        Service.InterstitialDisplayed += () => AdManager.OnInterstitialOpened?.Invoke();
        Service.InterstitialHidden += () => AdManager.OnInterstitialClosed?.Invoke();
        Service.LoadFailed += failure => Log.Error($"{failure.AdUnitId}, {failure.Code}, {failure.Message}, {failure.Details}");
        Service.RewardedLoaded += () => AdManager.OnRewardedLoaded?.Invoke();
        // A reward settles with true and hiding the ad with false. Both can follow one showing and
        // work on the same field by reference.
        Service.RewardReceived += () => RewardCallback.Settle(ref OnRewardedFinished, true);
        Service.RewardedHidden += () => RewardCallback.Settle(ref OnRewardedFinished, false);
    }

    public bool CanShowInterstitial() => isInit && Service.IsReady(AdFormat.Interstitial, _interId);

    public bool CanShowRewarded() => isInit && Service.IsReady(AdFormat.Rewarded, _rewardedId);

    public void ShowInterstitial()
    {
        if (CanShowInterstitial()) Service.Show(AdFormat.Interstitial, _interId);
    }

    public void ShowRewarded(Action<bool> onFinished)
    {
        if (!isInit) return;
        // Stored before Show, so that events raised while the ad opens find this callback and not
        // an earlier one.
        OnRewardedFinished = onFinished;
        if (CanShowRewarded()) Service.Show(AdFormat.Rewarded, _rewardedId);
    }

    public override void PrepareRewarded()
    {
        if (isInit && !CanShowRewarded()) Service.Load(AdFormat.Rewarded, _rewardedId);
    }

    public void ShowPrivacyOptionsForm()
    {
        // In a consent region the player can go through the consent flow again; elsewhere the
        // privacy policy opens.
        if (Service.IsInConsentRegion) Service.ShowConsentFlowForExistingUser();
        else Outside.Browser.Open(PrivacyPolicy.Url);
    }

    /// <summary>
    /// InterstitialHidden only notifies AdManager, so the next interstitial is requested only
    /// through a call of this method.
    /// </summary>
    protected override void PrepareInterstitial()
    {
        if (isInit && !CanShowInterstitial()) Service.Load(AdFormat.Interstitial, _interId);
    }
}
