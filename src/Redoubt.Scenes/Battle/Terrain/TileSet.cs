namespace Redoubt.Scenes;

/// <summary>
/// Tiles that are turned to fit their neighbours. A pattern has four bits, one for each side or corner in anticlockwise
/// order, so a quarter turn moves every bit up by one.
/// </summary>
internal sealed class TileSet(params TileSet.Tile[] tiles)
{
    /// <summary>A sprite, the pattern it is drawn in, and how many numbered drawings of it there are.</summary>
    public sealed record Tile(string Name, int Pattern, int Variants = 1);

    /// <summary>Asks for every tile, so that a land which lacks one is noticed before a new map happens to need it.</summary>
    public void Load(TerrainCanvas canvas)
    {
        foreach (var tile in tiles) canvas.Art(tile.Variants > 1 ? $"{tile.Name}-1" : tile.Name);
    }

    public void Place(TerrainCanvas canvas, TerrainDice dice, TerrainCell cell, Vector2 center, int pattern)
    {
        foreach (var tile in tiles)
        {
            for (var turns = 0; turns < 4; turns++)
            {
                if (((tile.Pattern << turns | tile.Pattern >> (4 - turns)) & 0b1111) != pattern) continue;
                canvas.Place(tile.Variants > 1 ? dice.Variant(cell, tile.Name, tile.Variants) : tile.Name, center, 1, turns);
                return;
            }
        }
    }
}
