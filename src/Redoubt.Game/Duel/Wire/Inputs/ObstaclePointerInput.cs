namespace Redoubt.Game;

/// <summary>Marks an obstacle for the sender's guns, or takes the mark off it.</summary>
public sealed class ObstaclePointerInput() : CellInput(OpCodeInput.ObstaclePointer)
{
    protected override string? Apply()
    {
        if (ObstacleCell.AvailableObstacles.Find(cell => (cell.x, cell.y) == Place) is not { } obstacle)
            return $"there is no obstacle at {Place.X},{Place.Y}";
        if (MoveRules.WhyNotMark(obstacle, isPlayer1) is { } refusal) return refusal;
        obstacle.Act(isPlayer1);
        return null;
    }
}
