namespace Redoubt.Services;

/// <summary>The attribution service, which hears of the few events that tell how well a campaign did.</summary>
public interface IAttribution
{
    void Initialise(string developerKey, string appId);

    void Start();

    void DisableAdvertisingIdentifiers();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);
}

public static partial class Outside
{
    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
}

public sealed partial class Settings
{
    public required string AttributionKey { get; set; }
}
