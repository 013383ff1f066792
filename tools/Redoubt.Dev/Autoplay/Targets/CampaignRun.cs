namespace Redoubt.Dev;

/// <summary>The whole campaign from an empty save, through the real menus, a season at a time.</summary>
internal sealed class CampaignRun(Bot bot, int season)
{
    /// <summary>Tries at one level, and replays for one season's stars, before the bot gives up.</summary>
    private const int MostTries = 8, MostReplays = 30;

    private const int TriesBeforeSavingUp = 2;

    private readonly Navigator navigator = bot.Navigator;
    private readonly int[] replays = new int[SceneManagerSO.LevelsPerSeason];

    private List<byte> Stars => GameStateManager.State.Seasons[season].LevelStars;

    private bool IsOnMap => GameManager.CurrentSeason == season && Driver.Shows(HotSpotTutorial.HangarButtonName);

    public static bool Play(Outing outing)
    {
        using var driver = Driver.Start(outing.Options);
        var bot = new Bot(driver, outing);
        driver.WaitForScene(SceneNames.Privacy);
        bot.Navigator.Press("AgeBar");
        bot.Navigator.ReachScene(SceneNames.Menu, "Accept");
        return Enumerable.Range(0, SeasonLook.All.Length).All(season => new CampaignRun(bot, season).Play());
    }

    private bool Play() =>
        Enumerable.Range(0, SceneManagerSO.LevelsPerSeason).All(Win)
        && EarnStars(SeasonLook.All.ElementAtOrDefault(season + 1)?.RequiredStars ?? 0);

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
