namespace Redoubt.Game;

// Campaign seasons, their stars, and the live event's record, which EventSeason takes up.
public static partial class GameStateManager
{
    /// <summary>The record of the current content mode.</summary>
    public static Season CurrentSeason => GameManager.CurrentContentMode switch
    {
        ContentMode.Event => State.Event.Required(),
        ContentMode.Duel => State.Duel.Required(),
        _ => State.Seasons[GameManager.CurrentSeason],
    };

    public static void AddNewSeasonAndSave() =>
        Change(() => State.Seasons.Add(Begin<Season>(SceneManagerSO.Instance.Seasons[State.Seasons.Count])));

    /// <summary>Keeps the best result of a level of the current season. The caller saves.</summary>
    public static (bool IsFirst, bool IsBetter) UpdateStarList(int level, byte stars)
    {
        LogManager.LevelStars(stars);
        var results = CurrentSeason.LevelStars;
        if (level >= results.Count)
        {
            results.Add(stars);
            LogManager.LevelVictory(stars);
            return (true, true);
        }

        if (results[level] >= stars) return (false, false);
        results[level] = stars;
        return (false, true);
    }

    public static void increaseLastMilestoneAchived() => Change(() => State.Event.Required().lastMilestoneAchieved++);

    public static void AddEventCash(int amount) => Change(() => State.Event.Required().Money += amount);

    /// <summary>A new record, with the season's starting money and hangar.</summary>
    internal static T Begin<T>(SceneManagerSO.Season config) where T : Season, new()
    {
        var record = new T { Money = config.InitMoney };
        record.Stock(config.HangarConfig);
        return record;
    }
}
