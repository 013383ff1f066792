namespace Redoubt.Scenes;

/// <summary>A level's map characters, looked up by world cell.</summary>
internal sealed class TerrainMap(IReadOnlyList<string> rows)
{
    private readonly int width = rows[0].Length;
    private readonly int height = rows.Count;
    private readonly Vector2 topLeft = new LevelMap(rows).ToWorld(Vector2.Zero);

    private int Left => (int)topLeft.X;
    private int Top => (int)topLeft.Y;

    public char this[TerrainCell cell] => Nearest(cell) == cell ? rows[Top - cell.Y][cell.X - Left] : Tiles.Outskirts;

    public TerrainCell CellAt((int Column, int Row) point) => new(Left + point.Column, Top - point.Row);

    /// <summary>The cell itself when it is on the map, otherwise the closest one on the border.</summary>
    public TerrainCell Nearest(TerrainCell cell) =>
        new(Math.Clamp(cell.X, Left, Left + width - 1), Math.Clamp(cell.Y, Top - height + 1, Top));
}
