namespace Redoubt.Dev;

/// <summary>One level on its own, with a hangar that fits its place.</summary>
internal static class LevelRun
{
    public static string NameOf(int season, int level) => $"Level-{SceneManagerSO.CampaignLevelNumber(season, level):000}";

    /// <summary>Every campaign level after the tutorial.</summary>
    public static bool PlayAll(Outing outing) => CampaignLevels.All.Skip(1).Count(level => !Play(outing, level)) == 0;

    public static bool Play(Outing outing, string level)
    {
        using var driver =
            Driver.Start(outing.Options with { Player = new Player { KnowsTheGame = level != SceneNames.FirstLevel } });
        var bot = new Bot(driver, outing);
        driver.Open(level, beforeLoading: () => FittingHangar.Stock(outing.Tactics));
        return bot.Fight().IsWon;
    }
}
