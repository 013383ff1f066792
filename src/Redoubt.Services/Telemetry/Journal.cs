using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Redoubt.Services;

/// <summary>
/// Where the reporting stand-ins write instead of sending: one JSON line per call in <c>logs/analytics.jsonl</c>.
/// </summary>
internal static partial class Journal
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = JournalEntries.Default,
    };

    private static CappedLogFile File => field ??= new CappedLogFile(Path.Combine(App.DataFolder, "logs", "analytics.jsonl"));

    public static void Write(string service, string call, string name = "", JsonObject? parameters = null) =>
        File.Append(JsonSerializer.Serialize(new Entry(Time.UtcNow, service, call, name, parameters ?? []), Format));

    /// <summary>Texts as parameters, in their order.</summary>
    public static JsonObject Of(IReadOnlyDictionary<string, string>? texts) =>
        new(texts?.Select(text => KeyValuePair.Create(text.Key, (JsonNode?)text.Value)) ?? []);

    private sealed record Entry(DateTime time, string service, string call, string name, JsonObject parameters);

    [JsonSerializable(typeof(Entry))]
    private sealed partial class JournalEntries : JsonSerializerContext;
}
