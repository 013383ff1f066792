/*
 * Gives every load a slot of its own and, on success, wraps it in a LocalFullScreenAd, so ads of
 * the same unit share no state. A failed load answers with a null ad and a message. The adapter
 * states and the request count also feed the report that OpenInspector puts on the ad screen.
 */
namespace Redoubt.Services;

/// <summary>The general ad network, served by the placeholder.</summary>
public sealed class LocalGeneralAdNetwork : IGeneralAdNetwork
{
    private readonly Dictionary<string, AdapterState> adapters = [];
    private int requests;

    public bool RaisesEventsOnMainThread { get; set; }

    public AdRequestConfiguration RequestConfiguration { get; set; } = new();

    public AdPartners Partners { get; } = new();

    public void Initialise(Action<IReadOnlyDictionary<string, AdapterState>> onInitialised)
    {
        adapters["Placeholder"] = AdapterState.Ready;
        MainThread.Post(() => onInitialised(adapters));
    }

    public void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, string?> onCompleted)
    {
        // Counted before the outcome is known, so failed loads are included.
        requests++;
        var slot = new AdSlot(format);
        slot.Load(() => onCompleted(new LocalFullScreenAd(slot, adUnitId), null), () => onCompleted(null, AdSlot.Unreachable));
    }

    public void OpenInspector(Action onClosed)
    {
        // The adapter list stays empty until Initialise, which is what the first line tests.
        string[] lines =
        [
            $"Initialised: {adapters.Count > 0}",
            $"Ad requests: {requests}",
            $"Content rating: {RequestConfiguration.MaxContentRating}",
            $"Child-directed: {RequestConfiguration.IsChildDirected}",
        ];
        AdScreen.Present(new AdInspector(string.Join('\n', lines), onClosed));
    }
}
