/*
 * Joins showing and ordering into a loop, so that an ad is on order again after each show.
 * AutoShow calls Show2; when no ad loaded, Load places orders until one loads and then returns to
 * AutoShow. After an ad ends or fails, Load runs again without showing. An AutoRequest carries the
 * callbacks and the remaining tries round the loop, and isShowing turns away a second automatic ad
 * while one is under way.
 */
namespace Redoubt.Game.AdSystem;

// Showing that loads a missing ad first, and the next one afterwards.
public abstract partial class AdManager
{
    /// <summary>An automatically shown ad is on screen.</summary>
    public bool isShowing { get; private set; }

    /// <summary>The game time at which the last automatically shown ad ended.</summary>
    public float lastAdShown { get; private set; }

    /// <param name="TryToLoad">The most orders to try.</param>
    public void AutoShowAd(
        AdSpace adSpace, int TryToLoad, Action? OnFinish, Action<string>? OnShowError, Action<string>? OnLoadError,
        Action? OnClose, float WaitForBest, float TimeOut) =>
        AutoShow(new AutoRequest(adSpace, TryToLoad, OnFinish, OnShowError, OnLoadError, OnClose, WaitForBest, TimeOut));

    /// <summary>Orders an ad up to <paramref name="TryToLoad"/> times, and at least once.</summary>
    public void Prepare(
        AdSpace adSpace, bool ShowOnLoad, int TryToLoad, Action? OnFinish, Action<string>? OnShowError,
        Action<string>? OnLoadError, Action? OnClose, float WaitForBest, float TimeOut) =>
        Load(new AutoRequest(adSpace, TryToLoad, OnFinish, OnShowError, OnLoadError, OnClose, WaitForBest, TimeOut), ShowOnLoad);

    private void AutoShow(AutoRequest request)
    {
        if (isShowing)
        {
            request.OnShowError?.Invoke("Curently isShowing Other Ad");
            return;
        }

        // Set before Show2, because Show2 may report before it returns and those reports clear the
        // flag. It also stays set while Show2 waits for an order that is still loading.
        isShowing = true;
        try
        {
            Show2(
                request.Space, _ => Ended(request.OnFinish), _ => Ended(request.OnClose), OnClick: null,
                OnShowError: (_, message) => Failed(message), OnNotLoaded: (_, _) => LoadNext(showOnLoad: true));
        }
        catch (Exception exception)
        {
            request.OnShowError?.Invoke(exception.Message);
            LoadNext(showOnLoad: false);
            Log.Exception(exception);
        }

        void Ended(Action? report)
        {
            lastAdShown = (float)Time.Elapsed;
            // Runs while isShowing is still true, so an AutoShowAd call made from this callback is
            // refused.
            report?.Invoke();
            LoadNext(showOnLoad: false);
        }

        void Failed(string message)
        {
            request.OnShowError?.Invoke(message);
            Cancel(request.Space);
            LoadNext(showOnLoad: false);
        }

        void LoadNext(bool showOnLoad)
        {
            // Cleared before Load, which may report OnLoadError at once, and so that the AutoShow
            // that follows a load is not refused.
            isShowing = false;
            Load(request, showOnLoad);
        }
    }

    /// <summary>
    /// With Tries 3, orders go out with 3, 2 and 1 left, and the third failure reaches OnLoadError.
    /// Zero or less still places one order. An ad that loads passes the reduced count on to
    /// AutoShow.
    /// </summary>
    private void Load(AutoRequest request, bool showOnLoad)
    {
        var rest = request with { Tries = request.Tries - 1 };
        Prepare(request.Space, showOnLoad ? (_, _) => AutoShow(rest) : null, Retry, request.WaitForBest, request.TimeOut);

        void Retry(AdSpace space, string message)
        {
            if (rest.Tries > 0) Load(rest, showOnLoad);
            else request.OnLoadError?.Invoke(message);
        }
    }

    private sealed record AutoRequest(
        AdSpace Space, int Tries, Action? OnFinish, Action<string>? OnShowError, Action<string>? OnLoadError, Action? OnClose,
        float WaitForBest, float TimeOut);
}
