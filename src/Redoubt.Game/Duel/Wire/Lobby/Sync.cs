namespace Redoubt.Game;

/// <summary>The server's pacing: the tick a client must reach by the next sync.</summary>
public sealed class Sync() : NetworkLobby(OpCodeLobby.Sync)
{
    public int futureFrame { get; set; }

    public override void Serialize(WireWriter writer)
    {
        base.Serialize(writer);
        writer.WriteInt(futureFrame);
    }

    public override void Deserialize(ref WireReader reader) => futureFrame = reader.ReadInt();

    public override void Exe() => NetcodeManager.Instance.Required().PaceTowards(futureFrame);
}
