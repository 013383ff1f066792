namespace Redoubt.Game.AdSystem;

/// <summary>
/// One request for one ad space. It collects the providers' offers for a while, then takes the best or times out.
/// </summary>
public abstract class BaseAdOrder
{
    /// <summary>The game time at which the order was made.</summary>
    public float StartTime;

    /// <summary>The least seconds for which offers are collected.</summary>
    public float WaitforBest;

    /// <summary>The seconds after which an order without an offer fails.</summary>
    public float TimeOut;

    public Action<AdSpace, string>? OnPrecachError;
    public AdSpace adSpace;

    private AdProviderStatus _status;
    private float time;

    public AdProviderStatus status { get => _status; protected set => _status = value; }

    /// <summary>The providers that have an ad loaded, by the priority they had when they said so.</summary>
    public SortedDictionary<int, AdProvider> ReadyProviders { get; } = [];

    public HashSet<AdProvider> AllProviders { get; } = [];

    /// <summary>Why the order timed out.</summary>
    public string Message { get; private set; } = "";

    public string errors { get; private set; } = "";

    public int CountActiveProviders => AllProviders.Count(MayServe);

    protected AdManager manager { get; private set; } = null!;

    protected bool isInit { get; private set; }

    public virtual void Init(AdManager manager)
    {
        (this.manager, isInit, time) = (manager, true, 0);
        TimeOut = MathF.Max(TimeOut, WaitforBest);
    }

    public virtual void Update() { }

    public virtual void ClearCallBacks() { }

    public void AddPrecatheError(string message) => errors += message + "\n";

    protected bool MayServe(AdProvider provider) => manager.Config.Required().CanShowAdSpace(provider.Name, $"{adSpace}");

    protected void AddProviderError(AdProvider provider, string message) =>
        AddPrecatheError($"ProviderName: {provider.Name} _Error: {message}");

    /// <summary>Of two offers with the same priority, the first stands.</summary>
    protected bool TryAddOffer(AdProvider provider)
    {
        if (ReadyProviders.TryAdd(provider.Priority, provider)) return true;
        AddPrecatheError(
            $"{provider.Name} try to add same priority ID that Added Befor by {ReadyProviders[provider.Priority].Name}");
        return false;
    }

    protected void AwaitOffers(float seconds)
    {
        if (status != AdProviderStatus.Preparing) return;
        time += seconds;
        if (time < WaitforBest) return;

        if (ReadyProviders.Values.MaxBy(provider => provider.Priority) is { } best)
        {
            Accept(best, $"Provider Name:{best.Name} Priority:{best.Priority}");
        }
        else if (time >= TimeOut)
        {
            Message = "Timeout!\n" + errors;
            End();
            OnPrecachError?.Invoke(adSpace, Message);
        }
    }

    protected abstract void Accept(AdProvider best, string description);

    protected virtual void End() => status = AdProviderStatus.Finished;
}
