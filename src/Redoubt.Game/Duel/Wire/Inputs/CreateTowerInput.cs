namespace Redoubt.Game;

/// <summary>Builds a turret on a free cell.</summary>
public sealed class CreateTowerInput() : CellInput(OpCodeInput.CreateTower)
{
    public byte towerType { get; set; }

    public override void Exe()
    {
        if (Named(NetcodeManager.Instance.Required().turretsData, towerType, "turret type") is not { } turret) return;
        if (EmptyCell.AvailableEmpties.Find(cell => (cell.x, cell.y) == Place && !cell.IsCovered) is not { } site)
        {
            Log.Info($"couldn't find {Place.X},{Place.Y}");
            return;
        }

        BorrowedMenus.Build(turret, site, dontSave: true, isPlayer1);
        var level = LevelManager.Instance.Required();
        if (isPlayer1) level.UpdateMoney(-turret.Price);
        else level.Money2 -= turret.Price;
    }

    protected override void WriteAction(WireWriter writer)
    {
        writer.WriteByte(towerType);
        base.WriteAction(writer);
    }

    protected override void ReadAction(ref WireReader reader)
    {
        towerType = reader.ReadByte();
        base.ReadAction(ref reader);
    }
}
