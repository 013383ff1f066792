namespace Redoubt.Game;

// The duel record: name, play count and rating.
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

    /// <param name="val">Positive for a victory, negative for a defeat; 0 only marks the player as no longer new.</param>
    /// <param name="isExit">The duel was lost by leaving it.</param>
    public static void addToMMR(int val, bool isExit = false)
    {
        var duel = State.Duel.Required();
        duel.isFirstTime = false;
        duel.mmr = Math.Max(duel.mmr + val, 0);
        Save();
        if (val == 0) return;

        if (val > 0) LogManager.WinDuel(LogManager.WaveIndex, duel.mmr);
        else LogManager.LoseDuel(LogManager.WaveIndex, duel.mmr, isExit);
        if (AI.Instance is { } opponent) LogManager.DuelPlayStyle(opponent.dmgEnemySide, opponent.dmgMySide);
    }
}
