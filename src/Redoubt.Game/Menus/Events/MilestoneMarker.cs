namespace Redoubt.Game;

/// <summary>One stop on a milestone track. Only the event menu's markers list their rewards.</summary>
public sealed class MilestoneMarker : Component
{
    public required SceneObject ReachedMark { get; init; }
    public required Label Wave { get; init; }
    public Label? Rewards { get; init; }

    /// <summary>Makes a marker for each milestone, and ticks off those that the player has reached.</summary>
    public static MilestoneMarker[] CreateTrack(LiveOpsData data, Template<MilestoneMarker> template, SceneObject container) =>
    [
        .. data.milestones.Select((wave, index) =>
        {
            var marker = template.Instantiate(container);
            marker.Wave.Text = $"{wave}";
            marker.ReachedMark.Active = index <= SavedEvent.Record.lastMilestoneAchieved;
            return marker;
        }),
    ];
}
