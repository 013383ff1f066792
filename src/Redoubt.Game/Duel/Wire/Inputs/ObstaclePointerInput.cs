namespace Redoubt.Game;

/// <summary>Marks an obstacle for the sender's guns, or takes the mark off it.</summary>
public sealed class ObstaclePointerInput() : CellInput(OpCodeInput.ObstaclePointer)
{
    public override void Exe() => ObstacleCell.AvailableObstacles.Find(cell => (cell.x, cell.y) == Place)?.Act(isPlayer1);
}
