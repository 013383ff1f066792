using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Game;

/// <summary>Keeps the current live event for the whole run, and ends it.</summary>
public sealed partial class LiveOpsDataManager : Component
{
    public static LiveOpsDataManager? Instance { get => field.OrNull(); private set; }

    public LiveOpsData data { get; set; } = new();

    /// <summary>
    /// Takes the record of the event branch. Data that cannot be read or played is refused, and the weekly event holds, as
    /// the built-in value of a refused remote value does; data without a record of the branch is no event.
    /// </summary>
    public void setData()
    {
        var (branch, json) = (GameFirebaseRemoteConfig.GetEventBranch(), GameFirebaseRemoteConfig.GetEventData());
        data = Choose(json, branch, "the weekly event holds")
            ?? Choose(WeeklyEvents.At(Time.UtcNow, branch), branch, "no event is offered")
            ?? new LiveOpsData();
    }

    /// <summary>Closes the saved event, once, and exchanges its money.</summary>
    public void EndEvent()
    {
        var state = GameStateManager.State;
        if (state.Event is not { } saved || state.CompletedEvents.Contains(saved.index)) return;
        Log.Info($"End Event {saved.index}");
        state.CompletedEvents.Add(saved.index);
        Resources.Load<Template<EndEventDialog>>(nameof(EndEventDialog)).Instantiate().Init();
        GameStateManager.Save();
        GooglePlaySavedGameServiceManager.Save();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.KeepAcrossLoads();
        GameFirebaseRemoteConfig.OnRemoteConfigRetrieved += setData;
    }

    protected override void WhenStarted() => setData();

    /// <summary>The record of the branch, a record of no event when there is none, or null when the data is refused.</summary>
    /// <param name="then">What follows a refusal, for the log.</param>
    private static LiveOpsData? Choose(string json, string branch, string then)
    {
        if (json.Length == 0) return new LiveOpsData();
        List<LiveOpsData?> records;
        try
        {
            records = JsonSerializer.Deserialize(json, EventRecords.Default.ListLiveOpsData) ?? [];
        }
        catch (Exception exception) when (ReadFailure.IsBadInput(exception))
        {
            Log.Error($"The event data cannot be read, and {then}: {exception.Message}");
            return null;
        }

        if (records.Find(record => record?.branch == branch) is not { } chosen)
        {
            Log.Warning($"The event data holds no event of the branch '{branch}'");
            return new LiveOpsData();
        }

        if (EventFaults.Find(chosen) is not { } fault) return chosen;
        Log.Error($"Event {chosen.eventId} cannot be played, and {then}: {fault}");
        return null;
    }

    [JsonSerializable(typeof(List<LiveOpsData?>))]
    private sealed partial class EventRecords : JsonSerializerContext;
}
