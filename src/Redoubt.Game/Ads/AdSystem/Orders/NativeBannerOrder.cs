namespace Redoubt.Game.AdSystem;

/// <summary>An order for a native banner. It waits in game time, and is finished as soon as it has handed one over.</summary>
public sealed class NativeBannerOrder : BaseAdOrder
{
    public Action<AdSpace, string, NativeBanner?>? OnLoad;
    public Action<NativeBanner>? OnNativeBanner;

    public override void Update() => AwaitOffers(Time.Delta);

    public override void ClearCallBacks() => (OnLoad, OnNativeBanner, OnPrecachError) = (null, null, null);

    public void ProviderPrecached(AdProvider provider, AdSpace adSpace, NativeBanner banner)
    {
        if (TryAddOffer(provider)) Log.Info($"ReadyProviders.Count{ReadyProviders.Count}");
    }

    public void ProviderPrecacheError(AdProvider provider, AdSpace adSpace, string message)
    {
        Log.Info($"ProviderPrecacheError=>{provider.Name}//isInit:{isInit}//{message}");
        if (isInit) AddProviderError(provider, message);
    }

    protected override void Accept(AdProvider best, string description)
    {
        End();
        OnLoad?.Invoke(adSpace, description, best.NativeBanner);
    }
}
