/*
 * Compares campaign and event separately; a lead in either one is enough.
 */
namespace Redoubt.Game;

/// <summary>Decides whether a cloud copy has come further than the local state.</summary>
public static class ProgressComparison
{
    public static bool IsAheadOf(this GameState cloud, GameState local) =>
        CampaignPlace(cloud).CompareTo(CampaignPlace(local)) > 0 || CheckEvent(cloud.Event, local.Event);

    /// <summary>
    /// Seasons weigh before levels, so (2, 1) beats (1, 30). The state must hold at least one
    /// season.
    /// </summary>
    private static (int Seasons, int Levels) CampaignPlace(GameState state) =>
        (state.Seasons.Count, state.Seasons[^1].LevelStars.Count);

    private static bool CheckEvent(LiveopsEvent? cloud, LiveopsEvent? local)
    {
        if (cloud is null || local is null) return cloud is not null;
        if (cloud.index != local.index) return cloud.index > local.index;
        // Within one event, more milestones or more tries suffice.
        return cloud.lastMilestoneAchieved > local.lastMilestoneAchieved || cloud.TryCount > local.TryCount;
    }
}
