namespace Redoubt.Game;

/// <summary>Finds what would keep an event record from being played.</summary>
public static class EventFaults
{
    /// <summary>More tokens, money or extra powers than this are a slip of the keyboard; far more overflow a wallet.</summary>
    public const int MostAmount = 1_000_000;

    /// <summary>All of the event's money; more would pay nothing at all, since the rate is 100 over the percentage.</summary>
    public const int MostPercentage = 100;

    /// <summary>The first fault in words, or null for a sound record.</summary>
    public static string? Find(LiveOpsData data) => FindInSetting(data) ?? FindInMilestones(data) ?? FindInRewards(data);

    private static string? FindInSetting(LiveOpsData data)
    {
        if (data.eventId <= 0) return $"its eventId {data.eventId} is not above 0";
        if (data.HangarIndex < 0 || data.HangarIndex >= SceneManagerSO.Instance.Events.Length)
            return $"HangarIndex {data.HangarIndex} names no hangar";
        if (!SceneDirector.Exists(data.SceneName())) return $"LevelIndex {data.LevelIndex} names no level";
        var latestStart = DateTimeOffset.MaxValue.ToUnixTimeSeconds() - data.durationEncoded;
        if (data.durationEncoded < 0 || data.startTimeEncoded < 0 || data.startTimeEncoded > latestStart)
            return "its time is out of range";
        if (data.EnteranceFee is < 0 or > MostAmount) return $"its fee {data.EnteranceFee} is not from 0 to {MostAmount}";
        // None would leave a rate of 0, and an exchange that pays nothing for all of the event's money.
        return data.PercentageExchangeMoney is < 1 or > MostPercentage
            ? $"its exchange percentage {data.PercentageExchangeMoney} is not from 1 to {MostPercentage}"
            : null;
    }

    private static string? FindInMilestones(LiveOpsData data)
    {
        var isEven = data.milestones.Count == data.milestonesRewards.Count && data.milestonesRewards.TrueForAll(
            rewards => rewards is not null && rewards.type.Length == rewards.count.Length
                && rewards.name.Length == rewards.count.Length);
        if (!isEven) return "its milestone lists are of unequal length";

        // Waves are counted from 1, and the track is drawn in order up to the last. Two at one wave are both paid there.
        for (var i = 0; i < data.milestones.Count; i++)
        {
            if (data.milestones[i] < 1) return $"its milestone {data.milestones[i]} is no wave";
            if (i > 0 && data.milestones[i] < data.milestones[i - 1])
                return $"its milestones are not in rising order: {data.milestones[i]} follows {data.milestones[i - 1]}";
        }

        var types = data.milestonesRewards.SelectMany(rewards => rewards.type);
        return types.All(Enum.IsDefined) ? null : "a milestone reward has an unknown type";
    }

    private static string? FindInRewards(LiveOpsData data)
    {
        var ofMilestones = data.milestonesRewards.SelectMany(rewards => rewards.Entries());
        foreach (var reward in data.rewards1Star.Concat(data.rewards2Star).Concat(data.rewards3Star).Concat(ofMilestones))
        {
            if (reward is null || !Enum.IsDefined(reward.type)) return "a reward is malformed";
            if (reward.count is < 0 or > MostAmount) return $"a reward of {reward.count} is not from 0 to {MostAmount}";
            if (reward.type == LiveopsRewardType.ExtraPowerup
                && ExtraPowerInfoListSO.Instance.GetPowerInfoFromName(reward.name ?? "") is null)
                return $"there is no extra power named '{reward.name}'";
        }

        return null;
    }
}
