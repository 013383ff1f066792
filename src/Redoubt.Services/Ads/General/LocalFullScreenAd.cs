namespace Redoubt.Services;

/// <summary>
/// One placeholder ad of the general network. It fails to open when the connection has gone since it was loaded.
/// </summary>
internal sealed class LocalFullScreenAd(AdSlot slot, string adUnitId) : IFullScreenAd
{
    private const string Currency = "USD";

    private bool isSpent;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public event Action<AdValue>? Paid;

    public bool CanShow => !isSpent;

    public string ResponseInfo => $"placeholder for {adUnitId}";

    public void Show(Action? onRewardEarned = null)
    {
        if (isSpent) return;
        isSpent = true;
        if (Outside.Reachability.IsReachable)
            slot.Show(wasCompleted => End(wasCompleted, onRewardEarned), () => Opened?.Invoke());
        else MainThread.Post(() => FailedToOpen?.Invoke(AdSlot.Unreachable));
    }

    public void Destroy() => isSpent = true;

    private void End(bool wasCompleted, Action? onRewardEarned)
    {
        // The game takes a payment as proof of the reward, so an ad that was left early must not pay.
        if (wasCompleted)
        {
            onRewardEarned?.Invoke();
            Paid?.Invoke(new AdValue(Settings.Current.Ads.RevenueMicros, Currency));
        }

        Closed?.Invoke();
    }
}
