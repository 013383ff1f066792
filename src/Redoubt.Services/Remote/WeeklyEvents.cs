using System.Text.Json;
using System.Text.Json.Nodes;

namespace Redoubt.Services;

/// <summary>
/// Keeps a live event running: every Monday, UTC, the next record of <c>weekly-events.json</c> starts under a new id.
/// </summary>
public static class WeeklyEvents
{
    private const int WeekSeconds = 7 * 24 * 60 * 60;

    /// <summary>5 January 1970, in Unix seconds.</summary>
    private const int FirstMonday = 4 * 24 * 60 * 60;

    /// <summary>The "event_data" value for a moment and an event branch.</summary>
    public static string At(DateTime utcNow, string branch)
    {
        var week = (int)((new DateTimeOffset(utcNow, TimeSpan.Zero).ToUnixTimeSeconds() - FirstMonday) / WeekSeconds);
        var rotation = ReadRotation(Content.PathOf("weekly-events.json"));
        var record = rotation[week % rotation.Count].Required().DeepClone();
        record["branch"] = branch;
        record["eventId"] = week + 1;
        record["startTimeEncoded"] = FirstMonday + (long)week * WeekSeconds;
        record["durationEncoded"] = WeekSeconds;
        return new JsonArray(record).ToJsonString();
    }

    private static JsonArray ReadRotation(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) is JsonArray { Count: > 0 } list && list.All(item => item is JsonObject)
                ? list
                : throw new JsonException("expected a list of events");
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            throw new ContentException(path, 1 + ((failure as JsonException)?.LineNumber ?? 0), failure.Message);
        }
    }
}
