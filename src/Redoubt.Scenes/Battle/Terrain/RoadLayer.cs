using static Redoubt.Scenes.RoadNetwork;

namespace Redoubt.Scenes;

/// <summary>Roads, the plank bridges that carry them over water, and the carriers' landing pads.</summary>
internal sealed class RoadLayer(TerrainMap map, RoadNetwork network, WaterLayer water, TerrainDice dice)
{
    private readonly TileSet roads = new(
        new("road-end", South),
        new("road-straight", North | South, Variants: 3),
        new("road-bend", South | East),
        new("road-tee", North | South | East),
        new("road-cross", North | South | East | West));

    public void Paint(TerrainCanvas canvas)
    {
        roads.Load(canvas);
        var cells = canvas.Cells.Where(network.Covers).ToList();
        foreach (var cell in cells.Where(cell => !water.Covers(cell)))
        {
            // The north-south lane of an overpass is its deck, which is drawn above the enemies of the lower lane.
            var exits = map[cell] == Tiles.Overpass ? East | West : network.ExitsOf(cell);
            roads.Place(canvas, dice, cell, cell.Center, exits);
        }

        foreach (var cell in cells.Where(water.Covers)) PaintBridge(canvas, cell);
        foreach (var cell in cells.Where(cell => map[cell] == Tiles.LandingPad))
            canvas.Place(Sprites.Get("field/landing-pad"), cell.Center);
    }

    private void PaintBridge(TerrainCanvas canvas, TerrainCell cell)
    {
        var exits = network.ExitsOf(cell);
        var name = exits is (North | South) or (East | West) ? "field/bridge" : "field/bridge-platform";
        canvas.Place(Sprites.Get(name), cell.Center, quarterTurns: exits == (East | West) ? 1 : 0);
    }
}
