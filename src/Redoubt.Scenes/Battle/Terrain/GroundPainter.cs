namespace Redoubt.Scenes;

/// <summary>Paints everything on a battlefield that never changes into one picture.</summary>
public static class GroundPainter
{
    /// <param name="land">The art folder, such as "farmland".</param>
    /// <param name="rows">The level's map, top to bottom.</param>
    /// <param name="roads">The corners of each ground path.</param>
    /// <param name="area">The world rectangle that the picture covers; what lies outside the map is filled with scenery.</param>
    /// <param name="seed">The same seed dresses each cell the same way, whatever the area.</param>
    public static BakedSprite Paint(
        string land, IReadOnlyList<string> rows, IReadOnlyList<IReadOnlyList<(int Column, int Row)>> roads, Rect area, int seed)
    {
        var map = new TerrainMap(rows);
        var dice = new TerrainDice(seed);
        var canvas = new TerrainCanvas(land, area);
        var network = new RoadNetwork(map, roads);
        var water = new WaterLayer(map, dice);
        var soil = new SoilLayer(dice);
        var scenery = new SceneryLayer(map, dice, cell => water.Covers(cell) || network.Covers(cell));

        soil.Paint(canvas);
        scenery.PaintUndergrowth(canvas);
        water.Paint(canvas);
        new RoadLayer(map, network, water, dice).Paint(canvas);
        scenery.PaintStanding(canvas);
        foreach (var cell in canvas.Cells.Where(cell => Tiles.IsBuildable(map[cell]))) canvas.Place("plot", cell.Center);
        return canvas.Bake();
    }
}
