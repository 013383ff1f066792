namespace Redoubt.Game;

/// <summary>The victory banner of live events: pays every star tier that is reached for the first time.</summary>
public sealed class VictoryBannerEvent : VictoryBannerBase
{
    private const float PairSpacing = -65;

    public static event Action? OnVictoryBannerShowed;

    public required Label LiveopsCash { get; init; }
    public required SceneObject otherRewardsRow1 { get; init; }
    public required SceneObject otherRewardsRow2 { get; init; }
    public required Template<Label> rewardPowerup { get; init; }
    public required SceneObject rewardAlreadyCalimed { get; init; }

    protected override bool IsOnDuty => PlayMode.IsEvent;

    /// <summary>A copy of the first money entry, if there is one.</summary>
    public static List<LiveopsReward> ExtractCash(List<LiveopsReward> rewards) =>
        [.. rewards.Where(reward => reward.type == LiveopsRewardType.cash).Take(1)
            .Select(reward => reward.WithCount(reward.count))];

    /// <summary>
    /// The sums of the entries that both lists have, then the rest of <paramref name="b"/>, then the rest of <paramref
    /// name="a"/>.
    /// </summary>
    public static List<LiveopsReward> MergeRewards(List<LiveopsReward> a, List<LiveopsReward> b)
    {
        List<LiveopsReward> sums = [], used = [];
        foreach (var x in a)
        {
            if (b.Find(other => other.type == x.type && other.name == x.name) is not { } y) continue;
            sums.Add(x.WithCount(x.count + y.count));
            used.AddRange(x, y);
        }

        return [.. sums, .. b.Concat(a).Where(reward => !used.Contains(reward))];
    }

    public void OK()
    {
        ReleaseCamera();
        AdManager.ShowInterstitial();
        LoadSceneManager.Instance.Required().Load(SceneNames.EventMenu);
    }

    protected override void Award(byte stars)
    {
        var run = InGameEventManager.Instance.Required();
        var previous = SavedEvent.Stars;
        // The milestones have paid their extra powers already. A victory pays them once more.
        var rewards = MergeRewards(TiersDue(previous, stars), run.accumulatedPowerups);
        foreach (var reward in rewards) Pay(reward);
        ExtraPowerRows.Fill(otherRewardsRow1, otherRewardsRow2, rewardPowerup, rewards, PairSpacing);

        LiveopsCash.Text = $"{run.accumulatedCash}";
        LiveopsCash.Owner.Active = run.accumulatedCash != 0;
        TokenRewardText.Owner.Active = previous < stars;
        rewardAlreadyCalimed.Active = rewards.Count == 1;
        Record(stars);
        OnVictoryBannerShowed?.Invoke();
    }

    private static List<LiveopsReward> TiersDue(int previous, int stars)
    {
        var data = LiveOpsDataManager.Instance.Required().data;
        if (previous >= stars) return ExtractCash(data.Tier(stars));
        List<LiveopsReward> due = [];
        for (var tier = stars; tier > previous; tier--) due = MergeRewards(data.Tier(tier), due);
        return due;
    }

    private static void Record(byte stars)
    {
        SavedEvent.Record.isStarEarnedBefore[stars - 1] = true;
        GameStateManager.Save();
        GameStateManager.RemoveCurrentWaveState();
        // An event has one level, so its stars are the first entry whichever map it is played on.
        GameStateManager.UpdateStarList(0, stars);
        GooglePlaySavedGameServiceManager.Save();
    }

    private void Pay(LiveopsReward reward)
    {
        switch (reward.type)
        {
            case LiveopsRewardType.ExtraPowerup:
                GameStateManager.AddExtraPower(reward.name.Required(), reward.count);
                break;
            case LiveopsRewardType.token:
                TokenRewardText.Text = $"+{reward.count}";
                GameManager.Instance.EarnToken(reward.count, RewardReason, purchased: true);
                break;
            case LiveopsRewardType.cash:
                ShowStarMoney(reward.count);
                GameManager.Instance.EarnMoney(reward.count, RewardReason, purchased: true);
                break;
        }
    }
}
