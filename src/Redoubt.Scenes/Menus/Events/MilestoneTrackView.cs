/*
 * Builds the markers and the track on which an event's milestones are shown. Both templates get
 * their disc and wave number from Medal and store them in a MilestoneMarker. AddToBattle builds
 * the battle's bar and gives it, with the smaller template, to InGameEventManager; the event menu
 * builds its own bar and uses MenuMarker.
 */
namespace Redoubt.Scenes;

/// <summary>The milestone track: a small one over the battle and a large one, with rewards, in the event menu.</summary>
public static class MilestoneTrackView
{
    private const float MedalSize = 120;

    public static Template<MilestoneMarker> MenuMarker => new("Milestone", marker =>
    {
        var rewards = marker.Sized(296, 200).Inset("Well", dark: true).Across(Anchor.Bottom, 78)
            .Label("Rewards", RewardPieces.ListStyle);
        var (mark, wave) = Medal(marker.Area("Medal").At(Anchor.Top).Sized(MedalSize));
        marker.Add(new MilestoneMarker { ReachedMark = mark, Wave = wave, Rewards = rewards.Stretched(8, 2, 0, 2) });
    });

    /// <summary>
    /// Leaves Rewards unset, so MilestoneMarker cannot count on having that label.
    /// </summary>
    private static Template<MilestoneMarker> BattleMarker => new("Milestone", marker =>
    {
        var (mark, wave) = Medal(marker.Sized(MedalSize));
        marker.Add(new MilestoneMarker { ReachedMark = mark, Wave = wave });
    });

    public static void AddToBattle(SceneObject hud)
    {
        // Starts empty, with a share of 0; InGameEventManager receives the bar as progressionLine
        // to fill it.
        var track = hud.ProgressBar("EventTrack", Palette.Gold, share: 0).At(Anchor.Top, 130, -38).Sized(660, 36);
        track.Icon("icons/event", 76).CenteredAt(Anchor.Left, -14);
        track.Owner.Add(new InGameEventManager
        {
            circles = track.Area("Milestones").Stretched(4), mil = BattleMarker, progressionLine = track.Bar,
        });
    }

    /// <summary>
    /// Stacks the gold disc over the steel one and hides it, so showing Mark is enough to turn the
    /// medal gold.
    /// </summary>
    private static (SceneObject Mark, Label Wave) Medal(SceneObject medal)
    {
        medal.Picture("Open", "ui/round-steel").Stretched();
        var mark = medal.Picture("Reached", "ui/round-gold").Stretched();
        mark.Owner.Add(new PopIn());
        mark.Icon("icons/check", 60).CenteredAt(Anchor.BottomRight, -10, 22);
        // The number is added after both discs and is no child of either, so it stays readable in
        // both states.
        return (mark.Hidden().Owner, medal.Label("Wave", TextStyle.Title).Spanning(0.12f, 0.2f, 0.88f, 0.9f));
    }
}
