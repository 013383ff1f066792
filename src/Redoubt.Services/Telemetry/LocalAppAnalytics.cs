/*
 * Turns each analytics call into one journal entry under a shared service name, with the kind of
 * call beside it.
 */
namespace Redoubt.Services;

/// <summary>App analytics that go no further than the journal.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    private const string Service = "app-analytics";

    public void SetCollectionEnabled(bool enabled) =>
        Journal.Write(Service, "collection", parameters: new() { ["enabled"] = enabled });

    /// <summary>
    /// The property's key takes the entry's name, so only the value is a parameter.
    /// </summary>
    public void SetUserProperty(string key, string value) =>
        Journal.Write(Service, "user-property", key, new() { ["value"] = value });

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Journal.Write(Service, "event", name, Journal.Of(parameters));
}
