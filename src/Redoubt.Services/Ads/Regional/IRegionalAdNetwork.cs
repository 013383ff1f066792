namespace Redoubt.Services;

/// <summary>The ad network of the home region. Everything is asked for, and reported, by placement id.</summary>
public interface IRegionalAdNetwork
{
    void Configure(string appId);

    void AddListener(RegionalAdListener listener);

    void Prepare(AdFormat format, string placementId);

    bool IsLoaded(string placementId);

    void Show(string placementId);

    void LoadNativeAd(string placementId, Action<NativeAd> onLoaded, Action onError);
}

public static partial class Outside
{
    public static IRegionalAdNetwork RegionalAds { get => field ??= new LocalRegionalAdNetwork(); set; }
}
