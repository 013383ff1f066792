using System.Text.Encodings.Web;
using System.Text.Json;

namespace Redoubt.Services;

/// <summary>
/// Where the reporting stand-ins write instead of sending: one JSON line per call in <c>logs/analytics.jsonl</c>.
/// </summary>
internal static class Journal
{
    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static CappedLogFile File => field ??= new CappedLogFile(Path.Combine(App.DataFolder, "logs", "analytics.jsonl"));

    public static void Write(string service, string call, string name = "", object? parameters = null)
    {
        var entry = new { time = Time.UtcNow, service, call, name, parameters = parameters ?? new { } };
        File.Append(JsonSerializer.Serialize(entry, Format));
    }
}
