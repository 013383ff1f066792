namespace Redoubt.Game;

/// <summary>
/// A place for the free cells that a level begins with. The battle itself goes by <see cref="EmptyCell.AllEmpties"/>.
/// </summary>
public static class EmptyCellManager
{
    public static List<EmptyCell> beginingEmpites { get; private set; } = [];
}
