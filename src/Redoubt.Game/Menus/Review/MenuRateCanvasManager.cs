namespace Redoubt.Game;

/// <summary>Asks for a rating at five points of the campaign, until the player has given a good one.</summary>
public sealed class MenuRateCanvasManager : Component
{
    /// <summary>For each prompt in turn, the season and the exact number of its levels that must be completed.</summary>
    private static readonly (int Season, int Completed)[] Schedule = [(0, 2), (0, 6), (0, 16), (1, 0), (2, 3)];

    protected override void WhenStarted()
    {
        var state = GameStateManager.State;
        if (state.ReviewPopup || state.ReviewPopupCount >= Schedule.Length) return;
        var (season, completed) = Schedule[state.ReviewPopupCount];
        if (state.Seasons.ElementAtOrDefault(season)?.LevelStars.Count != completed) return;
        state.ReviewPopupCount++;
        GameStateManager.Save();
        RateUI.Show();
    }
}
