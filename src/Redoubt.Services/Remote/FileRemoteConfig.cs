using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Services;

/// <summary>Publishes the shipped <c>remote.json</c>, overridden key by key by the one in the data folder.</summary>
public sealed partial class FileRemoteConfig : IRemoteConfig
{
    private const string FileName = "remote.json", EventsKey = "event_data";

    /// <summary>Far more than any set of values takes. A larger file, or one that is no plain file, is not read.</summary>
    private const long MostBytes = 1 << 20;

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults;
        MainThread.Post(done);
    }

    // Reading two small files costs nothing, so there is no cached copy whose age could matter.
    public void Fetch(TimeSpan cacheAge, Action<TaskStatus> done) => MainThread.Post(() =>
    {
        LastFetchSucceeded = TryFetch();
        done(LastFetchSucceeded ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
    });

    public void Activate(Action done) => MainThread.Post(() =>
    {
        active = fetched;
        done();
    });

    public string GetValue(string key) =>
        active.GetValueOrDefault(key) ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    private static bool TryReadInto(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path)) return true;
        try
        {
            var entries = JsonSerializer.Deserialize(SafeFile.ReadText(path, MostBytes), RemoteValues.Default.DictionaryStringJsonElement)
                ?? throw new JsonException("An object of keys and values is expected.");

            // A list or a record may be written out in place; the game is given its JSON text.
            foreach (var (key, value) in entries) values[key] = value.ToString();
            return true;
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            Log.Warning($"{path}:{1 + ((failure as JsonException)?.LineNumber ?? 0)}: cannot be used: {failure.Message}");
            return false;
        }
    }

    private bool TryFetch()
    {
        var values = new Dictionary<string, string>();
        string[] files = [Content.PathOf(FileName), Path.Combine(App.DataFolder, FileName)];
        if (!files.All(file => TryReadInto(values, file))) return false;
        if (!values.ContainsKey(EventsKey))
            values[EventsKey] = WeeklyEvents.At(Time.UtcNow, values.GetValueOrDefault("event_branch", "default"));
        fetched = values;
        return true;
    }

    [JsonSerializable(typeof(Dictionary<string, JsonElement>))]
    private sealed partial class RemoteValues : JsonSerializerContext;
}
