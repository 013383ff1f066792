namespace Redoubt.Game;

/// <summary>A back end of the analytics log.</summary>
public interface IAnalytics
{
    void SetUserProperty(string key, string value);

    void LogEvent(string key, OrderedDictionary<string, string> parameters);

    void LogEvent(string key);

    /// <param name="flowType">1 for what is earned, 2 for what is spent.</param>
    void ResourceEvent(int flowType, string currency, float amount, string itemType);

    void BusinessEvents(Product product, int lastLevelNumber);
}
