namespace Redoubt.Game;

/// <summary>
/// Each side's mark on one obstacle or enemy turret, at which all its guns in reach fire instead of at enemies.
/// </summary>
public sealed class ObstaclePointer : Component
{
    public static ObstacleCell? Cell;
    public static ObstacleCell? Cell2;
    public static bool isActive;
    public static bool isActive2;

    /// <summary>The free cell that a destroyed obstacle leaves.</summary>
    public required Template EmptyCell;

    public required SceneObject graphicParent;
    public required SceneObject graphicParent2;

    public static ObstaclePointer? Instance { get => field.OrNull(); private set; }

    public static void beforeSync()
    {
        (Cell, Cell2, isActive, isActive2) = (null, null, false, false);
        if (Instance is { } pointer) pointer.graphicParent.Active = pointer.graphicParent2.Active = false;
    }

    /// <summary>Marks a cell, or takes the mark off if it is the marked one.</summary>
    public void Open(ObstacleCell cell) => Toggle(true, cell);

    public void Open2(ObstacleCell cell) => Toggle(false, cell);

    /// <summary>Takes the mark off, if it is on this cell.</summary>
    public void Close(ObstacleCell? cell) => Unmark(true, cell);

    public void Close2(ObstacleCell? cell) => Unmark(false, cell);

    /// <summary>A gun that now reaches its side's mark joins in; one that no longer does goes back to searching.</summary>
    public void OnTurretChanged(TurretCell turret)
    {
        if (Marked(turret.isPlayer1) is { } cell) turret.DestroyObstacle(cell);
    }

    public SceneObject CreateEmptyCell(Vector2 position) => EmptyCell.InstantiateAt(position);

    protected override void WhenCreated()
    {
        Instance = this;
        beforeSync();
    }

    protected override void WhenEnabled()
    {
        TurretCell.OnTurretCreated += OnTurretChanged;
        BaseTurretUpgrade.OnTurretUpgraded += OnTurretChanged;
    }

    protected override void WhenDisabled()
    {
        TurretCell.OnTurretCreated -= OnTurretChanged;
        BaseTurretUpgrade.OnTurretUpgraded -= OnTurretChanged;
    }

    protected override void WhenDestroyed() => beforeSync();

    private static ObstacleCell? Marked(bool isPlayer1) => isPlayer1 ? isActive ? Cell : null : isActive2 ? Cell2 : null;

    private void Toggle(bool isPlayer1, ObstacleCell cell) => MoveMark(isPlayer1, Marked(isPlayer1) == cell ? null : cell);

    private void Unmark(bool isPlayer1, ObstacleCell? cell)
    {
        if (cell is not null && cell == Marked(isPlayer1)) MoveMark(isPlayer1, null);
    }

    private void MoveMark(bool isPlayer1, ObstacleCell? cell)
    {
        // Side 1 remembers its last cell after the mark has gone; side 2 does not.
        if (isPlayer1) (Cell, isActive) = (cell ?? Cell, cell is not null);
        else (Cell2, isActive2) = (cell, cell is not null);

        var graphic = isPlayer1 ? graphicParent : graphicParent2;
        graphic.Active = false;
        if (cell is not null) (graphic.Position, graphic.Active) = (cell.Owner.Position, true);

        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (turret.isPlayer1 != isPlayer1) continue;
            turret.DontDestroyObstacle();
            turret.DestroyObstacle(cell);
        }
    }
}
