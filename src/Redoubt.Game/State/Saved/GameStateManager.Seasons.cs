namespace Redoubt.Game;

// Campaign seasons, their stars, and the live event.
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

    /// <summary>Takes up the live event that is on, unless it is the saved one. An earlier one is paid out first.</summary>
    public static void AddNewEvent()
    {
        var events = LiveOpsDataManager.Instance.Required();
        var data = events.data;
        var config = SceneManagerSO.Instance.Events[data.HangarIndex];
        if (State.Event is { } saved && saved.index == data.eventId)
        {
            saved.Stock(config.HangarConfig);
            return;
        }

        if (State.Event?.index < data.eventId) events.EndEvent();
        var record = Begin<LiveopsEvent>(config);
        (record.index, record.PercentageExchangeMoney) = (data.eventId, data.PercentageExchangeMoney);
        Change(() => State.Event = record);
    }

    public static void increaseLastMilestoneAchived() => Change(() => State.Event.Required().lastMilestoneAchieved++);

    public static void AddEventCash(int amount) => Change(() => State.Event.Required().Money += amount);

    private static T Begin<T>(SceneManagerSO.Season config) where T : Season, new()
    {
        var record = new T { Money = config.InitMoney };
        record.Stock(config.HangarConfig);
        return record;
    }
}
