/*
 * Writes the header shared by lobby messages and maps a received op code to a blank message, whose
 * body NetworkMessage.Read then fills through Deserialize.
 */
namespace Redoubt.Game;

/// <summary>A message that sets up, paces or ends a match.</summary>
public abstract class NetworkLobby(OpCodeLobby code) : NetworkMessage
{
    public OpCodeLobby opCode { get; } = code;

    public override void Serialize(WireWriter writer)
    {
        writer.WriteByte((byte)Channel.Lobby);
        writer.WriteByte((byte)opCode);
    }

    /// <summary>
    /// An op code outside the list gives null, which Read returns as an unknown message.
    /// </summary>
    internal static NetworkLobby? Create(OpCodeLobby opCode) => opCode switch
    {
        OpCodeLobby.BothConnected => new BothConnected(),
        OpCodeLobby.SceneLoaded => new SceneLoaded(),
        OpCodeLobby.Sync => new Sync(),
        OpCodeLobby.SnapshotHash => new SnapshotHash(),
        OpCodeLobby.MatchClosed => new MatchClosed(),
        OpCodeLobby.Desync => new Desync(),
        OpCodeLobby.Seat => new Seat(),
        _ => null,
    };
}
