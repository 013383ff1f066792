/*
 * Marks the road cells open to the player and starts a fire at the chosen one, before the base
 * spends the unit and locks the bar.
 */
namespace Redoubt.Game;

/// <summary>Sets a road cell alight.</summary>
public sealed class FireExtraPowerPrefab : ExtraPowerPrefabBase
{
    public required Template<CellFireExtraPowerPrefab> _cellFirePrefab { get; init; }

    public override void Init(ExtraPowerUIItem info)
    {
        base.Init(info);
        var _pathCells = OwnPathCells();
        foreach (var cell in _pathCells) AddPointer(cell.Owner);
    }

    public override void Act(SceneObject target)
    {
        _cellFirePrefab.Instantiate().Init(target.Position, Record);
        base.Act(target);
    }
}
