/*
 * Keeps the orders by ad space and drives them from request to removal. Prepare makes an AdOrder
 * and asks the space's enabled providers to load; their answers collect in the order, and
 * EachFrame updates it until it accepts an offer or times out. Show and Show2 attach the caller's
 * callbacks and start the ad. A finished order stays in its dictionary until RemoveFinishedOrders
 * takes it out, which Prepare, Show, Show2 and EachFrame do first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Game.AdSystem;

// Each ad space has at most one order of each kind.
public abstract partial class AdManager
{
    private readonly Dictionary<AdSpace, AdOrder> adOrders = [];

    protected Dictionary<AdSpace, NativeBannerOrder> nativeBanners { get; } = [];

    protected NativeBanner? curentNativeBanner { get; set; }

    /// <summary>
    /// OnLoadBest comes from a later frame's update, even if a provider answers at once. OnError
    /// can come before this returns, when the space is busy or no provider serves it. An existing
    /// order gives way only when none of its providers may serve the space any longer.
    /// </summary>
    public virtual void Prepare(
        AdSpace adSpace, Action<AdSpace, string>? OnLoadBest, Action<AdSpace, string>? OnError, float WaitforBest, float Timeout)
    {
        RemoveFinishedOrders();
        if (ShouldHideAdInterface) return;
        if (adOrders.GetValueOrDefault(adSpace) is { CountActiveProviders: > 0 } busy)
        {
            OnError?.Invoke(adSpace, $"adSpace {adSpace} is curently in Use Request Again Later! "
                + $"Status:{busy.status} providerName:{busy.showProvider?.Name}");
            return;
        }

        var order = adOrders[adSpace] = new AdOrder
        {
            OnLoad = OnLoadBest, OnPrecachError = OnError, StartTime = (float)Time.Elapsed,
            WaitforBest = WaitforBest, TimeOut = Timeout, adSpace = adSpace,
        };
        // Must precede the requests below, since a provider may answer at once and the order needs
        // its manager to judge offers. The wait times are set before it because Init raises
        // TimeOut to at least WaitforBest.
        order.Init(this);
        foreach (var provider in GetEnabledProvidersInPriorityOrderForAdSpace(adSpace))
        {
            order.AllProviders.Add(provider);
            provider.Prepare(adSpace, order.ProviderPrecached, order.ProviderPrecacheError);
        }

        if (order.AllProviders.Count > 0) return;
        adOrders.Remove(adSpace);
        OnError?.Invoke(adSpace, $"Not eny active provider found for adspace{adSpace}");
    }

    /// <summary>
    /// False again once the ad is showing.
    /// </summary>
    public bool isPrepared(AdSpace adSpace) => adOrders.GetValueOrDefault(adSpace) is { status: AdProviderStatus.Loaded };

    /// <summary>Shows the space's ad if it is loaded by now.</summary>
    public void Show(
        AdSpace adSpace, Action<AdSpace>? OnFinish, Action<AdSpace>? OnClose, Action<AdSpace>? OnClick,
        Action<AdSpace, string>? OnError)
    {
        RemoveFinishedOrders();
        if (!adOrders.TryGetValue(adSpace, out var order))
        {
            OnError?.Invoke(adSpace, "Space NotFound");
            return;
        }

        (order.OnFinish, order.OnClick, order.OnClose, order.OnShowError) = (OnFinish, OnClick, OnClose, OnError);
        order.Show();
    }

    /// <summary>Shows the space's ad now, or as soon as it is loaded.</summary>
    public void Show2(
        AdSpace adSpace, Action<AdSpace>? OnFinish, Action<AdSpace>? OnClose, Action<AdSpace>? OnClick,
        Action<AdSpace, string>? OnShowError, Action<AdSpace, string>? OnNotLoaded)
    {
        RemoveFinishedOrders();
        if (!adOrders.TryGetValue(adSpace, out var order))
        {
            OnNotLoaded?.Invoke(adSpace, "NotLoaded");
            return;
        }

        // While the order is preparing, the Show call below does nothing and this callback shows
        // the ad on loading. It replaces the callbacks given to Prepare, so a timeout now reaches
        // OnNotLoaded instead.
        order.OnLoad = (_, _) => order.Show();
        order.OnPrecachError = order.OnNotLoaded = OnNotLoaded;
        (order.OnFinish, order.OnClick, order.OnClose, order.OnShowError) = (OnFinish, OnClick, OnClose, OnShowError);
        order.Show();
    }

    /// <summary>A host that offers native banners puts an order into <see cref="nativeBanners"/> here.</summary>
    public virtual void ShowNativeBanner(
        AdSpace adSpace, Action<AdSpace, string, NativeBanner?>? OnLoadBest, Action<AdSpace, string>? OnError,
        float WaitforBest, float Timeout, float MaxLifeTime)
    {
    }

    public bool tryGetNativeBanner([NotNullWhen(true)] out NativeBanner? banner) => (banner = curentNativeBanner) is not null;

    protected override void EachFrame()
    {
        RemoveFinishedOrders();
        UpdateAll(adOrders);
        UpdateAll(nativeBanners);
    }

    // An order's callbacks may add and remove orders.
    private static void UpdateAll<T>(Dictionary<AdSpace, T> orders) where T : BaseAdOrder
    {
        // The keys are copied because changing a dictionary while walking it can throw. The fresh
        // look-up skips an order removed meanwhile.
        foreach (var space in orders.Keys.ToArray()) orders.GetValueOrDefault(space)?.Update();
    }

    private void RemoveFinishedOrders()
    {
        RemoveOneFinished(adOrders);
        RemoveOneFinished(nativeBanners);
    }

    /// <summary>
    /// Removes at most one order per call. Without a match, FirstOrDefault gives a pair whose order
    /// is null, which the pattern rejects. Callbacks go first, so that nothing raised during Cancel
    /// reaches the old caller. Cancel addresses the space at every provider, so it has to come
    /// before a new order's requests.
    /// </summary>
    private void RemoveOneFinished<T>(Dictionary<AdSpace, T> orders) where T : BaseAdOrder
    {
        if (orders.FirstOrDefault(entry => entry.Value.status == AdProviderStatus.Finished) is not (var space, { } order)) return;
        order.ClearCallBacks();
        Cancel(space);
        orders.Remove(space);
    }
}
