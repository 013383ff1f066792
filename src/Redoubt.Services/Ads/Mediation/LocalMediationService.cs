/*
 * Serves ads from two fixed slots, one rewarded and one for everything else, and puts a consent
 * form in front of initialisation. Load and Show pick the slot by format, and the slot's callbacks
 * become the public events. The ad unit id does not select anything; it is only passed back in a
 * load failure.
 */
namespace Redoubt.Services;

/// <summary>
/// The mediation service, served by the placeholder. Where consent is required it only starts once that is given.
/// </summary>
public sealed class LocalMediationService : IMediationService
{
    private const int NetworkErrorCode = 1;

    private readonly LocalAdConsent consent = new();
    private readonly AdSlot interstitial = new(AdFormat.Interstitial);
    private readonly AdSlot rewarded = new(AdFormat.Rewarded);

    public event Action? Initialised;

    public event Action? InterstitialDisplayed;

    public event Action? InterstitialHidden;

    public event Action? RewardedLoaded;

    public event Action? RewardReceived;

    public event Action? RewardedHidden;

    public event Action<AdLoadFailure>? LoadFailed;

    public bool IsInConsentRegion => consent.IsPrivacyOptionsFormRequired;

    public void Initialise(string sdkKey) => consent.LoadAndShowFormIfRequired(_ =>
    {
        // Without consent Initialised is not raised, so code waiting for it does not go on.
        if (consent.CanRequestAds) Initialised?.Invoke();
    });

    /// <summary>
    /// Two ad units of one format share a slot, so loading one makes both ready.
    /// </summary>
    public bool IsReady(AdFormat format, string adUnitId) => SlotOf(format).IsLoaded;

    public void Load(AdFormat format, string adUnitId) => SlotOf(format).Load(
        () => (format == AdFormat.Rewarded ? RewardedLoaded : null)?.Invoke(),
        () => LoadFailed?.Invoke(new AdLoadFailure(adUnitId, NetworkErrorCode, AdSlot.Unreachable, "no network was asked")));

    public void Show(AdFormat format, string adUnitId)
    {
        // Only the interstitial path passes a second callback, so a rewarded ad raises no
        // displayed event.
        if (format == AdFormat.Rewarded) rewarded.Show(EndRewarded);
        else interstitial.Show(_ => InterstitialHidden?.Invoke(), () => InterstitialDisplayed?.Invoke());
    }

    public void ShowConsentFlowForExistingUser() => consent.ShowPrivacyOptionsForm(_ => { });

    private AdSlot SlotOf(AdFormat format) => format == AdFormat.Rewarded ? rewarded : interstitial;

    private void EndRewarded(bool wasCompleted)
    {
        // The reward comes before the hidden event, so a handler of RewardedHidden can already
        // tell whether it was earned.
        if (wasCompleted) RewardReceived?.Invoke();
        RewardedHidden?.Invoke();
    }
}
