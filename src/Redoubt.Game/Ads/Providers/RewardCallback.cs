namespace Redoubt.Game;

/// <summary>Calls a rewarded ad's callback at most once, however many outcomes a network reports.</summary>
internal static class RewardCallback
{
    public static void Settle(ref Action<bool>? stored, bool isRewarded)
    {
        // Dropped first, since the callback may show the next ad and store another.
        var callback = stored;
        stored = null;
        callback?.Invoke(isRewarded);
    }
}
