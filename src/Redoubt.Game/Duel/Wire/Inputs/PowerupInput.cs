/*
 * Carries a power-up placement as a type index and a cell. Apply resolves the type, then the road
 * cell, and places the power-up only if MoveRules has no objection.
 */
namespace Redoubt.Game;

/// <summary>Places a power-up on a road cell.</summary>
public sealed class PowerupInput() : CellInput(OpCodeInput.Powerup)
{
    public byte powerupType { get; set; }

    protected override string? Apply()
    {
        // With four entries, indexes 0 to 3 resolve and 4 is refused.
        if (At(NetcodeManager.Instance.Required().powerupData, powerupType) is not { } powerUp)
            return $"there is no power-up type {powerupType}";
        if (PathCell.AvailablePaths.Find(cell => (cell.x, cell.y) == Place) is not { } road)
            return $"there is no road at {Place.X},{Place.Y}";
        if (MoveRules.WhyNotPlace(powerUp, isPlayer1) is { } refusal) return refusal;
        // No money is charged here, which agrees with the inherited Cost of 0.
        BorrowedMenus.PlacePowerUp(powerUp, road, isPlayer1);
        return null;
    }

    protected override void WriteAction(WireWriter writer)
    {
        writer.WriteByte(powerupType);
        base.WriteAction(writer);
    }

    protected override void ReadAction(ref WireReader reader)
    {
        // Read ahead of the coordinates, as WriteAction sends it.
        powerupType = reader.ReadByte();
        base.ReadAction(ref reader);
    }
}
