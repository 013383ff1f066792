/*
 * Loads the event's milestones when the level starts, saves the new try, then listens for the end
 * of each wave. waveFinished turns the wave index into a count from 1 and hands any matching
 * milestone to Reach, which pays money or extra powers and adds them to the run's totals. The
 * saved record decides whether a milestone is new or a repeat, so it must exist before the
 * component starts.
 */
namespace Redoubt.Game;

/// <summary>Inside the event level: counts the try, pays the milestones and keeps what this run has earned.</summary>
public sealed class InGameEventManager : Component
{
    private const float MarkerScale = 0.6f;

    private LiveOpsData data = new();
    private MilestoneMarker[] milestones = [];

    public static InGameEventManager? Instance { get => field.OrNull(); private set; }

    public required SceneObject circles { get; init; }
    public required Template<MilestoneMarker> mil { get; init; }
    public required Image progressionLine { get; init; }

    public int accumulatedCash { get; private set; }

    /// <summary>One entry per extra power.</summary>
    public List<LiveopsReward> accumulatedPowerups { get; } = [];

    public void setMilestones()
    {
        milestones = MilestoneMarker.CreateTrack(data, mil, circles);
        foreach (var (marker, wave) in milestones.Zip(data.milestones))
        {
            marker.Owner.SetScale(MarkerScale);
            marker.Owner.Box.AnchorTo(Anchor.Left with { X = ShareOfTrack(wave) });
        }
    }

    public void waveFinished()
    {
        var wave = WaveSpawner.Instance.Required()._currentWaveIndex + 1;
        for (var milestone = 0; milestone < data.milestones.Count; milestone++)
        {
            if (data.milestones[milestone] == wave) Reach(milestone);
        }

        GooglePlaySavedGameServiceManager.Save();
        // ShareOfTrack reads the last milestone, so an empty list must not get that far.
        if (data.milestones.Count > 0) progressionLine.Fill = ShareOfTrack(wave);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        // Must be set before setMilestones, which would otherwise build its track from the empty
        // default record.
        data = LiveOpsDataManager.Instance.Required().data;
        WaveSpawner.OnWaveEnded += waveFinished;
        setMilestones();
        SavedEvent.Record.TryCount++;
        GameStateManager.Save();
        GooglePlaySavedGameServiceManager.Save();
    }

    protected override void WhenDisabled() => WaveSpawner.OnWaveEnded -= waveFinished;

    /// <summary>
    /// With milestones at waves 5, 10 and 20, wave 5 gives 0.25. The floor of 1 keeps the divisor
    /// above zero.
    /// </summary>
    private float ShareOfTrack(int wave) => wave / (float)Math.Max(data.milestones[^1], 1);

    private void Reach(int milestone)
    {
        var saved = SavedEvent.Record;
        // Taken before the saved index moves. Both count from 0, so with 1 saved, milestone 2 is
        // new while 0 and 1 are repeats. A repeat pays a tenth of the money, 25 for 250, and no
        // extra powers.
        var isFirstReach = saved.lastMilestoneAchieved < milestone;
        foreach (var reward in data.milestonesRewards[milestone].Entries())
        {
            if (reward.type == LiveopsRewardType.cash)
                PayCash(isFirstReach ? reward.count : LiveopsMilestoneReward.RepeatMoney(reward.count));
            else if (isFirstReach)
                PayExtraPower(reward);
        }

        // Counted even when it holds no reward, or every later milestone would be paid in full twice.
        if (isFirstReach)
        {
            GameStateManager.increaseLastMilestoneAchived();
            milestones[saved.lastMilestoneAchieved].ReachedMark.Active = true;
        }

        LogManager.EventMilestone(saved.lastMilestoneAchieved + 1);
    }

    private void PayCash(int amount)
    {
        accumulatedCash += amount;
        GameStateManager.AddEventCash(amount);
    }

    private void PayExtraPower(LiveopsReward reward)
    {
        GameStateManager.AddExtraPower(reward.name.Required(), reward.count);
        // Entries makes new reward objects on each call, so raising a kept entry's count leaves
        // the configured reward alone.
        if (accumulatedPowerups.Find(earned => earned.name == reward.name) is { } entry) entry.count += reward.count;
        else accumulatedPowerups.Add(reward);
    }
}
