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

/// <summary>The pieces of an ad that the game lays out by itself. The pictures are sprite names.</summary>
public sealed record NativeAd(string Headline, string Description, string CallToAction, string Image, string Icon);

/// <summary>A strip of advertising along an edge of the screen.</summary>
public interface IBannerAd
{
    void Show();

    void Hide();

    void Destroy();
}

public static partial class Outside
{
    public static IRegionalAdNetwork RegionalAds { get => field ??= new LocalRegionalAdNetwork(); set; }
}
