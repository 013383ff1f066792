namespace Redoubt.Dev;

/// <summary>Sets a driven run up for duels.</summary>
public static class Duels
{
    /// <summary>Gives the player a name and a rating, and puts the duel tutorial behind them.</summary>
    public static void Enlist(int rating = 0)
    {
        GameStateManager.AddDuel();
        GameStateManager.SetDuelName("Ironside");
        var record = GameStateManager.State.Duel.Required();
        (record.mmr, record.isFirstTime) = (rating, false);
    }

    /// <summary>Goes straight into a battle against the opponent of a rating.</summary>
    public static void Open(Driver driver, int rating = 0)
    {
        Enlist(rating);
        driver.Open(DuelMenuManager.BattleSceneName);
    }
}
