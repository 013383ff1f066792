namespace Redoubt.Game;

/// <summary>Shows how long the current live event has left, to the second. It ends nothing: the main menu does that.</summary>
public sealed class EventClock : Component
{
    private long shownSeconds = -1;

    public required Label time { get; init; }

    /// <summary>Whole hours, so more than 99 when an event lasts longer than that.</summary>
    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>Zero once the event is over.</summary>
    public static TimeSpan TimeLeft(LiveOpsData data)
    {
        var end = DateTimeOffset.FromUnixTimeSeconds(data.startTimeEncoded).UtcDateTime.AddSeconds(data.durationEncoded);
        return end > Time.UtcNow ? end - Time.UtcNow : TimeSpan.Zero;
    }

    protected override void EachFrame()
    {
        var left = TimeLeft(LiveOpsDataManager.Instance.Required().data);
        if ((long)left.TotalSeconds == shownSeconds) return;
        shownSeconds = (long)left.TotalSeconds;
        time.SetLocalised(
            () => TextLocalizer.GetStringFromMainTable("EVENT_TIME_LEFT").Replace("{0}", Format(left), StringComparison.Ordinal));
    }
}
