namespace Redoubt.Game;

/// <summary>How many of each extra power the player owns, kept in the saved state.</summary>
public static class ExtraPowerStock
{
    extension(GameStateManager)
    {
        /// <summary>A power that has never been asked for starts with its default count. The caller saves.</summary>
        public static ExtraPowerInfo GetExtraPower(string name)
        {
            if (GameStateManager.State.ExtraPowers.GetValueOrDefault(name) is { } owned) return owned;
            var power = ExtraPowerInfoListSO.Instance.GetPowerInfoFromName(name).Required(name);
            return GameStateManager.State.ExtraPowers[name] = new ExtraPowerInfo { Count = power.DefaultCount };
        }

        /// <param name="count">Negative to use some up.</param>
        public static void AddExtraPower(string name, int count)
        {
            FirebaseManager.LogToCrashlytics("add extra power " + name);
            GameStateManager.Change(() => GameStateManager.GetExtraPower(name).Count += count);
        }
    }
}
