/*
 * Writes each game-analytics call to the journal under one service name, with the kind of call and
 * a name picked from its arguments. The remaining arguments become parameters keyed by nameof, so
 * renaming a C# parameter also renames its key in the log.
 */
namespace Redoubt.Services;

/// <summary>Game analytics that go no further than the journal.</summary>
public sealed class LocalGameAnalytics : IGameAnalytics
{
    private const string Service = "game-analytics";

    public void SetCustomDimension01(string value) =>
        Journal.Write(Service, "custom-dimension", "01", new() { ["value"] = value });

    public void DesignEvent(string id) => Journal.Write(Service, "design", id);

    /// <summary>
    /// The currency serves as the entry's name. The fields stay in an object of their own, where
    /// none can overwrite an amount or an item.
    /// </summary>
    public void ResourceEvent(
        int flowType, string currency, float amount, string itemType, string itemId,
        IReadOnlyDictionary<string, string> fields) =>
        Journal.Write(Service, "resource", currency, new()
        {
            [nameof(flowType)] = flowType,
            [nameof(amount)] = amount,
            [nameof(itemType)] = itemType,
            [nameof(itemId)] = itemId,
            [nameof(fields)] = Journal.Of(fields),
        });

    /// <summary>
    /// Named by the item, unlike a resource event, so the currency moves into the parameters.
    /// </summary>
    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Journal.Write(Service, "business", itemId, new()
        {
            [nameof(currency)] = currency,
            [nameof(amount)] = amount,
            [nameof(itemType)] = itemType,
            [nameof(cartType)] = cartType,
        });
}
