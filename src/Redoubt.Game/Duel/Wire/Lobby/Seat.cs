namespace Redoubt.Game;

/// <summary>
/// Which of the two paired players the client is, sent before the two are introduced. Whatever both sides do at one tick is
/// done in the order of their seats, so that both clients come to the same battle. A client that does not know the message
/// skips it.
/// </summary>
public sealed class Seat() : NetworkLobby(OpCodeLobby.Seat)
{
    /// <summary>0 for the first player, 1 for the second.</summary>
    public byte seat { get; set; }

    public override void Serialize(WireWriter writer)
    {
        base.Serialize(writer);
        writer.WriteByte(seat);
    }

    public override void Deserialize(ref WireReader reader) => seat = reader.ReadByte();

    public override void Exe() => NetcodeManager.Instance.Required().TakeSeat(isFirst: seat == 0);
}
