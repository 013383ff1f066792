/*
 * Carries a snapshot index from the server and, when executed, hands it to Tickmanager to roll the
 * battle back.
 */
namespace Redoubt.Game;

/// <summary>The server reports that the two battles have drifted apart.</summary>
public sealed class Desync() : NetworkLobby(OpCodeLobby.Desync)
{
    public int snapshotIndex { get; set; }

    public override void Serialize(WireWriter writer)
    {
        // The base part is written first, so the index follows it in the message.
        base.Serialize(writer);
        writer.WriteInt(snapshotIndex);
    }

    public override void Deserialize(ref WireReader reader) => snapshotIndex = reader.ReadInt();

    public override void Exe()
    {
        Log.Info("desync");
        Tickmanager.RollBack((uint)snapshotIndex);
    }
}
