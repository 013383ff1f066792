/*
 * Each method notes the shared menu's Cell, points it at the target, runs the menu's own routine
 * and then settles Cell again. The menu must already exist.
 */
namespace Redoubt.Game;

/// <summary>
/// Acts on the board through the cell menus' routines, and leaves each menu on the cell the player had selected.
/// </summary>
internal static class BorrowedMenus
{
    public static TurretCell? Build(TurretSO turret, EmptyCell cell, bool dontSave, bool isPlayer1)
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        var selected = menu.Cell;
        menu.Cell = cell;
        var built = menu.CreateTurret(turret, dontSave, null, isPlayer1);
        // If the player had this very cell selected, a successful build dismisses the menu, while
        // a null result leaves it as it is.
        if (selected != cell) menu.Cell = selected;
        else if (built is not null) menu.Dismiss();
        return built;
    }

    public static void WithTurret(TurretCell turret, Action<TurretCellContextMenu> act)
    {
        var menu = TurretCellContextMenu.Instance.Required();
        var selected = menu.Cell;
        menu.Cell = turret.upgrade;
        act(menu);
        // The act may end the selected cell, so only one still running is selected again.
        menu.Cell = selected is { IsRunning: true } ? selected : null;
    }

    public static void PlacePowerUp(PowerUpSO powerUp, PathCell road, bool isPlayer1)
    {
        var menu = PowerUpContextMenu.Instance.Required();
        var selected = menu.Cell;
        menu.Cell = road;
        menu.Create(isPlayer1, powerUp);
        menu.Cell = selected;
    }
}
