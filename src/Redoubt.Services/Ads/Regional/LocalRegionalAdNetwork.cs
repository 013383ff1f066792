/*
 * Keeps one slot per placement id and passes what happens in it to all registered listeners.
 * Configure must precede Prepare, which creates the slot that IsLoaded and Show look up. When an
 * interstitial ends its placement is prepared again at once, while a rewarded placement waits for
 * the next Prepare. Native ads use no slot and need no configuration.
 */
namespace Redoubt.Services;

/// <summary>The regional ad network, served by the placeholder. It replaces a shown interstitial by itself.</summary>
public sealed class LocalRegionalAdNetwork : IRegionalAdNetwork
{
    private static readonly NativeAd Placeholder =
        new("Fizzbang Soda", "The pop with a bang!", "Take a sip", Image: "ads/backdrop", Icon: "ads/bottle");

    private readonly Dictionary<string, AdSlot> slots = [];
    private readonly List<RegionalAdListener> listeners = [];
    private bool isConfigured;

    public void Configure(string appId) => isConfigured = true;

    public void AddListener(RegionalAdListener listener) => listeners.Add(listener);

    public void Prepare(AdFormat format, string placementId)
    {
        if (!isConfigured) throw new InvalidOperationException("The regional ad network has not been configured");
        // The slot keeps the format of the first call for its placement; Show goes by that one.
        if (!slots.TryGetValue(placementId, out var slot)) slots[placementId] = slot = new AdSlot(format);
        slot.Load(
            () => Tell(
                placementId, listener => format == AdFormat.Rewarded ? listener.RewardedLoaded : listener.InterstitialLoaded),
            () => Tell(listener => listener.Error?.Invoke(placementId, AdSlot.Unreachable)));
    }

    public bool IsLoaded(string placementId) => slots.GetValueOrDefault(placementId) is { IsLoaded: true };

    public void Show(string placementId)
    {
        // A placement that was never prepared is ignored, and no listener hears of it.
        if (!slots.TryGetValue(placementId, out var slot)) return;
        var isRewarded = slot.Format == AdFormat.Rewarded;
        // A rewarded ad has no shown event, so the selector gives null and nothing is called.
        slot.Show(
            wasCompleted => End(placementId, isRewarded, wasCompleted),
            () => Tell(placementId, listener => isRewarded ? null : listener.InterstitialShown),
            () => Tell(placementId, listener => isRewarded ? listener.RewardedClicked : listener.InterstitialClicked));
    }

    public void LoadNativeAd(string placementId, Action<NativeAd> onLoaded, Action onError) =>
        AdSlot.Fetch(() => onLoaded(Placeholder), onError);

    private void End(string placementId, bool isRewarded, bool wasCompleted)
    {
        if (isRewarded)
        {
            // Sent through the general overload because this handler also takes the completion
            // flag, which the placement-only one cannot carry.
            Tell(listener => listener.RewardedClosed?.Invoke(placementId, wasCompleted));
            return;
        }

        // Loading starts before the closed event goes out. The slot already exists here, so the
        // format given only decides which loaded event follows.
        Prepare(AdFormat.Interstitial, placementId);
        Tell(placementId, listener => listener.InterstitialClosed);
    }

    /// <summary>
    /// The selector runs once per listener, and a listener that left that handler unset is skipped.
    /// </summary>
    private void Tell(string placementId, Func<RegionalAdListener, Action<string>?> handlerOf) =>
        Tell(listener => handlerOf(listener)?.Invoke(placementId));

    private void Tell(Action<RegionalAdListener> report)
    {
        // A copy, because a listener may add another.
        foreach (var listener in listeners.ToArray()) Guard.Run(() => report(listener));
    }
}
