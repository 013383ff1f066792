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

    /// <summary>Adds the values of a file; false, with a line in the log, when it cannot be read as a whole.</summary>
    /// <param name="then">What follows a refusal, for the log.</param>
    private static bool TryReadInto(Dictionary<string, string> values, string path, string then)
    {
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null) return true;
        try
        {
            // Through a link to the file it names. A pipe or a device there holds no values, and is never waited on.
            var text = SafeFile.ReadText(SafeFile.Target(path), MostBytes);
            var entries = JsonSerializer.Deserialize(text, RemoteValues.Default.DictionaryStringJsonElement)
                ?? throw new JsonException("An object of keys and values is expected.");

            // A list or a record may be written out in place; the game is given its JSON text.
            foreach (var (key, value) in entries) values[key] = value.ToString();
            return true;
        }
        catch (Exception failure) when (ReadFailure.IsBadInput(failure))
        {
            var line = 1 + ((failure as JsonException)?.LineNumber ?? 0);
            Log.Warning($"{path}:{line}: cannot be used, and {then}: {failure.Message}");
            return false;
        }
    }

    private bool TryFetch()
    {
        var values = new Dictionary<string, string>();
        if (!TryReadInto(values, Content.PathOf(FileName), "no value is published")) return false;

        // The installation's file only overrides: one that cannot be read is as none, and the shipped values hold, since
        // the built-in defaults under them are no game that anyone plays (no event, no duels, an advert every 10 s).
        TryReadInto(values, Path.Combine(App.DataFolder, FileName), "counts as none: the shipped values hold");
        if (!values.ContainsKey(EventsKey))
            values[EventsKey] = WeeklyEvents.At(Time.UtcNow, values.GetValueOrDefault("event_branch", "default"));
        fetched = values;
        return true;
    }

    [JsonSerializable(typeof(Dictionary<string, JsonElement>))]
    private sealed partial class RemoteValues : JsonSerializerContext;
}
