namespace Redoubt.Game;

/// <summary>The messages that turn the player back on the way to a duel.</summary>
internal static class DuelNotices
{
    /// <summary>Tells the player when there is no connection.</summary>
    public static bool CheckConnection(Template<BasicDialog> dialog)
    {
        if (Outside.Reachability.IsReachable) return true;
        Show(dialog, "MULTIPLAYER_CHECK_CONNECTIVITY");
        return false;
    }

    public static void Show(Template<BasicDialog> dialog, string key) =>
        dialog.Instantiate().Show(TextLocalizer.GetStringFromMainTable(key), static () => { });
}
