namespace Redoubt.Dev;

/// <summary>One duel against the computer, from the duel's menu, with what its starting money buys.</summary>
internal static class DuelRun
{
    /// <summary>Seconds after each move. A duel cannot be paused or slowed, so only a win at a person's pace counts.</summary>
    private const float HumanPause = 1;

    /// <summary>True once the duel has been decided, whoever won.</summary>
    public static bool Play(Outing outing)
    {
        using var driver = Driver.StartIn(SceneNames.Menu, options: outing.Options);
        var bot = new Bot(driver, outing with { Tactics = outing.Tactics with { Pause = outing.Tactics.Pause ?? HumanPause } });
        Duels.Enlist(outing.Rating);
        driver.Open(DuelMenuManager.SceneName);
        bot.Shop();
        bot.Navigator.ReachScene(DuelMenuManager.BattleSceneName, "Start");
        bot.Fight();
        return true;
    }
}
