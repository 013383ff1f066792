/*
 * Lets a test play the regional network: Loaded says which placements have an ad, and events are
 * raised through the listener that the game has registered.
 */
namespace Redoubt.Tests;

/// <summary>A regional network that does nothing by itself; the test raises its events.</summary>
internal sealed class ScriptedRegionalNetwork : IRegionalAdNetwork
{
    public HashSet<string> Loaded { get; } = [];

    /// <summary>
    /// Holds an empty listener until AddListener replaces it, so a test has to read it after the
    /// adapter has registered.
    /// </summary>
    public RegionalAdListener Listener { get; private set; } = new();

    public bool IsConfigured { get; private set; }

    public void Configure(string appId) => IsConfigured = true;

    public void AddListener(RegionalAdListener listener) => Listener = listener;

    public bool IsLoaded(string placementId) => Loaded.Contains(placementId);

    public void Prepare(AdFormat format, string placementId) { }

    public void Show(string placementId) { }

    public void LoadNativeAd(string placementId, Action<NativeAd> onLoaded, Action onError) { }
}
