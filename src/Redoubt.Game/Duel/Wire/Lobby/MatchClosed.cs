namespace Redoubt.Game;

/// <summary>The server has ended the match.</summary>
public sealed class MatchClosed() : NetworkLobby(OpCodeLobby.MatchClosed)
{
    public override void Exe()
    {
        Log.Info("Match Closed");
        NetcodeManager.Instance?.CloseMatch();
    }
}
