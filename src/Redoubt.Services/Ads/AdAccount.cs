namespace Redoubt.Services;

/// <summary>How one network knows the game and its placements. Not every network asks for all three.</summary>
public sealed class AdAccount
{
    public string Key { get; set; } = "";

    public string Interstitial { get; set; } = "";

    public string Rewarded { get; set; } = "";
}
