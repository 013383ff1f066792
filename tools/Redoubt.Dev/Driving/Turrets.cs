namespace Redoubt.Dev;

/// <summary>Builds and sells turrets without the menus, to set a scene for a shot, a measurement or a test.</summary>
public static class Turrets
{
    public static TurretCell Build(string kind, EmptyCell cell, int level = 0, bool isPlayer1 = true, bool paid = false)
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        menu.Cell = cell;
        var record = TurretsListSO.Instance.GetTurretByName(kind).Required();
        var turret = menu.CreateTurret(record, dontSave: !paid, null, isPlayer1).Required();
        for (var i = 0; i < level; i++) turret.upgrade.Upgrade();
        return turret;
    }

    /// <param name="turret">Any component of the player's turret.</param>
    public static void Sell(Component turret)
    {
        var menu = TurretCellContextMenu.Instance.Required();
        menu.Cell = turret.Owner.Require<BaseTurretUpgrade>();
        menu.RemoveTurret(true);
    }

    public static EmptyCell FreeCellNear(Vector2 position) =>
        EmptyCell.AvailableEmpties.MinBy(cell => Vector2.Distance(cell.Owner.Position, position)).Required();
}
