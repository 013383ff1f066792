namespace Redoubt.Game;

/// <summary>What the live event that is on gives the saved state and the season records: its record, and its hangar.</summary>
public static class EventSeason
{
    extension(GameStateManager)
    {
        /// <summary>
        /// Takes up the live event that is on, unless it is the saved one. An earlier saved one is paid out first. One that
        /// began before the saved one, as a clock put back finds, is not taken up: the saved one keeps its progress, and
        /// its one-time rewards stay paid, for when its own time comes again.
        /// </summary>
        public static void AddNewEvent()
        {
            var events = LiveOpsDataManager.Instance.Required();
            var data = events.data;
            var config = SceneManagerSO.Instance.Events[data.HangarIndex];
            var saved = GameStateManager.State.Event;
            if (saved?.index > data.eventId)
            {
                Log.Warning(
                    $"Event {data.eventId} began before the saved event {saved.index}, which is kept: is the clock right?");
                return;
            }

            if (saved?.index == data.eventId)
            {
                saved.Stock(config.HangarConfig);
                return;
            }

            if (saved is not null) events.EndEvent();
            var record = GameStateManager.Begin<LiveopsEvent>(config);
            (record.index, record.PercentageExchangeMoney) = (data.eventId, data.PercentageExchangeMoney);
            GameStateManager.Change(() => GameStateManager.State.Event = record);
        }
    }

    extension(SceneManagerSO seasons)
    {
        /// <summary>The hangar of the live event that is on, or of the current season or the duel.</summary>
        public HangarConfigSO GetCurrentHangarInfo() => PlayMode.IsEvent
            ? seasons.Events[LiveOpsDataManager.Instance.Required().data.HangarIndex].HangarConfig
            : seasons.GetCurrentSeasonInfo().HangarConfig;
    }
}
