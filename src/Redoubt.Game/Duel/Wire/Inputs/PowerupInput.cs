namespace Redoubt.Game;

/// <summary>Places a power-up on a road cell.</summary>
public sealed class PowerupInput() : CellInput(OpCodeInput.Powerup)
{
    public byte powerupType { get; set; }

    public override void Exe()
    {
        if (Named(NetcodeManager.Instance.Required().powerupData, powerupType, "power-up type") is not { } powerUp) return;
        if (PathCell.AvailablePaths.Find(cell => (cell.x, cell.y) == Place) is { } road)
            BorrowedMenus.PlacePowerUp(powerUp, road, isPlayer1);
    }

    protected override void WriteAction(WireWriter writer)
    {
        writer.WriteByte(powerupType);
        base.WriteAction(writer);
    }

    protected override void ReadAction(ref WireReader reader)
    {
        powerupType = reader.ReadByte();
        base.ReadAction(ref reader);
    }
}
