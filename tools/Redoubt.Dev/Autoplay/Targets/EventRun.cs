using System.Text.Json.Nodes;

namespace Redoubt.Dev;

/// <summary>A live event in its week, by a player who has just unlocked it: a free try, then paid ones for three stars.</summary>
internal static class EventRun
{
    private const int LevelsWon = 10, MostTries = 3, DaysInWeek = 7;

    /// <summary>About half of what ten levels can pay. The bot spends them on entry fees only.</summary>
    private const int Tokens = 80;

    public static string[] Levels => ["Event-001", "Event-002", "Event-003"];

    public static bool PlayAll(Outing outing) => Levels.Count(level => !Play(outing, level)) == 0;

    /// <summary>True if any try was won.</summary>
    public static bool Play(Outing outing, string level)
    {
        var options = outing.Options with { StartTime = WeekOf(level, outing.Options.StartTime) };
        using var driver = Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = LevelsWon, Tokens = Tokens }, options);
        var bot = new Bot(driver, outing);
        bot.Navigator.ReachScene(SceneNames.EventMenu, "EventButton/Event");
        for (var tries = 0; tries < MostTries && SavedEvent.Stars < StarRating.Best; tries++)
        {
            bot.Shop(keptTokens: Tokens);
            bot.Navigator.ReachScene(level, "Buttons/Pay", "PlayForFee", "Play");
            bot.Navigator.ReachScene(SceneNames.EventMenu, bot.Fight().IsWon ? "Ok" : "Quit");
        }

        return SavedEvent.Stars > 0;
    }

    private static DateTime WeekOf(string level, DateTime from) =>
        Enumerable.Range(0, Levels.Length).Select(week => from.AddDays(DaysInWeek * week)).First(time => LevelAt(time) == level);

    private static string LevelAt(DateTime time)
    {
        var record = JsonNode.Parse(WeeklyEvents.At(time, branch: "")).Required()[0].Required();
        return Levels[(int)record[nameof(LiveOpsData.LevelIndex)].Required()];
    }
}
