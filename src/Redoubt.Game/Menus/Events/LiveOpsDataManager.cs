using System.Text.Json;
using System.Text.Json.Serialization;

namespace Redoubt.Game;

/// <summary>Keeps the current live event for the whole run, and ends it.</summary>
public sealed partial class LiveOpsDataManager : Component
{
    public static LiveOpsDataManager? Instance { get => field.OrNull(); private set; }

    public LiveOpsData data { get; set; } = new();

    public void setData()
    {
        var (branch, json) = (GameFirebaseRemoteConfig.GetEventBranch(), GameFirebaseRemoteConfig.GetEventData());
        data = Parse(json).Find(record => record?.branch == branch) ?? new LiveOpsData();
        if (data.eventId == 0 && json.Length > 0) Log.Warning($"The event data holds no event of the branch '{branch}'");
        if (data.eventId == 0 || EventFaults.Find(data) is not { } fault) return;
        Log.Error($"Event {data.eventId} cannot be played: {fault}");
        data = new LiveOpsData();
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

    private static List<LiveOpsData?> Parse(string json)
    {
        if (json.Length == 0) return [];
        try
        {
            return JsonSerializer.Deserialize(json, EventRecords.Default.ListLiveOpsData) ?? [];
        }
        catch (Exception exception) when (ReadFailure.IsBadInput(exception))
        {
            Log.Error($"The event data cannot be read: {exception.Message}");
            return [];
        }
    }

    [JsonSerializable(typeof(List<LiveOpsData?>))]
    private sealed partial class EventRecords : JsonSerializerContext;
}
