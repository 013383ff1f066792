namespace Redoubt.Dev;

/// <summary>A returning player for a driven run to start as: the privacy page is behind them, and so are the tutorials.</summary>
public sealed record Player
{
    /// <summary>Campaign levels completed, counted across seasons. The last one of a season does not open the next.</summary>
    public int LevelsWon { get; init; }

    /// <summary>The result of each of those levels.</summary>
    public byte Stars { get; init; } = 3;

    /// <summary>Campaign money on top of what each season starts with; it can be spent in any season.</summary>
    public int Money { get; init; }

    public int Tokens { get; init; }

    public int Age { get; init; } = 30;

    /// <summary>The first battle's and the hangar's tutorials are done.</summary>
    public bool KnowsTheGame { get; init; } = true;

    /// <summary>The review prompt has been answered, so it does not come up.</summary>
    public bool HasReviewed { get; init; } = true;

    /// <summary>Records campaign levels as completed up to a number, keeping the results that there are.</summary>
    public static void WinUpTo(int levelNumber, byte stars = 3)
    {
        for (var level = 0; level < levelNumber; level++)
        {
            var (season, index) = Math.DivRem(level, SceneManagerSO.LevelsPerSeason);
            var results = Reach(season).LevelStars;
            if (results.Count <= index) results.Add(stars);
        }
    }

    /// <summary>A campaign season's record, opening it and those before it if need be.</summary>
    public static Season Reach(int season)
    {
        while (GameStateManager.State.Seasons.Count <= season) GameStateManager.AddNewSeasonAndSave();
        return GameStateManager.State.Seasons[season];
    }

    internal void WriteIntoState()
    {
        var state = GameStateManager.State;
        (state.privacyPolicyScene, state.UserAge, state.ReviewPopup) = (true, Age, HasReviewed);
        state.Tutorial = state.HangarTutorial = state.HangarTutorial2 = KnowsTheGame;
        (state.PurchasedMoney, state.Token) = (Money, Tokens);
        WinUpTo(LevelsWon, Stars);
        GameStateManager.Save();
    }
}
