/*
 * Serves interstitial, rewarded and native ads of the regional network by placement id. Prepare
 * records the caller's callbacks in Ads and asks the network to load; Show adds the callbacks for
 * the showing to the same record. The listener registered by Init turns network events back into
 * those callbacks by looking up the id, so an event without a record reaches no caller. Native
 * banners bypass the records and report through their own closures.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>
/// The regional network as a provider of the library: interstitials, rewarded ads and native banners, at home only.
/// </summary>
public sealed class Adivery_AdProvider : Component, IAdProvider
{
    private const string NoPlacement = "placementId Cant be Null check";

    /// <summary>
    /// Keyed by placement id, so a placement has at most one record at a time. A record outlives
    /// loading and showing; only Cancel removes it.
    /// </summary>
    private readonly Dictionary<string, CallBacks> Ads = [];
    private RegionalAdListener? listener;

    public AdConfig config { get; set; } = null!;

    public AdPrecachingState NativeBannerPrechachingState => AdPrecachingState.Unknown;

    public AdManager manager { get; set; } = null!;

    public NativeBanner? LoadedNativeBanner { get; set; }

    /// <summary>The adapter asks for no strip banner by itself.</summary>
    public IBannerAd? bannerAd { get; set; }

    public string Name => nameof(Adivery_AdProvider);

    public bool IsEnabled => manager.InsideCountry;

    private static IRegionalAdNetwork Network => Outside.RegionalAds;

    public void Init()
    {
        // Abroad the network is neither configured nor listened to.
        if (!IsEnabled) return;
        Network.Configure(Settings.Current.Ads.Regional.Key);
        // RewardedClosed calls exactly one callback: OnFinish if the reward was earned, otherwise
        // OnClose. An interstitial carries no reward, so closing it leads to OnClose.
        listener = new RegionalAdListener
        {
            InterstitialLoaded = ReportLoaded,
            InterstitialClicked = ReportClick,
            InterstitialClosed = placementId => Report(placementId, ad => ad.OnClose),
            RewardedLoaded = ReportLoaded,
            RewardedClicked = ReportClick,
            RewardedClosed = (placementId, isRewarded) => Report(placementId, ad => isRewarded ? ad.OnFinish : ad.OnClose),
            Error = ReportError,
        };
        Network.AddListener(listener);
    }

    public void Prepare(string? placementId, AdSpace adSpace, Action<AdSpace>? OnLoad, Action<AdSpace, string>? OnError)
    {
        // The refusals are tested in order: no id, an id already recorded, a space that is neither
        // rewarded nor interstitial. Each reports through OnError and leaves Ads untouched, so the
        // callbacks of an earlier request are not overwritten.
        if (string.IsNullOrEmpty(placementId))
        {
            OnError?.Invoke(adSpace, $"{NoPlacement} adConfig AdSpace:{adSpace}");
        }
        else if (Ads.ContainsKey(placementId))
        {
            OnError?.Invoke(adSpace, $"This adSpace:{adSpace} Placement:{placementId} id is Loaded Before");
        }
        else if (FormatOf(adSpace) is not { } format)
        {
            OnError?.Invoke(adSpace, $"Adivery dont care about adSpace:{adSpace} Placement:{placementId}");
        }
        else
        {
            // The record must exist before the next step, because load events find their callbacks
            // through Ads.
            Ads[placementId] = new CallBacks(placementId, adSpace) { OnLoad = OnLoad, OnError = OnError };
            // An ad the network already holds is reported at once, so OnLoad can run before
            // Prepare returns.
            if (Network.IsLoaded(placementId)) ReportLoaded(placementId);
            else Network.Prepare(format, placementId);
        }
    }

    public void Show(
        string? placementId, AdSpace adSpace, Action<AdSpace>? OnFinish, Action<AdSpace>? OnClose, Action<AdSpace>? OnClick,
        Action<AdSpace, string>? OnShowError, Action<AdSpace, string>? OnNotLoaded)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            OnShowError?.Invoke(adSpace, $"{NoPlacement} adConfig Provider:{Name} AdSpace:{adSpace}");
        }
        else if (!Ads.TryGetValue(placementId, out var ad))
        {
            // This case means that no record exists. An ad that was requested but has not arrived
            // goes to OnShowError instead.
            OnNotLoaded?.Invoke(adSpace, $"Ad {adSpace} Not Requested To Prepare!");
        }
        else if (ObstacleToShowing(placementId, adSpace) is { } reason)
        {
            OnShowError?.Invoke(adSpace, reason);
        }
        else
        {
            (ad.OnClick, ad.OnClose, ad.OnFinish, ad.OnShowError) = (OnClick, OnClose, OnFinish, OnShowError);
            // The callbacks are assigned before this call, so that events raised during the
            // showing find them.
            Network.Show(ad.placementId);
        }
    }

    public void Cancel(string placementId, AdSpace adSpace) => Ads.Remove(placementId);

    public void ShowNativeBanner(
        string? placementId, AdSpace adSpace, Action<AdSpace, NativeBanner>? OnLoad, Action<AdSpace, string>? OnError)
    {
        if (string.IsNullOrEmpty(placementId)) OnError?.Invoke(adSpace, $"{NoPlacement} config AdSpace:{adSpace}");
        else Network.LoadNativeAd(placementId, HandOver, () => OnError?.Invoke(adSpace, "NativeBannerOnError"));

        void HandOver(NativeAd ad)
        {
            // Stored before OnLoad runs, so a receiver that reads the banner from the provider, as
            // NativeBannerOrder does on acceptance, gets the new one.
            LoadedNativeBanner =
                new NativeBanner(Sprites.Get(ad.Icon), Sprites.Get(ad.Image), ad.Headline, ad.Description, ad.CallToAction);
            OnLoad?.Invoke(adSpace, LoadedNativeBanner);
        }
    }

    public void DestroyBanner() => bannerAd?.Destroy();

    public void ShowBanner() => bannerAd?.Show();

    public void HideBanner() => bannerAd?.Hide();

    public void ResetProvider() { }

    /// <summary>
    /// Null marks the spaces that Prepare and Show refuse; native banners do not pass through here.
    /// </summary>
    private static AdFormat? FormatOf(AdSpace adSpace) => adSpace switch
    {
        AdSpace.Rewarded => AdFormat.Rewarded,
        AdSpace.Interstitial => AdFormat.Interstitial,
        _ => null,
    };

    /// <summary>
    /// Null means that the ad can be shown. The arms are tried from the top, so an unsupported
    /// space is named before the network is asked, and the last arm is left with an interstitial
    /// that is not loaded.
    /// </summary>
    private static string? ObstacleToShowing(string placementId, AdSpace adSpace) => FormatOf(adSpace) switch
    {
        null => $"How in the hell you prepare this adSpace:{adSpace} Placement:{placementId}",
        _ when Network.IsLoaded(placementId) => null,
        AdFormat.Rewarded => $"Adivery adSpace:{adSpace} is not loaded yet!",
        _ => "Adivery.IsLoaded is not loaded yet!",
    };

    /// <summary>
    /// Takes a selector rather than a callback, because Show fills in some callbacks after the
    /// record is made; the choice is made when the event arrives.
    /// </summary>
    private void Report(string placementId, Func<CallBacks, Action<AdSpace>?> callbackOf)
    {
        if (Ads.TryGetValue(placementId, out var ad)) callbackOf(ad)?.Invoke(ad.adSpace);
    }

    private void ReportClick(string placementId) => Report(placementId, ad => ad.OnClick);

    private void ReportLoaded(string placementId)
    {
        if (!Ads.TryGetValue(placementId, out var ad)) return;
        // From here on ReportError treats a failure of this placement as one of showing.
        ad.isLoaded = true;
        ad.OnLoad?.Invoke(ad.adSpace);
    }

    private void ReportError(string placementId, string reason)
    {
        Log.Info($"Adivery OnError{reason}");
        // An error before the ad has loaded goes to the OnError given to Prepare; a later one goes
        // to the OnShowError given to Show, which is null until Show has set it.
        if (Ads.TryGetValue(placementId, out var ad)) (ad.isLoaded ? ad.OnShowError : ad.OnError)?.Invoke(ad.adSpace, reason);
        else Log.Info($"Adivery OnError NotFound{reason}");
    }
}
