namespace Redoubt.Game;

/// <summary>
/// Empties the registries of cells and obstacles as a battle starts and ends. It must come before them in its scene.
/// </summary>
public sealed class CellRegistries : Component
{
    protected override void WhenCreated() => Clear();

    protected override void WhenDestroyed() => Clear();

    private static void Clear()
    {
        EmptyCell.AllEmpties.Clear();
        EmptyCell.DisabledEmpties.Clear();
        PathCell.AvailablePaths.Clear();
        ObstacleDamageable.allObstacles.Clear();
        ObstacleDamageable.changed.Clear();
        ObstacleDamageable.disabled.Clear();
    }
}
