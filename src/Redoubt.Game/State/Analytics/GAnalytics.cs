/*
 * Turns the calls of IAnalytics into design, resource and business events. Parameter names are
 * dropped and only the values reach an event's id, so the order in which LogManager passes them is
 * part of that id.
 */
namespace Redoubt.Game;

/// <summary>Reports to the game-analytics service, where an event's parameter values become part of its id.</summary>
public sealed class GAnalytics : IAnalytics
{
    private const int CentsPerUnit = 100;

    public void SetUserProperty(string key, string value)
    {
        // The purchase count is the one property kept here; other keys are ignored.
        if (key == LogManager.PurchaseCountProperty) Outside.GameAnalytics.SetCustomDimension01(value);
    }

    /// <summary>
    /// The event level_stars with the values Level-003 and 2 becomes level_stars:Level-003:2.
    /// </summary>
    public void LogEvent(string key, OrderedDictionary<string, string> parameters) =>
        LogEvent(string.Join(':', [key, .. parameters.Values]));

    public void LogEvent(string key) => Outside.GameAnalytics.DesignEvent(key);

    public void ResourceEvent(int flowType, string currency, float amount, string itemType) =>
        Outside.GameAnalytics.ResourceEvent(
            flowType, currency, amount, itemType, $"level_{GameManager.GetLastLevelNumber()}",
            new Dictionary<string, string> { ["season_number"] = $"season_{GameManager.CurrentSeason + 1}" });

    /// <summary>
    /// The price is sent in whole cents, so 4.5 becomes 450; the cast drops any fraction of a cent.
    /// </summary>
    public void BusinessEvents(Product product, int lastLevelNumber) => Outside.GameAnalytics.BusinessEvent(
        product.CurrencyCode, (int)(product.Price * CentsPerUnit), $"{lastLevelNumber}", product.Id, "Common");
}
