namespace Redoubt.Services;

/// <summary>Attribution that goes no further than the journal. The developer key is kept out of it.</summary>
public sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    public void Initialise(string developerKey, string appId) =>
        Journal.Write(Service, "initialise", parameters: new() { ["appId"] = appId });

    public void Start() => Journal.Write(Service, "start");

    public void DisableAdvertisingIdentifiers() => Journal.Write(Service, "disable-advertising-identifiers");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Journal.Write(Service, "event", name, Journal.Of(values));
}
