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
            Light(cell, isLit: true);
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
        foreach (var cell in _pathCells) Light(cell, isLit: false);
    }

    /// <summary>The road is baked into the ground, so what lights up is the cell's own light, drawn over it in one colour.</summary>
    private static void Light(PathCell cell, bool isLit)
    {
        if (cell.SpriteRenderer is not { } light) return;
        light.Material = isLit ? GameManager.Instance.SolidColorMaterial : GameManager.Instance.DefaultMaterial;
        light.Owner.Active = isLit;
    }
}
