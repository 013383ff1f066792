namespace Redoubt.Game;

/// <summary>Stops all of the player's enemies for a while. The whole road lights up, and any of its cells confirms.</summary>
public sealed class FreezeExtraPowerPrefab : ExtraPowerPrefabBase
{
    private List<PathCell> _pathCells = [];

    public required Template<CellFreezeExtraPowerPrefab> _cellFreezePrefab { get; init; }

    public override void Init(ExtraPowerUIItem info)
    {
        base.Init(info);
        _pathCells = OwnPathCells();
        foreach (var cell in _pathCells)
        {
            AddPointer(cell.Owner).HideSniper();
            cell.SpriteRenderer?.Material = GameManager.Instance.SolidColorMaterial;
        }
    }

    public override void Act(SceneObject target)
    {
        ResetPathColor();
        _cellFreezePrefab.Instantiate().Init(Record);
        base.Act(target);
    }

    public override void DisableActiveExtraPower()
    {
        ResetPathColor();
        base.DisableActiveExtraPower();
    }

    private void ResetPathColor()
    {
        foreach (var cell in _pathCells)
        {
            if (cell.SpriteRenderer is { } road)
                (road.Material, road.Color) = (GameManager.Instance.DefaultMaterial, Color.White);
        }
    }
}
