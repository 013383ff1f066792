namespace Redoubt.Services;

public enum AdapterState { NotReady, Ready }

public enum AdContentRating { Unspecified, G }

public sealed record AdRequestConfiguration(AdContentRating MaxContentRating = default, bool IsChildDirected = false);

/// <summary>The ad network that serves players outside the two special regions. It hands out one object per loaded ad.</summary>
public interface IGeneralAdNetwork
{
    bool RaisesEventsOnMainThread { get; set; }

    AdRequestConfiguration RequestConfiguration { get; set; }

    AdPartners Partners { get; }

    /// <summary>Reports the state of each mediation adapter, by name.</summary>
    void Initialise(Action<IReadOnlyDictionary<string, AdapterState>> onInitialised);

    /// <summary>Answers with an ad, or with an error message.</summary>
    void Load(AdFormat format, string adUnitId, Action<IFullScreenAd?, string?> onCompleted);

    void OpenInspector(Action onClosed);
}

public static partial class Outside
{
    public static IGeneralAdNetwork GeneralAds { get => field ??= new LocalGeneralAdNetwork(); set; }
}
