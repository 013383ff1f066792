using System.Text.Json.Nodes;

namespace Redoubt.Dev;

/// <summary>The circumstances of a driven run.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null is a temporary folder that goes away with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Content files to use in place of, or beside, the shipped ones: content path to text.</summary>
    public IReadOnlyDictionary<string, string> ContentFiles { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Files to put in the data folder before the start, such as "settings.yaml" or "remote.json": name to text.
    /// </summary>
    public IReadOnlyDictionary<string, string> DataFiles { get; init; } = new Dictionary<string, string>();

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>The locale to play in; null leaves the choice to the game.</summary>
    public string? Locale { get; init; }

    /// <summary>Who is playing; null is whoever the data folder holds, or a newcomer.</summary>
    public Player? Player { get; init; }

    /// <summary>The device's zone, unless the run's settings name one.</summary>
    public string TimeZone { get; init; } = "Europe/London";

    /// <summary>The calendar at the first frame; it then moves with the driver's clock.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 3, 12, 0, 0, DateTimeKind.Utc);

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Runs in the fresh run before the game is put together; a host plugs its fonts and sound in here.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs once the game is put together, before its first frame: the moment to prepare a save or a stand-in.</summary>
    public Action? BeforeFirstFrame { get; init; }

    public DriverOptions WithContent(string path, string text) =>
        this with { ContentFiles = new Dictionary<string, string>(ContentFiles) { [path] = text } };

    public DriverOptions WithData(string name, string text) =>
        this with { DataFiles = new Dictionary<string, string>(DataFiles) { [name] = text } };

    /// <summary>Publishes one remote value for the run.</summary>
    public DriverOptions WithRemote(string key, JsonNode value) =>
        WithData("remote.json", new JsonObject { [key] = value }.ToJsonString());
}
