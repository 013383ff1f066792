namespace Redoubt.Game.AdSystem;

/// <summary>
/// Connects one ad network to the library. Every implementation in the build is found and created by the manager.
/// </summary>
public interface IAdProvider
{
    AdConfig config { get; set; }

    AdManager manager { get; set; }

    /// <summary>The key of the provider's configuration.</summary>
    string Name { get; }

    bool IsEnabled { get; }

    NativeBanner? LoadedNativeBanner { get; set; }

    void Init();

    void Cancel(string placementId, AdSpace adSpace);

    void Prepare(string? placementId, AdSpace adSpace, Action<AdSpace>? OnLoad, Action<AdSpace, string>? OnError);

    void Show(
        string? placementId, AdSpace adSpace, Action<AdSpace>? OnFinish, Action<AdSpace>? OnClose, Action<AdSpace>? OnClick,
        Action<AdSpace, string>? OnShowError, Action<AdSpace, string>? OnNotLoaded);

    void ShowNativeBanner(
        string? placementId, AdSpace adSpace, Action<AdSpace, NativeBanner>? OnLoad, Action<AdSpace, string>? OnError);

    void DestroyBanner();

    void ShowBanner();

    void HideBanner();

    void ResetProvider();
}
