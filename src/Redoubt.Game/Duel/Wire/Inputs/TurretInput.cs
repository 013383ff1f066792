namespace Redoubt.Game;

/// <summary>An input that names one of its sender's turrets by its place among the standing turrets of both sides.</summary>
public abstract class TurretInput(OpCodeInput code) : NetworkInputs(code)
{
    public byte towerIndex { get; set; }

    public sealed override void Exe()
    {
        if (Named(TurretCell.AvailableTurrets, towerIndex, "turret") is not { } turret) return;
        if (turret.isPlayer1 == isPlayer1) ActOn(turret);
        else Ignore($"turret {towerIndex} belongs to the other side");
    }

    protected abstract void ActOn(TurretCell turret);

    protected override void WriteAction(WireWriter writer) => writer.WriteByte(towerIndex);

    protected override void ReadAction(ref WireReader reader) => towerIndex = reader.ReadByte();
}
