using System.Text;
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

    // What each text of an entry keeps when the whole would be too long for the log. Escaped, it may take six times as much.
    private const int MostTextBytes = 256;

    private static CappedLogFile File => field ??= new CappedLogFile(Path.Combine(App.DataFolder, "logs", "analytics.jsonl"));

    public static void Write(string service, string call, string name = "", JsonObject? parameters = null)
    {
        var entry = new Entry(Time.UtcNow, service, call, name, parameters ?? []);
        var line = JsonSerializer.Serialize(entry, Format);

        // A value from outside may be of any length. Each text is cut on its own, so that the line stays JSON, as the
        // file's cut of the whole line would not leave it.
        if (Encoding.UTF8.GetByteCount(line) > LongLines.MostBytes)
        {
            line = JsonSerializer.Serialize(
                entry with { name = LongLines.Bounded(name, MostTextBytes), parameters = Shortened(entry.parameters) }, Format);
        }

        File.Append(line);
    }

    /// <summary>Texts as parameters, in their order.</summary>
    public static JsonObject Of(IReadOnlyDictionary<string, string>? texts) =>
        new(texts?.Select(text => KeyValuePair.Create(text.Key, (JsonNode?)text.Value)) ?? []);

    // The keys are the game's own words.
    private static JsonObject Shortened(JsonObject parameters) =>
        new(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, Shortened(parameter.Value))));

    private static JsonNode? Shortened(JsonNode? node) => node switch
    {
        JsonObject inner => Shortened(inner),
        JsonArray list => new JsonArray([.. list.Select(Shortened)]),
        JsonValue value when value.TryGetValue<string>(out var text) => LongLines.Bounded(text, MostTextBytes),
        _ => node?.DeepClone(),
    };

    private sealed record Entry(DateTime time, string service, string call, string name, JsonObject parameters);

    [JsonSerializable(typeof(Entry))]
    private sealed partial class JournalEntries : JsonSerializerContext;
}
