namespace Redoubt.Dev;

/// <summary>The live events of as many weeks as it takes to meet each, entered from the menu by a player who has just unlocked them.</summary>
internal static class EventRun
{
    private const int Weeks = 3, LevelsWon = 10;

    public static bool Play(Outing outing) => Enumerable.Range(0, Weeks).Count(week => !Play(outing, week)) == 0;

    private static bool Play(Outing outing, int week)
    {
        var options = outing.Options with { StartTime = outing.Options.StartTime.AddDays(7 * week) };
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = LevelsWon }, options);
        var bot = new Bot(driver, outing);
        bot.Navigator.ReachScene(SceneNames.EventMenu, "EventButton/Event");
        bot.Shop();
        bot.Navigator.ReachScene(LiveOpsDataManager.Instance.Required().data.SceneName(), "Play");
        return bot.Fight().IsWon;
    }
}
