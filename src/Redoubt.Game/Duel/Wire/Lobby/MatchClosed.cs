namespace Redoubt.Game;

/// <summary>The server has ended the match.</summary>
public sealed class MatchClosed() : NetworkLobby(OpCodeLobby.MatchClosed)
{
    public override void Exe()
    {
        Log.Info("Match Closed");

        // The battle must not be won or lost while the screen fades, for by then it no longer counts as a duel.
        Tickmanager.ingame = false;
        DuelMenuManager.exit();
    }
}
