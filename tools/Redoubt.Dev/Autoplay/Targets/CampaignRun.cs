namespace Redoubt.Dev;

/// <summary>The campaign from an empty save, through the real menus, a season at a time.</summary>
/// <param name="lastLevel">
/// The number of the level after whose first win it stops; the last of all plays the whole campaign.
/// </param>
internal sealed class CampaignRun(Bot bot, int season, int lastLevel)
{
    /// <summary>Tries at one level, and replays for one season's stars, before the bot gives up.</summary>
    private const int MostTries = 8, MostReplays = 30;

    private const int TriesBeforeSavingUp = 2;

    private readonly Navigator navigator = bot.Navigator;
    private readonly int[] replays = new int[SceneManagerSO.LevelsPerSeason];

    private List<byte> Stars => GameStateManager.State.Seasons[season].LevelStars;

    private bool IsOnMap => GameManager.CurrentSeason == season && Driver.Shows(HotSpotTutorial.HangarButtonName);

    private int LevelsToPlay => Math.Min(SceneManagerSO.LevelsPerSeason, lastLevel - season * SceneManagerSO.LevelsPerSeason);

    public static bool Play(Outing outing)
    {
        var levels = CampaignLevels.All;
        var lastLevel = outing.Through is { } through ? levels.IndexOf(through) + 1 : levels.Count;
        if (lastLevel == 0) throw new InvalidOperationException($"There is no campaign level named '{outing.Through}'");
        using var driver = Driver.Start(outing.Options);
        var bot = new Bot(driver, outing);
        driver.WaitForScene(SceneNames.Privacy);
        bot.Navigator.Press("AgeBar");
        bot.Navigator.ReachScene(SceneNames.Menu, "Accept");
        var seasons = (lastLevel - 1) / SceneManagerSO.LevelsPerSeason + 1;
        return Enumerable.Range(0, seasons).All(season => new CampaignRun(bot, season, lastLevel).Play());
    }

    /// <summary>Stars for the next season are earned only if the run goes on to it.</summary>
    private bool Play() =>
        Enumerable.Range(0, LevelsToPlay).All(Win)
        && (lastLevel <= (season + 1) * SceneManagerSO.LevelsPerSeason
            || EarnStars(SeasonLook.All.ElementAtOrDefault(season + 1)?.RequiredStars ?? 0));

    private bool Win(int level)
    {
        for (var tries = 1; tries <= MostTries; tries++)
        {
            if (Fight(level)) return true;
            if (tries >= TriesBeforeSavingUp && level > 0) Replay();
        }

        return false;
    }

    private bool EarnStars(int required)
    {
        for (var i = 0; i < MostReplays && Stars.Sum(stars => stars) < required; i++) Replay();
        return Stars.Sum(stars => stars) >= required;
    }

    /// <summary>Goes back to the level with the most stars to gain, taking turns among them.</summary>
    private void Replay()
    {
        var level = Enumerable.Range(0, Stars.Count)
            .MinBy(level => (Stars[level] == StarRating.Best, replays[level], Stars[level], -level));
        replays[level]++;
        Fight(level);
    }

    private bool Fight(int level)
    {
        // The game leads to the next season's map as soon as there are stars enough, so this may mean coming back.
        navigator.Reach(() => IsOnMap, $"Season{season + 1}", "Maps/Back");
        bot.Shop();
        navigator.ReachScene(LevelRun.NameOf(season, level), "Buttons/Play", $"Level{level + 1}");
        var isWon = bot.Fight().IsWon;
        navigator.ReachScene(SceneNames.Menu, isWon ? "Ok" : "Quit");
        return isWon;
    }
}
