namespace Redoubt.Game;

/// <summary>One action of a player, stamped with the tick at which both clients execute it.</summary>
public abstract class NetworkInputs(OpCodeInput code) : NetworkMessage
{
    public OpCodeInput opCode { get; } = code;

    public uint frame { get; set; }

    /// <summary>It is the local player's own. This does not travel: whatever is read from the wire is the opponent's.</summary>
    public bool isPlayer1 { get; set; }

    /// <summary>Every input is queued; whether it still fits the board is only known at its tick.</summary>
    public virtual bool IsValid() => true;

    public sealed override void Serialize(WireWriter writer)
    {
        writer.WriteByte((byte)Channel.Input);
        writer.WriteByte((byte)opCode);
        writer.WriteUInt(frame);
        WriteAction(writer);
    }

    public sealed override void Deserialize(ref WireReader reader)
    {
        isPlayer1 = false;
        frame = reader.ReadUInt();
        ReadAction(ref reader);
    }

    internal static NetworkInputs? Create(OpCodeInput opCode) => opCode switch
    {
        OpCodeInput.CreateTower => new CreateTowerInput(),
        OpCodeInput.UpgradeTower => new UpgradeTowerInput(),
        OpCodeInput.DeleteTower => new DeleteTowerInput(),
        OpCodeInput.ObstaclePointer => new ObstaclePointerInput(),
        OpCodeInput.Powerup => new PowerupInput(),
        _ => null,
    };

    protected abstract void WriteAction(WireWriter writer);

    protected abstract void ReadAction(ref WireReader reader);

    protected void Ignore(string reason) => Log.Warning($"Ignored the {opCode} input of tick {frame}: {reason}");

    /// <summary>The entry that an index from the wire names, or null when it names none.</summary>
    protected T? Named<T>(IReadOnlyList<T> list, byte index, string what) where T : class
    {
        if (index < list.Count) return list[index];
        Ignore($"there is no {what} {index}");
        return null;
    }
}
