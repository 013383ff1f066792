namespace Redoubt.Dev;

/// <summary>
/// The hangar of a player who has won each earlier level of the season once, with two stars, and shopped after each.
/// </summary>
internal static class FittingHangar
{
    private const byte Stars = 2;

    /// <summary>Stocks the current season's hangar for the current level.</summary>
    public static void Stock(Tactics tactics)
    {
        var wishes = new WishList(tactics);
        var money = GameManager.Instance.GetMoney();
        var levelsWon = PlayMode.IsCampaign ? GameManager.CurrentLevel : 0;
        for (var level = 0; level <= levelsWon; level++)
        {
            if (level > 0) money += PayFor(level - 1);
            while (wishes.Next(money, tokens: 0, levelReached: level + 1) is { } wish)
            {
                wish.Grant();
                money -= wish.Offer.Price;
            }
        }
    }

    private static int PayFor(int level)
    {
        var reward = LevelConfigSO.Load(LevelRun.NameOf(GameManager.CurrentSeason, level)).Reward;
        var pay = VictoryPay.For(reward, Stars, isFirstCompletion: true, isImproved: true, tokenFactor: 0);
        return pay.CompletionMoney + pay.StarMoney;
    }
}
