namespace Redoubt.Services;

/// <summary>The ad network of the second region. Its closed and finished events may come on any thread.</summary>
public interface IFurtherAdNetwork
{
    event Action? Initialised;

    event Action? RewardedLoaded;

    event Action? RewardedFinished;

    event Action? RewardedClosed;

    bool IsTesting { get; set; }

    void Initialise(string appKey, params AdFormat[] formats);

    /// <summary>From now on the network keeps an ad of this format loaded by itself.</summary>
    void EnableAutoCache(AdFormat format);

    void Cache(AdFormat format);

    bool IsLoaded(AdFormat format);

    void Show(AdFormat format, string placement);
}

public static partial class Outside
{
    public static IFurtherAdNetwork FurtherAds { get => field ??= new LocalFurtherAdNetwork(); set; }
}
