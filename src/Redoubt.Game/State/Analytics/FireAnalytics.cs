namespace Redoubt.Game;

/// <summary>Reports to the app-analytics service. Until the services are ready it drops everything.</summary>
public sealed class FireAnalytics : IAnalytics
{
    private static IAppAnalytics? Service => FirebaseManager.IsReady ? Outside.AppAnalytics : null;

    public void SetUserProperty(string key, string value) => Service?.SetUserProperty(key, value);

    public void LogEvent(string key, OrderedDictionary<string, string> parameters) => Service?.LogEvent(key, parameters);

    public void LogEvent(string key) => Service?.LogEvent(key);

    public void ResourceEvent(int flowType, string currency, float amount, string itemType)
    {
        // This service keeps no account of resources.
    }

    public void BusinessEvents(Product product, int lastLevelNumber) =>
        LogEvent("purchase_details", new() { ["product_id"] = product.Id, ["level_number"] = $"{lastLevelNumber}" });
}
