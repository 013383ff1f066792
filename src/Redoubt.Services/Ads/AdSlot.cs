namespace Redoubt.Services;

/// <summary>Room for one placeholder ad, which is loaded and then used up by being shown. Every stand-in builds on it.</summary>
internal sealed class AdSlot(AdFormat format)
{
    public const string Unreachable = "The network is not reachable";

    private bool isLoading;

    public AdFormat Format => format;

    public bool IsLoaded { get; private set; }

    /// <summary>Takes as long as a download would, and succeeds if the network is reachable.</summary>
    public static void Fetch(Action onLoaded, Action onFailed) =>
        MainThread.PostAfter(Settings.Current.Ads.LoadSeconds, () => (Outside.Reachability.IsReachable ? onLoaded : onFailed)());

    /// <summary>Does nothing while an ad is loaded or loading.</summary>
    public void Load(Action onLoaded, Action onFailed)
    {
        if (IsLoaded || isLoading) return;
        isLoading = true;
        Fetch(() => Settle(isLoaded: true, onLoaded), () => Settle(isLoaded: false, onFailed));
    }

    /// <param name="onClosed">Told whether the ad was watched to its end.</param>
    public void Show(Action<bool> onClosed, Action? onOpened = null, Action? onClicked = null)
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        AdScreen.Present(new Advert(format, onClosed, onClicked));
        if (onOpened is not null) MainThread.Post(onOpened);
    }

    private void Settle(bool isLoaded, Action report)
    {
        (isLoading, IsLoaded) = (false, isLoaded);
        report();
    }
}
