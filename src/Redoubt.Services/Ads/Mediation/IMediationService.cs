/*
 * Contract for a mediation service that reports through shared events instead of per-call
 * callbacks, with LocalMediationService as the default. Only rewarded ads have a loaded event, so
 * a caller learns that an interstitial is ready from IsReady.
 */
namespace Redoubt.Services;

public sealed record AdLoadFailure(string AdUnitId, int Code, string Message, string Details);

/// <summary>The ad-mediation service, which manages consent by itself.</summary>
public interface IMediationService
{
    event Action? Initialised;

    event Action? InterstitialDisplayed;

    event Action? InterstitialHidden;

    event Action? RewardedLoaded;

    event Action? RewardReceived;

    event Action? RewardedHidden;

    event Action<AdLoadFailure>? LoadFailed;

    bool IsInConsentRegion { get; }

    void Initialise(string sdkKey);

    bool IsReady(AdFormat format, string adUnitId);

    void Load(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId);

    void ShowConsentFlowForExistingUser();
}

public static partial class Outside
{
    /// <summary>
    /// Created on first read. Handlers added to one instance do not move to a replacement set
    /// later.
    /// </summary>
    public static IMediationService MediatedAds { get => field ??= new LocalMediationService(); set; }
}
