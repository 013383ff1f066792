/*
 * Keeps one ad slot per format and turns the slots' callbacks into the network's events.
 * Initialise has to run first, because a format without a slot is silently ignored by Cache and
 * Show. Formats in autoCached are loaded again when a show ends, and 15 seconds after a failed
 * load.
 */
namespace Redoubt.Services;

/// <summary>The further ad network, served by the placeholder.</summary>
public sealed class LocalFurtherAdNetwork : IFurtherAdNetwork
{
    private const float RetrySeconds = 15;

    private readonly Dictionary<AdFormat, AdSlot> slots = [];
    private readonly HashSet<AdFormat> autoCached = [];

    public event Action? Initialised;

    public event Action? RewardedLoaded;

    public event Action? RewardedFinished;

    public event Action? RewardedClosed;

    public bool IsTesting { get; set; }

    public void Initialise(string appKey, params AdFormat[] formats)
    {
        foreach (var format in formats) slots[format] = new AdSlot(format);
        MainThread.Post(() => Initialised?.Invoke());
    }

    public void EnableAutoCache(AdFormat format)
    {
        autoCached.Add(format);
        Cache(format);
    }

    /// <summary>
    /// Only a rewarded load is announced; for other formats a caller has to poll IsLoaded.
    /// </summary>
    public void Cache(AdFormat format) => slots.GetValueOrDefault(format)?.Load(
        () => (format == AdFormat.Rewarded ? RewardedLoaded : null)?.Invoke(),
        () => MainThread.PostAfter(RetrySeconds, () => Refill(format)));

    public bool IsLoaded(AdFormat format) => slots.GetValueOrDefault(format) is { IsLoaded: true };

    public void Show(AdFormat format, string placement) =>
        slots.GetValueOrDefault(format)?.Show(wasCompleted => End(format, wasCompleted));

    private void End(AdFormat format, bool wasCompleted)
    {
        // The next load is requested before any handler runs, so a handler that throws cannot stop
        // it.
        Refill(format);
        if (format != AdFormat.Rewarded) return;
        if (wasCompleted) RewardedFinished?.Invoke();
        RewardedClosed?.Invoke();
    }

    private void Refill(AdFormat format)
    {
        if (autoCached.Contains(format)) Cache(format);
    }
}
