/*
 * Carries one ad from collected offers to a single outcome. Update waits for offers, Accept marks
 * the order loaded, and Show hands the ad to the provider with the largest priority, which reports
 * back through Finish, Close, Click, ShowError or NotLoaded. The status decides which reports
 * still count, so late ones are mostly dropped. Outcomes call End before the caller's callback,
 * because that callback may order the same space again and the manager clears away only finished
 * orders.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>
/// An order for a full-screen ad. It shows through the best provider, and falls back to the next when that fails.
/// </summary>
public sealed class AdOrder : BaseAdOrder
{
    public Action<AdSpace, string>? OnLoad;
    public Action<AdSpace>? OnFinish;
    public Action<AdSpace>? OnClose;
    public Action<AdSpace>? OnClick;
    public Action<AdSpace, string>? OnShowError;
    public Action<AdSpace, string>? OnNotLoaded;

    /// <summary>The provider first chosen to show the ad; a fall-back does not change it.</summary>
    public AdProvider? showProvider { get; private set; }

    public override void Update() => AwaitOffers(Time.RealDelta);

    public override void ClearCallBacks()
    {
        OnPrecachError = OnLoad = OnShowError = OnNotLoaded = null;
        OnFinish = OnClose = OnClick = null;
    }

    /// <summary>
    /// Offers still count after loading, because Show chooses afresh: if 10 was accepted and 30
    /// arrives before Show, 30 is shown.
    /// </summary>
    public void ProviderPrecached(AdProvider provider, AdSpace adSpace)
    {
        if (status is AdProviderStatus.Preparing or AdProviderStatus.Loaded) TryAddOffer(provider);
    }

    public void ProviderPrecacheError(AdProvider provider, AdSpace adSpace, string message)
    {
        if (status == AdProviderStatus.Preparing) AddProviderError(provider, message);
    }

    /// <summary>Does nothing while the order is still preparing.</summary>
    public void Show()
    {
        if (status == AdProviderStatus.Preparing) return;
        // A refusal also finishes the order, so the space needs a new Prepare afterwards.
        if (status != AdProviderStatus.Loaded)
        {
            RefuseToShow("", $"Not ready to Show {adSpace} status:{status}");
            return;
        }

        showProvider = BestThatMayServe();
        if (showProvider is null) RefuseToShow("showProvider null ", $"ReadyProviders is Empty {adSpace}");
        else ShowThrough(showProvider);
    }

    /// <summary>
    /// Counts only while showing. As it finishes the order, a Close that follows is ignored, and
    /// the caller hears of one outcome rather than both.
    /// </summary>
    public void Finish(AdProvider provider, AdSpace adSpace)
    {
        if (status != AdProviderStatus.Showing) return;
        End();
        OnFinish?.Invoke(adSpace);
        manager.OnReward.Invoke($"{provider.Name} {adSpace}");
    }

    public void Close(AdProvider? provider, AdSpace adSpace)
    {
        if (status == AdProviderStatus.Finished) return;
        End();
        OnClose?.Invoke(adSpace);
        manager.OnClose.Invoke($"{provider?.Name} {adSpace}");
    }

    public void Click(AdProvider provider, AdSpace adSpace)
    {
        if (status != AdProviderStatus.Showing) return;
        OnClick?.Invoke(adSpace);
        manager.OnClick.Invoke($"{provider.Name} {adSpace}");
    }

    public void NotLoaded(AdSpace adSpace, string message)
    {
        End();
        OnNotLoaded?.Invoke(adSpace, message);
    }

    /// <summary>
    /// With offers 30, 20 and 10, a failure of 30 shows 20, then 10, and only the last failure
    /// reaches the caller. The manager's event is raised for each one.
    /// </summary>
    public void ShowError(AdProvider provider, AdSpace adSpace, string message)
    {
        manager.OnShowError.Invoke($"{provider.Name} {adSpace} {message}");
        if (status is AdProviderStatus.Preparing or AdProviderStatus.Finished) return;

        // Searched by provider, not by key, because the key is the priority at the time of the
        // offer and may have changed since.
        if (ReadyProviders.FirstOrDefault(offer => offer.Value == provider) is { Value: not null } failed)
            ReadyProviders.Remove(failed.Key);

        if (BestThatMayServe() is { } next)
        {
            ShowThrough(next);
            return;
        }

        End();
        OnShowError?.Invoke(adSpace, message);
    }

    public void Cancel()
    {
        foreach (var provider in ReadyProviders.Values) provider.Cancel(adSpace);
    }

    /// <summary>
    /// The status changes first, because OnLoad may call Show, which does nothing while the order
    /// is preparing.
    /// </summary>
    protected override void Accept(AdProvider best, string description)
    {
        status = AdProviderStatus.Loaded;
        OnLoad?.Invoke(adSpace, description);
    }

    /// <summary>
    /// Cancels only the providers that made an offer and are still listed; the manager cancels the
    /// rest on removing the order.
    /// </summary>
    protected override void End()
    {
        base.End();
        Cancel();
    }

    /// <summary>
    /// Checks the configuration anew, so a provider disabled since its offer is passed over. Null
    /// when no offer is left.
    /// </summary>
    private AdProvider? BestThatMayServe() => ReadyProviders.Values.Where(MayServe).MaxBy(provider => provider.Priority);

    /// <summary>
    /// The status is set before the call, since a provider may answer at once and Finish ignores an
    /// order that is not showing. OnStartShow follows when the call returns, so it can come after
    /// such an answer.
    /// </summary>
    private void ShowThrough(AdProvider provider)
    {
        status = AdProviderStatus.Showing;
        provider.Show(adSpace, Finish, Close, Click, ShowError, NotLoaded);
        manager.OnStartShow.Invoke($"{provider.Name} {adSpace}");
    }

    private void RefuseToShow(string eventPrefix, string reason)
    {
        End();
        OnShowError?.Invoke(adSpace, reason);
        manager.OnShowError.Invoke($"{eventPrefix}{adSpace} {reason}");
    }
}
