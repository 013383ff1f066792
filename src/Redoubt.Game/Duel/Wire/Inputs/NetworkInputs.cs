namespace Redoubt.Game;

/// <summary>One action of a player, stamped with the tick at which both clients execute it.</summary>
public abstract class NetworkInputs(OpCodeInput code) : NetworkMessage
{
    public OpCodeInput opCode { get; } = code;

    public uint frame { get; set; }

    /// <summary>It is the local player's own. This does not travel: whatever is read from the wire is the opponent's.</summary>
    public bool isPlayer1 { get; set; }

    /// <summary>It was made, not refused, the last time that its tick ran.</summary>
    public bool IsDone { get; private set; }

    /// <summary>It is in the snapshots' record of inputs.</summary>
    internal bool IsRecorded { get; set; }

    /// <summary>When it was put among the inputs of its tick, so that each side's keep the order they were made in.</summary>
    internal long placing { get; set; }

    /// <summary>What the move will take from its side's money when it is made.</summary>
    internal virtual int Cost => 0;

    /// <summary>Every input is queued; whether it still fits the board is only known at its tick.</summary>
    public virtual bool IsValid() => true;

    /// <summary>
    /// Makes the move if the side's own menus would have let it, and logs it otherwise. A replay makes it again on the
    /// battle and the money that the restore put back, so it is judged and paid as the first time.
    /// </summary>
    public sealed override void Exe()
    {
        var refusal = Apply();
        IsDone = refusal is null;
        if (refusal is not null) Ignore(refusal);
    }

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

    /// <summary>Makes the move, unless the rules refuse it.</summary>
    /// <returns>Why the move was refused, or null when it was made.</returns>
    protected abstract string? Apply();

    protected abstract void WriteAction(WireWriter writer);

    protected abstract void ReadAction(ref WireReader reader);

    /// <summary>Takes a cost from the side's money, or pays it a refund when negative.</summary>
    protected void Charge(int cost) => LevelManager.Instance.Required().UpdateMoneyOf(isPlayer1, -cost);

    /// <summary>The entry that an index from the wire names, or null when it names none.</summary>
    protected static T? At<T>(IReadOnlyList<T> list, byte index) where T : class => index < list.Count ? list[index] : null;

    private void Ignore(string reason) =>
        Log.Warning($"Ignored the {opCode} input of tick {frame} from {(isPlayer1 ? "the player" : "the opponent")}: {reason}");
}
