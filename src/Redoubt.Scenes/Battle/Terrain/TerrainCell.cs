namespace Redoubt.Scenes;

/// <summary>A cell by the world coordinates of its centre, y up. It may lie outside the map.</summary>
internal readonly record struct TerrainCell(int X, int Y)
{
    public Vector2 Center => new(X, Y);

    /// <summary>True for every other cell, as on a chessboard. Broad soft shading needs no more than those.</summary>
    public bool IsAlternate => (X + Y) % 2 == 0;

    /// <summary>This cell and the eight around it.</summary>
    public IEnumerable<TerrainCell> Neighbourhood => Moved(-1, -1).Block(3, 3);

    public TerrainCell Moved(int right, int up) => new(X + right, Y + up);

    /// <summary>The bottom left cell of the block that holds this one, when the world is tiled with blocks of a size.</summary>
    public TerrainCell BlockOrigin(int width, int height) => new(X - Modulo(X, width), Y - Modulo(Y, height));

    /// <summary>The cells of a block whose bottom left cell is this one.</summary>
    public IEnumerable<TerrainCell> Block(int width, int height)
    {
        for (var up = 0; up < height; up++)
            for (var right = 0; right < width; right++)
                yield return Moved(right, up);
    }

    public Vector2 BlockCenter(int width, int height) => Center + new Vector2(width - 1, height - 1) / 2;

    /// <summary>The remainder, which is never negative.</summary>
    public static int Modulo(int value, int divisor) => (value % divisor + divisor) % divisor;
}
