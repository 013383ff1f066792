/*
 * Picks one ad provider per run and passes ad requests to it through static methods. Once started,
 * the component waits out a delay and then for the player's age, after which Init chooses by
 * region first and by age otherwise. The provider is held statically and updated each frame by
 * this component, whose object is kept across scene loads.
 */
using System.Collections.Frozen;

namespace Redoubt.Game;

/// <summary>The one door to ads: chooses a provider for the run and forwards to it. Until then, nothing happens.</summary>
public sealed class AdManager : Component
{
    /// <summary>Younger players count as children.</summary>
    public const int AgeOfConsent = 13;

    /// <summary>Completed levels of the first season.</summary>
    public const int LevelsBeforeInterstitials = 3;

    private const float StartDelay = 3;
    private const string MediationServiceName = "max";

    /// <summary>
    /// Matched exactly, letter case included, against what PlatformSpecific.GetCity returns.
    /// </summary>
    private static readonly FrozenSet<string> russionCities =
    [
        "kaliningrad", "kirov", "moscow", "volgograd", "samara", "saratov", "yekaterinburg", "omsk", "barnaul", "krasnoyarsk",
        "novosibirsk", "irkutsk", "chita", "vladivostok", "magadan", "sakhalin", "srednekolymsk", "anadyr", "kamchatka",
    ];

    public static Action? OnInterstitialOpened;
    public static Action? OnInterstitialClosed;
    public static Action? OnRewardedLoaded;

    public static AdManager? Instance { get => field.OrNull(); private set; }

    /// <summary>The provider was chosen for a child.</summary>
    public static bool children { get; private set; }

    public static mAdProvider? provider { get; private set; }

    public static void ShowInterstitial()
    {
        // Asks CanShowInterstitial itself, so callers need not check first, and a refused request
        // is not logged.
        if (ProviderFor(nameof(ShowInterstitial)) is not { } chosen || !CanShowInterstitial()) return;
        chosen.ShowInterstitial();
        LogManager.InterAd();
    }

    /// <summary>
    /// The ad-free flag, progress and timer are checked before the provider is asked; with two
    /// completed levels the answer is no, with three the timer decides next.
    /// </summary>
    public static bool CanShowInterstitial() =>
        ProviderFor(nameof(CanShowInterstitial)) is { } chosen
        && !GameStateManager.State.NoAd
        && GameStateManager.State.Seasons[0].LevelStars.Count >= LevelsBeforeInterstitials
        && WaveInterstitialManager.CheckTimer()
        && chosen.CanShowInterstitial();

    /// <param name="onFinished">Told whether the reward was earned; never called when no ad is ready.</param>
    public static void ShowRewarded(string rewardType, Action<bool> onFinished)
    {
        if (ProviderFor(nameof(ShowRewarded)) is not { } chosen || !CanShowRewarded()) return;
        chosen.ShowRewarded(onFinished);
        LogManager.RewardedAd(rewardType);
    }

    /// <summary>
    /// Unlike interstitials, rewarded ads depend on neither the ad-free flag nor progress nor the
    /// wave timer, only on the provider.
    /// </summary>
    public static bool CanShowRewarded() => ProviderFor(nameof(CanShowRewarded))?.CanShowRewarded() ?? false;

    /// <summary><see cref="OnRewardedLoaded"/> follows when an ad is ready.</summary>
    public static void PrepareRewarded() => ProviderFor(nameof(PrepareRewarded))?.PrepareRewarded();

    public static void ShowPrivacyOptionsForm() => provider?.ShowPrivacyOptionsForm();

    /// <summary>Nothing to do on this platform: game time is suspended under an ad, so the playback speed can stay.</summary>
    public static void HandleGameSpeedIos() { }

    public void SetAnalyticsCollectionEnabled() => Run(EnableCollectionWhenReady());

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        Owner.KeepAcrossLoads();
        Run(InitOnceAgeIsKnown());
    }

    protected override void EachFrame() => provider?.Update();

    /// <summary>
    /// Leaves a Crashlytics line naming the operation, but only once a provider exists; callers
    /// must handle null before that.
    /// </summary>
    private static mAdProvider? ProviderFor(string operation)
    {
        if (provider is not null) FirebaseManager.LogToCrashlytics($"{operation} provider");
        return provider;
    }

    private static bool IsRussia() => russionCities.Contains(PlatformSpecific.GetCity());

    private static IEnumerable<Wait> EnableCollectionWhenReady()
    {
        while (!FirebaseManager.IsReady) yield return Wait.Frame;
        Outside.AppAnalytics.SetCollectionEnabled(true);
    }

    private IEnumerable<Wait> InitOnceAgeIsKnown()
    {
        // Real time, so the delay passes even while game time is suspended or scaled. An age of 0
        // means not known yet, and the routine keeps waiting for as long as that lasts.
        yield return Wait.RealSeconds(StartDelay);
        while (GameStateManager.State.UserAge == 0) yield return Wait.Frame;
        Init();
    }

    private void Init()
    {
        var (isSecondRegion, isHomeRegion) = (IsRussia(), PlatformSpecific.IsInsideCountry());
        // The city check wins over the country check, and age is consulted only when both fail, so
        // children is set only on that last path.
        provider = isSecondRegion ? new AppodealAdProvider() : isHomeRegion ? new AdiveryAdProvider() : ChooseByAge();
        provider.init();
    }

    private mAdProvider ChooseByAge()
    {
        var age = GameStateManager.State.UserAge;
        Log.Info($"user age: {age}");
        // Age 12 counts as a child, 13 does not. A child's path returns here, before analytics
        // collection is switched on and without reading the remote provider name.
        children = age < AgeOfConsent;
        if (children) return new GoogleAdProvider();

        SetAnalyticsCollectionEnabled();
        // Only an exact match selects the mediation provider; any other configured name falls back
        // to Google.
        return GameFirebaseRemoteConfig.GetAdProviderName() == MediationServiceName
            ? new MaxAdProvider()
            : new GoogleAdProvider();
    }
}
