namespace Redoubt.Scenes;

/// <summary>What grows and stands on the ground: small detail, the map's scenery cells and the country around the map.</summary>
/// <param name="isTaken">Whether road or water covers a cell.</param>
internal sealed class SceneryLayer(TerrainMap map, TerrainDice dice, Func<TerrainCell, bool> isTaken)
{
    private const int FeatureWidth = 4, FeatureHeight = 3, LandmarkSide = 2;
    private const int Features = 3, Landmarks = 3, Groves = 6, Props = 4, Details = 8;
    private const float FeatureOdds = 0.36f, LandmarkOdds = 0.13f, PropOdds = 0.13f, MapGroveOdds = 0.8f;
    private const float DetailOdds = 0.7f;
    private const float GroveFloorScale = 1.25f;

    /// <summary>Woods stand where a noise that changes over this many cells rises above the threshold.</summary>
    private const int WoodSpan = 3;
    private const float WoodThreshold = 0.47f;

    /// <summary>Paints what lies flat, under water and roads.</summary>
    public void PaintUndergrowth(TerrainCanvas canvas)
    {
        foreach (var cell in canvas.Cells.Where(cell => !isTaken(cell) && !InFeature(cell) && !InLandmark(cell)))
        {
            if (!HasGrove(cell)) PaintDetail(canvas, cell);
            else if (cell.IsAlternate) canvas.Place("grove-floor", cell.Center, GroveFloorScale);
        }
    }

    public void PaintStanding(TerrainCanvas canvas)
    {
        foreach (var cell in canvas.Cells.Where(IsWild))
        {
            if (InFeature(cell)) PaintBlock(canvas, cell, "feature", Features, FeatureWidth, FeatureHeight);
            else if (InLandmark(cell)) PaintBlock(canvas, cell, "landmark", Landmarks, LandmarkSide, LandmarkSide);
            else if (HasGrove(cell)) PaintScattered(canvas, cell, "grove", Groves);
            else if (map[cell] == Tiles.Scenery || dice.Chance(cell, "has prop", PropOdds))
                PaintScattered(canvas, cell, "scenery", Props);
        }
    }

    private void PaintDetail(TerrainCanvas canvas, TerrainCell cell)
    {
        var isOpen = IsWild(cell) || map[cell] == Tiles.Bare;
        if (!isOpen || !dice.Chance(cell, "has detail", DetailOdds)) return;
        var center = cell.Center + dice.Offset(cell, "detail", 0.3f);
        canvas.Place(dice.Variant(cell, "detail", Details), center, dice.Between(cell, "detail size", 0.85f, 1.25f));
    }

    /// <summary>The drawings take turns from block to block, so that two alike never stand side by side.</summary>
    private void PaintBlock(TerrainCanvas canvas, TerrainCell cell, string name, int variants, int width, int height)
    {
        if (cell.BlockOrigin(width, height) != cell) return;
        var turn = cell.X / width + cell.Y / height + (int)dice.Between(default, name, 0, variants);
        canvas.Place($"{name}-{1 + TerrainCell.Modulo(turn, variants)}", cell.BlockCenter(width, height));
    }

    /// <summary>Beside a plot, road or shore a piece keeps to its cell; elsewhere it strays, hiding the grid.</summary>
    private void PaintScattered(TerrainCanvas canvas, TerrainCell cell, string name, int variants)
    {
        var (stray, largest) = cell.Neighbourhood.All(IsWild) ? (0.26f, 1.35f) : (0.12f, 1.08f);
        var center = cell.Center + dice.Offset(cell, "stray", stray);
        canvas.Place(dice.Variant(cell, name, variants), center, dice.Between(cell, "growth", 0.92f, largest));
    }

    private bool IsWild(TerrainCell cell) => map[cell] is Tiles.Scenery or Tiles.Outskirts && !isTaken(cell);

    private bool HasGrove(TerrainCell cell) => map[cell] switch
    {
        Tiles.Scenery => dice.Chance(cell, "has grove", MapGroveOdds),
        Tiles.Outskirts => dice.Noise(cell, "woods", WoodSpan) > WoodThreshold,
        _ => false,
    };

    private bool InFeature(TerrainCell cell)
    {
        var origin = cell.BlockOrigin(FeatureWidth, FeatureHeight);
        return dice.Chance(origin, "has feature", FeatureOdds) && origin.Block(FeatureWidth, FeatureHeight).All(IsWild);
    }

    private bool InLandmark(TerrainCell cell)
    {
        var origin = cell.BlockOrigin(LandmarkSide, LandmarkSide);
        return dice.Chance(origin, "has landmark", LandmarkOdds)
            && origin.Block(LandmarkSide, LandmarkSide).All(part => IsWild(part) && !InFeature(part));
    }
}
