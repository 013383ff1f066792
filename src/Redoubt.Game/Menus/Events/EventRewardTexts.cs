/*
 * Builds rich-text strings in which size tags set the scale of each sprite and number, joining the
 * rewards in list order.
 */
namespace Redoubt.Game;

/// <summary>How the event menu writes the rewards of milestones and star tiers.</summary>
internal static class EventRewardTexts
{
    public static string OfMilestone(LiveopsMilestoneReward rewards) => string.Concat(rewards.Entries().Select(reward =>
        reward.type == LiveopsRewardType.cash
            ? $"<size=110%>{SpriteTag.EventMoney}<size=90%>{reward.count}<space=0.2em>"
            : $"<size=120%><voffset=-0.1em>{SpriteTag.Of(reward.name.Required())}</voffset>"
                + $"<size=50%>x<size=90%>{reward.count}<space=0.2em>"));

    /// <summary>
    /// Only the first count is used, as the basis of the repeated money; an empty list gives 0.
    /// </summary>
    public static string OfReachedMilestone(LiveopsMilestoneReward rewards) =>
        $"<size=120%>{SpriteTag.EventMoney}<size=100%>{LiveopsMilestoneReward.RepeatMoney(rewards.count.FirstOrDefault())}";

    /// <summary>
    /// Rewards with a count of 0 are left out, so a tier of 3 tokens and 0 cash shows the tokens
    /// alone.
    /// </summary>
    public static string OfTier(List<LiveopsReward> tier) =>
        string.Concat(tier.Where(reward => reward.count > 0)
            .Select(reward => $"<size=100%>{reward.count}<size=50%>x{Icon(reward)} "));

    /// <summary>
    /// Cash and tokens have fixed sprites; any other type is drawn by its name, which must
    /// therefore be set.
    /// </summary>
    private static string Icon(LiveopsReward reward) => reward.type switch
    {
        LiveopsRewardType.cash => $"<size=120%>{SpriteTag.Of("MoneyInEvent")}  ",
        LiveopsRewardType.token => $"<size=120%>{SpriteTag.Of("TokenInEvent")}\n",
        _ => $"<voffset=-0.2em><size=120%>{SpriteTag.Of(reward.name.Required())}</voffset> ",
    };
}
