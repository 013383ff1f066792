namespace Redoubt.Services;

/// <summary>The game-analytics service: design, resource and business events.</summary>
public interface IGameAnalytics
{
    void SetCustomDimension01(string value);

    void DesignEvent(string id);

    /// <param name="flowType">1 for what is earned, 2 for what is spent.</param>
    /// <param name="fields">Sent as they are, not merged with any global ones.</param>
    void ResourceEvent(
        int flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, string> fields);

    /// <param name="amount">In hundredths of the currency.</param>
    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
}

public static partial class Outside
{
    public static IGameAnalytics GameAnalytics { get => field ??= new LocalGameAnalytics(); set; }
}
