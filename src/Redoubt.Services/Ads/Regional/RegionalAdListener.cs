namespace Redoubt.Services;

/// <summary>
/// The events of the regional network that someone wants to hear. The first argument is always the placement id.
/// </summary>
public sealed class RegionalAdListener
{
    public Action<string>? InterstitialLoaded { get; init; }

    public Action<string>? InterstitialShown { get; init; }

    public Action<string>? InterstitialClicked { get; init; }

    public Action<string>? InterstitialClosed { get; init; }

    public Action<string>? RewardedLoaded { get; init; }

    public Action<string>? RewardedClicked { get; init; }

    /// <summary>Also told whether the reward was earned.</summary>
    public Action<string, bool>? RewardedClosed { get; init; }

    /// <summary>Also told the reason.</summary>
    public Action<string, string>? Error { get; init; }
}
