namespace Redoubt.Game;

/// <summary>The duel rating: a victory raises it, a defeat or leaving lowers it, and each change is reported.</summary>
public static class DuelRating
{
    extension(GameStateManager)
    {
        /// <param name="val">Positive for a victory, negative for a defeat; 0 only marks the player as no longer new.</param>
        /// <param name="isExit">The duel was lost by leaving it.</param>
        public static void addToMMR(int val, bool isExit = false)
        {
            var duel = GameStateManager.State.Duel.Required();
            duel.isFirstTime = false;
            duel.mmr = Math.Max(duel.mmr + val, 0);
            GameStateManager.Save();
            if (val == 0) return;

            if (val > 0) LogManager.WinDuel(LogManager.WaveIndex, duel.mmr);
            else LogManager.LoseDuel(LogManager.WaveIndex, duel.mmr, isExit);
            if (AI.Instance is { } opponent) LogManager.DuelPlayStyle(opponent.dmgEnemySide, opponent.dmgMySide);
        }
    }
}
