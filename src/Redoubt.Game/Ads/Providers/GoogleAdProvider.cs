/*
 * Holds at most one interstitial and one rewarded ad of the general network. A Prepare method
 * loads an ad, a Hold method keeps it and attaches its event handlers, and Drop destroys it after
 * use. Each preparing flag is set for the length of a load, so that repeated calls do not start a
 * second one. An interstitial is replaced when it closes or fails to open; a rewarded ad asks for
 * its successor when it is paid or closed.
 */
namespace Redoubt.Game;

/// <summary>Serves ads from the general network, the only one that reports revenue.</summary>
public sealed partial class GoogleAdProvider() : RefreshingAdProvider(PrepareDelay: 15), mAdProvider
{
    /// <summary>
    /// Ad values count millionths of a currency unit: 2,500,000 micros are reported as 2.5.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    private readonly string _rewardedAdId = Settings.Current.Ads.General.Rewarded;
    private bool isInterstitialPreparing;
    private bool isRewardedPreparing;
    private IFullScreenAd? interstitialAd;
    private IFullScreenAd? rewardedAd;

    private static string _interstitialAdId => Settings.Current.Ads.General.Interstitial;

    private static IGeneralAdNetwork Network => Outside.GeneralAds;

    public bool CanShowInterstitial() => isInit && interstitialAd is { CanShow: true };

    public bool CanShowRewarded() => isInit && rewardedAd is { CanShow: true };

    public void ShowInterstitial()
    {
        if (interstitialAd is not { CanShow: true } ad) return;
        ad.Show();
        ad.Paid += value => ReportRevenue(value, AdType.Inter);
    }

    public void ShowRewarded(Action<bool> onFinished)
    {
        if (rewardedAd is not { CanShow: true } ad) return;
        // A local rather than a field, so late events of this ad cannot touch the callback of the
        // next showing.
        var pending = (Action<bool>?)onFinished;
        ad.Show(onRewardEarned: () => Settle(true));
        ad.Paid += value =>
        {
            ReportRevenue(value, AdType.Rewarded);
            Settle(true);
        };
        ad.Closed += () => Settle(false);
        ad.FailedToOpen += _ => Settle(false);

        // Reward, payment, closing and failure can all end here, several of them for one showing.
        // They share pending by reference, so what one settling does to it is seen by the next.
        void Settle(bool isRewarded)
        {
            // PrepareRewarded may already have put another ad in the field; the comparison keeps
            // that one from being destroyed.
            if (rewardedAd == ad) Drop(ref rewardedAd);
            RewardCallback.Settle(ref pending, isRewarded);
        }
    }

    public override void PrepareRewarded()
    {
        if (!isInit || CanShowRewarded() || isRewardedPreparing) return;
        isRewardedPreparing = true;
        // Any ad still held at this point can no longer be shown, so it is destroyed before its
        // replacement is requested.
        Drop(ref rewardedAd);
        Network.Load(AdFormat.Rewarded, _rewardedAdId, (ad, error) =>
        {
            // Cleared on failure too, so that a later call can try again.
            isRewardedPreparing = false;
            if (ad is null || error is not null) Log.Info($"Rewarded ad failed to load an ad with error : {error}");
            else HoldRewarded(ad);
        });
    }

    protected override void PrepareInterstitial()
    {
        // Any held interstitial blocks a load, even one that can no longer be shown, until
        // ReplaceInterstitial drops it. PrepareRewarded differs: it is blocked only by an ad that
        // can still be shown.
        if (!isInit || interstitialAd is not null || isInterstitialPreparing) return;
        isInterstitialPreparing = true;
        Network.Load(AdFormat.Interstitial, _interstitialAdId, (ad, error) =>
        {
            isInterstitialPreparing = false;
            if (ad is null || error is not null) Log.Info($"interstitial ad failed to load an ad with error : {error}");
            else HoldInterstitial(ad);
        });
    }

    private static void Drop(ref IFullScreenAd? held)
    {
        held?.Destroy();
        held = null;
    }

    private static void ReportRevenue(AdValue value, AdType type)
    {
        var revenue = value.Micros / MicrosPerUnit;
        AppsflyerManager.Instance?.LogAdRevenue(revenue, value.CurrencyCode, type);
        FacebookManager.Instance?.LogAdRevenue(revenue, value.CurrencyCode, type);
    }

    private void HoldInterstitial(IFullScreenAd ad)
    {
        Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        interstitialAd = ad;
        ad.Opened += () => AdManager.OnInterstitialOpened?.Invoke();
        ad.Closed += () =>
        {
            AdManager.OnInterstitialClosed?.Invoke();
            ReplaceInterstitial();
        };
        ad.FailedToOpen += error =>
        {
            Log.Info($"Interstitial ad failed to open full screen content with error : {error}");
            ReplaceInterstitial();
        };
    }

    private void ReplaceInterstitial()
    {
        // The drop must come first, because PrepareInterstitial returns at once while an ad is
        // held.
        Drop(ref interstitialAd);
        PrepareInterstitial();
    }

    private void HoldRewarded(IFullScreenAd ad)
    {
        Log.Info($"Rewarded ad loaded with response : {ad.ResponseInfo}");
        rewardedAd = ad;
        // Payment and closing can both follow one showing; the preparing flag keeps the second
        // from starting a load while the first is under way.
        ad.Paid += _ => PrepareRewarded();
        ad.Closed += PrepareRewarded;
        // Only logs. The handler attached in ShowRewarded drops the ad and settles the callback.
        ad.FailedToOpen += error => Log.Info($"Rewarded ad failed to open full screen content with error : {error}");
        AdManager.OnRewardedLoaded?.Invoke();
    }
}
