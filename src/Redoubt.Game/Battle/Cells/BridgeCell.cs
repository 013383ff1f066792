/*
 * Listens to the waypoint events of both enemy lists and switches an enemy's render layer at the
 * entry and exit points of a crossing. Both handlers share LayerFor, and a null from it leaves the
 * layer as it is.
 */
namespace Redoubt.Game;

/// <summary>Draws enemies above an overpass while they cross it.</summary>
public sealed class BridgeCell : Component
{
    public required Crossing[] _Path;

    public void ChangeLayer(int enemyIndex)
    {
        if (LayerFor(EnemyECS.enemyList[enemyIndex]) is { } layer) EnemyRenderManager.Instance?.ChangeLayer(enemyIndex, layer);
    }

    public void ChangeLayer2(int enemyIndex)
    {
        if (LayerFor(EnemyECS.enemyList2[enemyIndex]) is { } layer) EnemyRenderManager.Instance?.ChangeLayer2(enemyIndex, layer);
    }

    protected override void WhenEnabled()
    {
        EnemyECS.OnWaypointChanged += ChangeLayer;
        EnemyECS.OnWaypointChanged2 += ChangeLayer2;
    }

    protected override void WhenDisabled()
    {
        EnemyECS.OnWaypointChanged -= ChangeLayer;
        EnemyECS.OnWaypointChanged2 -= ChangeLayer2;
    }

    private Layer? LayerFor(EnemyVar enemy)
    {
        // Turns the point index into a count from the path's start: index 12 on a path that starts
        // at 10 gives 2, which matches an Entry of 2.
        var reached = enemy.pointIndex - EnemyECS.GetPointIndex(enemy.wayPointIndex);
        foreach (var crossing in _Path)
        {
            if (crossing.PathId != Waypoint.GetPathIndex(enemy.wayPointIndex)) continue;
            return reached == crossing.Entry ? Layers.EnemyBridge : reached == crossing.Exit ? Layers.Enemy : null;
        }

        return null;
    }

    /// <summary>The points of a path, counted from its start, between which it runs over the bridge.</summary>
    public readonly record struct Crossing(int PathId, int Entry, int Exit);
}
