namespace Redoubt.Game;

/// <summary>
/// A level's map as a grid. A place is a column and row from the top left; the middle cell lies at the world's origin.
/// </summary>
public sealed class LevelMap(IReadOnlyList<string> rows)
{
    public int Width => rows[0].Length;

    public int Height => rows.Count;

    /// <summary>Row by row from the top left.</summary>
    public IEnumerable<Vector2> Places => Enumerable.Range(0, Width * Height).Select(i => new Vector2(i % Width, i / Width));

    public char this[Vector2 place] => Contains(place) ? rows[(int)place.Y][(int)place.X] : Tiles.Outskirts;

    public bool Contains(Vector2 place) =>
        place == Vector2.Round(place) && place.X >= 0 && place.X < Width && place.Y >= 0 && place.Y < Height;

    public Vector2 ToWorld(Vector2 place) => new(place.X - Width / 2, (Height - 1) / 2 - place.Y);

    /// <summary>The place opposite, through the middle of the map.</summary>
    public Vector2 Mirrored(Vector2 place) => new Vector2(Width - 1, Height - 1) - place;

    /// <summary>A map with two bases is a duel's, whose lower half mirrors the upper.</summary>
    public bool HasTwoSides => Places.Count(place => this[place] == Tiles.Base) == 2;
}
