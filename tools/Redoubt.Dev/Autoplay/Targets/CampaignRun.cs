namespace Redoubt.Dev;

/// <summary>The whole campaign from an empty save, through the real menus.</summary>
internal sealed class CampaignRun(Bot bot)
{
    /// <summary>Tries at one level, and replays for one season's stars, before the bot gives up.</summary>
    private const int MostTries = 8, MostReplays = 30;

    private const int TriesBeforeSavingUp = 2;

    private readonly Navigator navigator = bot.Navigator;
    private readonly Dictionary<(int Season, int Level), int> replays = [];

    private static List<byte> Stars => GameStateManager.CurrentSeason.LevelStars;

    public static bool Play(Outing outing)
    {
        using var driver = Driver.Start(outing.Options);
        var bot = new Bot(driver, outing);
        driver.WaitForScene(SceneNames.Privacy);
        bot.Navigator.Press("AgeBar");
        bot.Navigator.ReachScene(SceneNames.Menu, "Accept");
        return Enumerable.Range(0, SeasonLook.All.Length).All(new CampaignRun(bot).WinSeason);
    }

    private bool WinSeason(int season)
    {
        navigator.Reach(() => IsOnMapOf(season), "HotSpot1", "Begin", $"Season{season + 1}", "Back");
        return Enumerable.Range(0, SceneManagerSO.LevelsPerSeason).All(Win)
            && EarnStars(SeasonLook.All.ElementAtOrDefault(season + 1)?.RequiredStars ?? 0);
    }

    private static bool IsOnMapOf(int season) => GameManager.CurrentSeason == season && Driver.Shows(HotSpotTutorial.HangarButtonName);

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
        var season = GameManager.CurrentSeason;
        var level = Enumerable.Range(0, Stars.Count)
            .MinBy(level => (Stars[level] == StarRating.Best, replays.GetValueOrDefault((season, level)), Stars[level], -level));
        replays[(season, level)] = replays.GetValueOrDefault((season, level)) + 1;
        Fight(level);
    }

    private bool Fight(int level)
    {
        bot.Shop();
        navigator.ReachScene(LevelRun.NameOf(GameManager.CurrentSeason, level), "Buttons/Play", $"Level{level + 1}");
        var isWon = bot.Fight().IsWon;
        navigator.ReachScene(SceneNames.Menu, isWon ? "Ok" : "Quit");
        return isWon;
    }
}
