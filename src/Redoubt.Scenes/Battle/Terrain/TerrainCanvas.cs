namespace Redoubt.Scenes;

/// <summary>Collects the pieces of a ground picture, back to front, from world positions.</summary>
internal sealed class TerrainCanvas(string land, Rect area)
{
    /// <summary>In cells: how far from the cell that owns it the widest piece can reach.</summary>
    private const int Reach = 6;

    private readonly List<BakedSprite.Piece> pieces = [];

    /// <summary>Every cell that could show in the picture, top row first so that nearer things overlap farther ones.</summary>
    public IEnumerable<TerrainCell> Cells
    {
        get
        {
            var reached = area.Grow(Reach);
            for (var y = (int)reached.Max.Y; y >= reached.Min.Y; y--)
                for (var x = (int)reached.Min.X; x <= reached.Max.X; x++)
                    yield return new TerrainCell(x, y);
        }
    }

    /// <summary>The bottom left cells of the square blocks that tile the picture.</summary>
    public IEnumerable<TerrainCell> Blocks(int side) => Cells.Where(cell => cell.BlockOrigin(side, side) == cell);

    /// <summary>One of the land's own sprites.</summary>
    public Sprite Art(string name) => Sprites.Get($"{land}/{name}");

    /// <summary>Stretches one of the land's sprites past every border, so that its soft rim never shows.</summary>
    public void Fill(string name) => Add(Art(name), area.Grow(1), 0);

    /// <summary>Places one of the land's own sprites.</summary>
    public void Place(string name, Vector2 center, float scale = 1, int quarterTurns = 0) =>
        Place(Art(name), center, scale, quarterTurns);

    /// <summary>Places a sprite, turned anticlockwise, unless it would fall outside the picture.</summary>
    public void Place(Sprite sprite, Vector2 center, float scale = 1, int quarterTurns = 0)
    {
        var bounds = Rect.Around(center, sprite.Size * scale / Sprite.UnitsPerCell);
        var turned = quarterTurns % 2 == 0 ? bounds : Rect.Around(center, new Vector2(bounds.Height, bounds.Width));
        if (turned.Overlaps(area)) Add(sprite, bounds, quarterTurns * 90);
    }

    public BakedSprite Bake() => new($"ground of {land}", area.Size * Sprite.UnitsPerCell, pieces);

    private void Add(Sprite sprite, Rect bounds, float degrees) => pieces.Add(
        new(sprite, (bounds.Center - area.Min) * Sprite.UnitsPerCell, bounds.Size * Sprite.UnitsPerCell, degrees, Color.White));
}
