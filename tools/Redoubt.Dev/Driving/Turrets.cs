namespace Redoubt.Dev;

/// <summary>Puts turrets on the board for nothing, to set a scene for a shot, a measurement or a test.</summary>
public static class Turrets
{
    public static TurretCell Build(string kind, EmptyCell cell, int level = 0, bool isPlayer1 = true)
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        menu.Cell = cell;
        var turret = menu.CreateTurret(TurretsListSO.Instance.GetTurretByName(kind).Required(), true, null, isPlayer1).Required();
        for (var i = 0; i < level; i++) turret.upgrade.Upgrade();
        return turret;
    }

    public static EmptyCell FreeCellNear(Vector2 position) =>
        EmptyCell.AvailableEmpties.MinBy(cell => Vector2.Distance(cell.Owner.Position, position)).Required();
}
