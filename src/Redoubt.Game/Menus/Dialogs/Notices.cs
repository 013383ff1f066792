namespace Redoubt.Game;

/// <summary>The messages that a <see cref="BasicDialog"/> is opened for.</summary>
internal static class Notices
{
    /// <summary>Completed levels of the first season.</summary>
    public const int LevelsBeforeContests = 10;

    /// <summary>Whether the player has come far enough for events and duels.</summary>
    public static bool ContestsAreOpen => GameStateManager.State.Seasons[0].LevelStars.Count >= LevelsBeforeContests;

    /// <summary>What a button that leads to an event or a duel says while they are locked.</summary>
    public static string ContestsLockedText =>
        TextLocalizer.GetStringFromMainTable("MENU_CONTESTS_LOCKED", LevelsBeforeContests);

    extension(Template<BasicDialog> dialog)
    {
        /// <param name="key">Of the main string table.</param>
        public void Tell(string key, Action? confirmed = null) =>
            dialog.Instantiate().Show(() => TextLocalizer.GetStringFromMainTable(key), confirmed);

        /// <summary>Whether the player has come far enough for events and duels; if not, says so.</summary>
        public bool CheckProgress() => dialog.Check(ContestsAreOpen, "EVENT_ENTER_ERROR");

        /// <summary>Whether there is a connection; if not, says so.</summary>
        public bool CheckConnection() => dialog.Check(Outside.Reachability.IsReachable, "MULTIPLAYER_CHECK_CONNECTIVITY");

        private bool Check(bool holds, string complaintKey)
        {
            if (!holds) dialog.Tell(complaintKey);
            return holds;
        }
    }
}
