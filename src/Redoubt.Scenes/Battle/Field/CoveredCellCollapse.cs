namespace Redoubt.Scenes;

/// <summary>
/// Shows the collapse of an obstacle whose free cell is already under it, which the obstacle does not do itself.
/// </summary>
internal sealed class CoveredCellCollapse(Template effect) : Component
{
    protected override void WhenEnabled() => ObstacleCell.OnDestroyed += Show;

    protected override void WhenDisabled() => ObstacleCell.OnDestroyed -= Show;

    private void Show(SceneObject obstacle)
    {
        if (obstacle == Owner && !Tickmanager.rollback) effect.InstantiateAt(Owner.Position);
    }
}
