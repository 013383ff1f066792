/*
 * Binds one ad network adapter to the configuration entry found under its name and forwards calls
 * to it. Prepare, Show and ShowNativeBanner first turn the ad space into a placement id, which may
 * be null, and wrap the caller's callbacks so that they also receive this object. The
 * configuration entry is looked up once at construction, whereas Priority is asked for again on
 * each access.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>A provider bound to its configuration: turns ad spaces into placement ids, and names itself in callbacks.</summary>
public sealed class AdProvider(AdConfig config, AdManager manager, IAdProvider provider)
{
    /// <summary>
    /// When the lookup gives null, IsEnabled is false and no ad space yields a placement id.
    /// </summary>
    private readonly AdProviderConfiguration? configuration = config.GetConfiguration(provider.Name);

    public AdProviderStatus Status { get; }

    public AdInfo? LastAdInfo { get; }

    public IAdProvider Provider => provider;

    public string Name => provider.Name;

    public int Priority => config.GetRemoteAdPriority(Name, manager.IsIslamic);

    public bool IsEnabled => configuration is not null && provider.IsEnabled;

    public NativeBanner? NativeBanner => provider.LoadedNativeBanner;

    /// <summary>
    /// An empty id becomes null, so callers have one value for "no placement". A disabled provider
    /// gives null as well, even if an id is configured.
    /// </summary>
    public string? GetAdUnitFromAdSpace(AdSpace adSpace) =>
        IsEnabled && configuration?.GetAdUnitIDForAdSpace($"{adSpace}") is { Length: > 0 } placementId ? placementId : null;

    public void Init() => provider.Init();

    public void Cancel(AdSpace adSpace)
    {
        // Cancel takes a non-null id, unlike Prepare, so a space without a placement is skipped
        // here instead of being passed on.
        if (GetAdUnitFromAdSpace(adSpace) is { } placementId) provider.Cancel(placementId, adSpace);
    }

    public void Prepare(AdSpace adSpace, Action<AdProvider, AdSpace> OnLoad, Action<AdProvider, AdSpace, string> OnError) =>
        provider.Prepare(GetAdUnitFromAdSpace(adSpace), adSpace, Signed(OnLoad), Signed(OnError));

    public void Show(
        AdSpace adSpace, Action<AdProvider, AdSpace> OnFinish, Action<AdProvider, AdSpace> OnClose,
        Action<AdProvider, AdSpace> OnClick, Action<AdProvider, AdSpace, string> OnShowError, Action<AdSpace, string> OnNotLoaded)
    {
        Log.Info($"Show Ad Request ProviderName:{Name}");
        // OnNotLoaded is passed on unwrapped, so its receiver is not told which provider answered.
        provider.Show(
            GetAdUnitFromAdSpace(adSpace), adSpace, Signed(OnFinish), Signed(OnClose), Signed(OnClick),
            Signed(OnShowError), OnNotLoaded);
    }

    public void ShowNativeBanner(
        AdSpace adSpace, Action<AdProvider, AdSpace, NativeBanner> OnLoad, Action<AdProvider, AdSpace, string> OnError) =>
        provider.ShowNativeBanner(GetAdUnitFromAdSpace(adSpace), adSpace, Signed(OnLoad), Signed(OnError));

    public void DestroyBanner() => provider.DestroyBanner();

    public void ShowBanner() => provider.ShowBanner();

    public void HideBanner() => provider.HideBanner();

    public void ResetAdProvider() => provider.ResetProvider();

    private Action<AdSpace> Signed(Action<AdProvider, AdSpace> callback) => space => callback(this, space);

    private Action<AdSpace, T> Signed<T>(Action<AdProvider, AdSpace, T> callback) =>
        (space, value) => callback(this, space, value);
}
