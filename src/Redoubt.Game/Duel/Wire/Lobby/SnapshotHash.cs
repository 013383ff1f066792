namespace Redoubt.Game;

/// <summary>Digests of both sides of a snapshot. The protocol reserves it; no client sends it.</summary>
public sealed class SnapshotHash() : NetworkLobby(OpCodeLobby.SnapshotHash)
{
    public byte[] hash1 { get; set; } = [];

    public byte[] hash2 { get; set; } = [];

    public short snapshotIndex { get; set; }

    public override void Serialize(WireWriter writer)
    {
        base.Serialize(writer);
        writer.WriteBlock(hash1);
        writer.WriteBlock(hash2);
        writer.WriteShort(snapshotIndex);
    }

    public override void Deserialize(ref WireReader reader)
    {
        hash1 = reader.ReadBlock().ToArray();
        hash2 = reader.ReadBlock().ToArray();
        snapshotIndex = reader.ReadShort();
    }
}
