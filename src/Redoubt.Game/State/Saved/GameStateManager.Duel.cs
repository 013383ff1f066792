namespace Redoubt.Game;

// The duel record: its name and play count. DuelRating moves its rating.
public static partial class GameStateManager
{
    public static void AddDuel()
    {
        var config = SceneManagerSO.Instance.Duel;
        if (State.Duel is { } saved) saved.Stock(config.HangarConfig);
        else Change(() => State.Duel = Begin<DuelSeason>(config));
    }

    public static void SetDuelName(string name) => Change(() => State.duelName = name);

    public static void addToDuelCount() => Change(() => LogManager.EnterDuel(++State.Duel.Required().playCount));
}
