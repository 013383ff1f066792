namespace Redoubt.Game;

/// <summary>Lists the extra powers among some rewards in two rows of an event banner.</summary>
public static class ExtraPowerRows
{
    private const int PerRow = 3;

    /// <param name="pairSpacing">The spacing of a row that is left with two entries.</param>
    public static void Fill(
        SceneObject first, SceneObject second, Template<Label> entry, List<LiveopsReward> rewards, float pairSpacing)
    {
        var powers = rewards.FindAll(reward => reward.type == LiveopsRewardType.ExtraPowerup);
        foreach (var (index, power) in powers.Index())
        {
            entry.Instantiate(index < PerRow ? first : second).Text =
                $"<size=140%>{SpriteTag.Of(power.name.Required())}</voffset><size=50%>x<size=100%>{power.count}";
        }

        if (powers.Count == 2) first.Require<LineLayout>().Spacing = pairSpacing;
        if (powers.Count == PerRow + 2) second.Require<LineLayout>().Spacing = pairSpacing;
    }
}
