namespace Redoubt.Scenes;

/// <summary>Lakes and rivers. Each tile sits where four cells meet, which rounds the shore of any shape.</summary>
internal sealed class WaterLayer(TerrainMap map, TerrainDice dice)
{
    private const int SouthEast = 1, NorthEast = 2, NorthWest = 4, SouthWest = 8;
    private const float RippleOdds = 0.36f, FloatOdds = 0.12f;

    /// <summary>In cells: how far a river swings to the side once it has left the map, and over what length.</summary>
    private const float MeanderWidth = 1.6f, MeanderLength = 14;

    private readonly TileSet shores = new(
        new("water-corner", SouthEast),
        new("water-edge", SouthEast | SouthWest, Variants: 3),
        new("water-inlet", SouthEast | SouthWest | NorthEast),
        new("water-open", SouthEast | SouthWest | NorthEast | NorthWest));

    /// <summary>Beyond the border the water winds on; looking one step back as well keeps a narrow river in one piece.</summary>
    public bool Covers(TerrainCell cell) => IsWet(Source(cell, stepsBack: 0)) || IsWet(Source(cell, stepsBack: 1));

    public void Paint(TerrainCanvas canvas)
    {
        foreach (var cell in canvas.Cells) PaintShore(canvas, cell);
        foreach (var cell in canvas.Cells.Where(cell => cell.IsAlternate && cell.Neighbourhood.All(Covers)))
            canvas.Place("water-depth", cell.Center, dice.Between(cell, "depth", 1.25f, 1.45f));

        foreach (var cell in canvas.Cells.Where(Covers))
        {
            var roll = dice.Roll(cell, "surface");
            if (roll >= RippleOdds + FloatOdds) continue;
            canvas.Place(roll < FloatOdds ? "water-float" : "water-ripple", cell.Center + dice.Offset(cell, "surface", 0.13f));
        }
    }

    private void PaintShore(TerrainCanvas canvas, TerrainCell cell)
    {
        int Wet(int right, int up, int corner) => Covers(cell.Moved(right, up)) ? corner : 0;
        void Place(int corners) => shores.Place(canvas, dice, cell, cell.BlockCenter(2, 2), corners);

        var wet = Wet(0, 0, SouthWest) | Wet(1, 0, SouthEast) | Wet(1, 1, NorthEast) | Wet(0, 1, NorthWest);
        if (wet is (SouthWest | NorthEast) or (SouthEast | NorthWest))
        {
            Place(wet & (SouthWest | SouthEast));
            Place(wet & (NorthWest | NorthEast));
        }
        else
        {
            Place(wet);
        }
    }

    private bool IsWet(TerrainCell cell) => map[cell] is Tiles.Water or Tiles.Bridge;

    private TerrainCell Source(TerrainCell cell, int stepsBack)
    {
        var nearest = map.Nearest(cell);
        return map.Nearest(cell.Moved(Swing(cell.Y - nearest.Y, stepsBack), Swing(cell.X - nearest.X, stepsBack)));
    }

    private static int Swing(int beyond, int stepsBack)
    {
        var distance = Math.Max(0, Math.Abs(beyond) - 1 - stepsBack);
        return Math.Sign(beyond) * (int)MathF.Round(MeanderWidth * MathF.Sin(distance * MathF.Tau / MeanderLength));
    }
}
