using System.Text.Json.Nodes;

namespace Redoubt.Dev;

// What the run has told the outside world.
public sealed partial class Driver
{
    private readonly RecordingBrowser browser = new();

    /// <summary>The addresses that the game asked the browser for. A driven run never really opens one.</summary>
    public IReadOnlyList<string> OpenedPages => browser.Addresses;

    /// <summary>The app-analytics events so far, each as "name key=value key=value".</summary>
    public IReadOnlyList<string> Events => Reports("app-analytics", "event");

    /// <summary>The calls of one kind that a service has journalled, each as "name key=value key=value".</summary>
    public IReadOnlyList<string> Reports(string service, string call)
    {
        var journal = Path.Combine(DataFolder, "logs", "analytics.jsonl");
        return
        [
            .. (File.Exists(journal) ? File.ReadAllLines(journal) : []).Select(line => JsonNode.Parse(line).Required())
                .Where(entry => $"{entry["service"]}" == service && $"{entry["call"]}" == call)
                .Select(Summary),
        ];

        static string Summary(JsonNode entry) =>
            string.Join(' ', [$"{entry["name"]}", .. entry["parameters"].Required().AsObject().Select(Describe)]);

        static string Describe(KeyValuePair<string, JsonNode?> parameter) =>
            $"{parameter.Key}={(parameter.Value is JsonValue ? parameter.Value.ToString() : parameter.Value?.ToJsonString())}";
    }

    /// <summary>Whether the browser finds no program to show a page with, as on a machine without one.</summary>
    public bool HasNoBrowser { get => browser.HasNone; set => browser.HasNone = value; }

    private sealed class RecordingBrowser : IBrowser
    {
        public event Action<string>? Failed;

        public List<string> Addresses { get; } = [];

        public bool HasNone { get; set; }

        public void Open(string address)
        {
            Addresses.Add(address);
            if (HasNone) MainThread.Post(() => Failed?.Invoke(SystemBrowser.Resolve(address)));
        }
    }
}
