namespace Redoubt.Game;

/// <summary>An input that names one of its sender's turrets by its place among the standing turrets of both sides.</summary>
public abstract class TurretInput(OpCodeInput code) : NetworkInputs(code)
{
    public byte towerIndex { get; set; }

    protected sealed override string? Apply()
    {
        if (At(TurretCell.AvailableTurrets, towerIndex) is not { } turret) return $"there is no turret {towerIndex}";
        return MoveRules.WhyNotTouch(turret, isPlayer1) ?? ActOn(turret);
    }

    /// <inheritdoc cref="NetworkInputs.Apply"/>
    protected abstract string? ActOn(TurretCell turret);

    protected override void WriteAction(WireWriter writer) => writer.WriteByte(towerIndex);

    protected override void ReadAction(ref WireReader reader) => towerIndex = reader.ReadByte();
}
