/*
 * Carries a turret purchase as a type index and a cell. At its tick, Apply resolves both and asks
 * MoveRules before it builds and charges, so a refused move costs nothing.
 */
namespace Redoubt.Game;

/// <summary>Builds a turret on a free cell.</summary>
public sealed class CreateTowerInput() : CellInput(OpCodeInput.CreateTower)
{
    public byte towerType { get; set; }

    /// <summary>
    /// An index outside the turret list costs 0 here, and Apply refuses it.
    /// </summary>
    internal override int Cost => At(NetcodeManager.Instance.Required().turretsData, towerType)?.Price ?? 0;

    protected override string? Apply()
    {
        if (At(NetcodeManager.Instance.Required().turretsData, towerType) is not { } turret)
            return $"there is no turret type {towerType}";
        // Place is already turned for the opponent: their 3,-2 is looked up here as -3,2.
        if (EmptyCell.AvailableEmpties.Find(cell => (cell.x, cell.y) == Place) is not { } site)
            return $"couldn't find {Place.X},{Place.Y}";
        if (MoveRules.WhyNotBuild(turret, site, isPlayer1) is { } refusal) return refusal;

        BorrowedMenus.Build(turret, site, dontSave: true, isPlayer1);
        Charge(turret.Price);
        return null;
    }

    protected override void WriteAction(WireWriter writer)
    {
        // The type precedes the coordinates, and ReadAction must read in that same order.
        writer.WriteByte(towerType);
        base.WriteAction(writer);
    }

    protected override void ReadAction(ref WireReader reader)
    {
        towerType = reader.ReadByte();
        base.ReadAction(ref reader);
    }
}
