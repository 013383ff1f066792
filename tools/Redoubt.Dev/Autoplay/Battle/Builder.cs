namespace Redoubt.Dev;

/// <summary>Carries the planner's projects out through the cell menus.</summary>
internal sealed class Builder(Hand hand, Planner planner)
{
    /// <summary>How long it saves up for a project before it thinks again.</summary>
    private const int ResolveTicks = 3 * Utilities.secToFrame;

    private Project? project;
    private uint thinksAgainAt;

    private static int Money => LevelManager.Instance.Required().Config.Money;

    public bool Act()
    {
        if (!planner.CanAffordAnything) return false;
        if (Tickmanager.frame >= thinksAgainAt) (project, thinksAgainAt) = (planner.Choose(), Tickmanager.frame + ResolveTicks);
        if (project is not { } due || due.MoneyToStart > Money) return false;
        (project, thinksAgainAt) = (null, 0);
        return CarryOut(due);
    }

    public bool Build(EmptyCell site, TurretSO kind) =>
        Choose(site, EmptyCellContextMenu.Instance.Required()._buttons.First(button => button.Turret == kind).Owner);

    private bool CarryOut(Project due)
    {
        var menu = TurretCellContextMenu.Instance.Required();
        if (due.Standing is not { } standing) return Build(due.Site, due.Goal.Kind);
        if (!due.NeedsSale) return Choose(standing, menu.myUpgradeButtonRect);
        return Choose(standing, menu.SellButoon.Owner) && Build(due.Site, due.Goal.Kind);
    }

    /// <summary>Opens a cell's menu and taps one of its buttons.</summary>
    private bool Choose(BaseCell cell, SceneObject button) => hand.Tap(cell.Owner) && hand.Tap(button);
}
