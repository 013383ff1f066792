/*
 * Works out the money and tokens of a victory from the level's reward, without paying anything;
 * fractions are dropped. VictoryBanner uses For for the payment and TokensFor again for the
 * doubling.
 */
namespace Redoubt.Game;

/// <summary>What a campaign or duel victory is worth. <see cref="Tokens"/> is null when none are on offer.</summary>
public readonly record struct VictoryPay(int CompletionMoney, int StarMoney, int? Tokens)
{
    private const float ThreeStarDivisor = 2.5f, TwoStarDivisor = 5, SmallestTokenFactor = 0.1f;
    private const int RewardPerToken = 10;

    public static VictoryPay For(int reward, byte stars, bool isFirstCompletion, bool isImproved, float tokenFactor)
    {
        // A reward of 250 gives 100 for three stars, 50 for two and 0 for one.
        var starMoney = (int)(stars switch
        {
            StarRating.Best => reward / ThreeStarDivisor,
            2 => reward / TwoStarDivisor,
            _ => 0,
        });
        var paysTokens = tokenFactor >= SmallestTokenFactor && stars == StarRating.Best && isImproved;
        return new VictoryPay(
            isFirstCompletion ? reward : reward / 2,
            isImproved ? starMoney : starMoney / 2,
            paysTokens ? TokensFor(reward, tokenFactor) : null);
    }

    /// <summary>
    /// The integer division comes first: 255 at factor 1.5 gives 25, then 37.
    /// </summary>
    public static int TokensFor(int reward, float tokenFactor) => (int)(tokenFactor * (reward / RewardPerToken));
}
