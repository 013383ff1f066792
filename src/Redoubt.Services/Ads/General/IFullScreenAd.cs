namespace Redoubt.Services;

/// <summary>What an ad earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);

/// <summary>A loaded ad of the general network. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    event Action<AdValue>? Paid;

    bool CanShow { get; }

    string ResponseInfo { get; }

    void Show(Action? onRewardEarned = null);

    void Destroy();
}
