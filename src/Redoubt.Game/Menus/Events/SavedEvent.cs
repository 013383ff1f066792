namespace Redoubt.Game;

/// <summary>The player's progress in the current live event.</summary>
public static class SavedEvent
{
    public static LiveopsEvent Record => GameStateManager.State.Event.Required();

    /// <summary>The best result so far; 0 before the first victory.</summary>
    public static int Stars => Record.LevelStars.FirstOrDefault();

    public static bool IsNextTryFree => Record.TryCount == 0 || Stars == StarRating.Best;

    /// <summary>How much event money buys one of the campaign's; 0 when none does.</summary>
    public static int ExchangeRate => Record.PercentageExchangeMoney == 0 ? 0 : 100 / Record.PercentageExchangeMoney;
}
