/*
 * Prepares the event season and level, then fills the labels from the event's data and the
 * player's saved record. WhenStarted must run before the buttons are used, since it replaces the
 * empty data that RewardText and gotoScene read. A start goes through myStart, which loads the
 * level at once when the next try is free and otherwise opens the fee popup.
 */
namespace Redoubt.Game;

/// <summary>
/// The lobby of the live event: switches to the event's content mode, shows what can be won and starts the level.
/// </summary>
public sealed class LiveopsManager : Component
{
    private const float SweepFrom = 1, SweepTo = -6, SweepSeconds = 3, SweepHeight = 0.35f;

    public static LiveopsManager? Instance { get => field.OrNull(); private set; }

    public required Label enteranceFee { get; init; }
    public required Label reward1Star { get; init; }
    public required Label reward2Star { get; init; }
    public required Label reward3Star { get; init; }
    public required Label InfoDialogText { get; init; }
    public required SceneObject InfoDialog { get; init; }
    public required SceneObject firstTimeButton { get; init; }
    public required SceneObject notFirstTimeButton { get; init; }

    /// <summary>Holds the three star tiers.</summary>
    public required SceneObject rewardSection { get; init; }

    /// <summary>The fee popup.</summary>
    public required SceneObject popup { get; init; }

    /// <summary>The background picture that keeps sweeping past.</summary>
    public required Image anim { get; init; }

    /// <summary>Over the milestone track: what to hold out for, or, once one is reached, what a repeat pays.</summary>
    public required Label milestoneHeading { get; init; }

    public required SceneObject circles { get; init; }
    public required Template<MilestoneMarker> mil { get; init; }

    public LiveOpsData data { get; private set; } = new();

    /// <summary>
    /// A tier counts as claimed once the best result matches or passes it: with 2 stars saved,
    /// tiers 1 and 2 read as claimed and tier 3 still lists its rewards.
    /// </summary>
    public string RewardText(int stars) => SavedEvent.Stars >= stars
        ? TextLocalizer.GetStringFromMainTable("EVENT_REWARD_CLAIMED")
        : EventRewardTexts.OfTier(data.Tier(stars));

    public void myStart()
    {
        if (SavedEvent.IsNextTryFree) gotoScene();
        else popup.Active = true;
    }

    public void gotoScene()
    {
        LogManager.EnterEvent(SavedEvent.Record.index);
        LoadSceneManager.Instance.Required().Load(data.SceneName());
    }

    public void exit() => MainMenu.Return();

    public void OpenInfoDialog()
    {
        InfoDialog.Active = true;
        // The rate is a whole number: a percentage of 25 gives 4, and 30 gives 3 because the
        // integer division drops the rest.
        InfoDialogText.SetLocalised(() => TextLocalizer.GetStringFromMainTable("EVENT_INFO_TEXT")
            .Replace("000", $"{SavedEvent.ExchangeRate}")
            .Replace("eeee", SpriteTag.Money)
            .Replace("bbbb", SpriteTag.CampaignMoney));
    }

    public void CloseInfoDialog() => InfoDialog.Active = false;

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        data = LiveOpsDataManager.Instance.Required().data;
        GameManager.CurrentSeason = GameManager.EventSeason;
        GameManager.CurrentLevel = data.LevelIndex;
        GameStateManager.RemoveCurrentWaveState();

        ShowMilestones();
        // Linear easing keeps the speed even over the sweep, 7 units in 3 seconds.
        Owner.TweenValue(SweepFrom, SweepTo, SweepSeconds, x => anim.TextureOffset = new Vector2(x, SweepHeight))
            .Eased(Ease.Linear).Forever();
        enteranceFee.Text = $"<size=100%>{data.EnteranceFee}<size=120%>{SpriteTag.Token}";
        // Index counts from 0 but tiers count from 1, hence the stars + 1 below.
        foreach (var (stars, reward) in new[] { reward1Star, reward2Star, reward3Star }.Index())
            reward.SetLocalised(() => RewardText(stars + 1));
        // Free covers more than the first try: once the best star result is reached, this button
        // shows again.
        firstTimeButton.Active = SavedEvent.IsNextTryFree;
        notFirstTimeButton.Active = !SavedEvent.IsNextTryFree;
    }

    private void ShowMilestones()
    {
        // The saved index counts from 0, so a value below that means no milestone has been
        // reached.
        var isAnyReached = SavedEvent.Record.lastMilestoneAchieved >= 0;
        milestoneHeading.SetLocalised(() =>
            TextLocalizer.GetStringFromMainTable(isAnyReached ? "EVENT_MILESTONES_REPEAT" : "EVENT_MILESTONES_HEADING"));
        circles.DestroyChildren();
        // Zip pairs by position and stops at the shorter list. CreateTrack has already set
        // ReachedMark, which picks between the repeat text and the full one; a marker without a
        // Rewards label is passed over.
        foreach (var (marker, rewards) in MilestoneMarker.CreateTrack(data, mil, circles).Zip(data.milestonesRewards))
            marker.Rewards?.Text =
                marker.ReachedMark.Active ? EventRewardTexts.OfReachedMilestone(rewards) : EventRewardTexts.OfMilestone(rewards);
    }
}
