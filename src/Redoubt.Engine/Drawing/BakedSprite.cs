namespace Redoubt.Engine;

/// <summary>Many sprites that the host paints once into a single texture, such as a map's ground.</summary>
public sealed class BakedSprite(string name, Vector2 size, IReadOnlyList<BakedSprite.Piece> pieces) : Sprite(name, size)
{
    /// <summary>Back to front.</summary>
    public IReadOnlyList<Piece> Pieces { get; } = pieces;

    /// <summary>
    /// One sprite, centred on <paramref name="Center"/> (art units from the bottom left, y up), stretched to
    /// <paramref name="Size"/> (a negative side mirrors it) and turned by <paramref name="Rotation"/> degrees anticlockwise.
    /// </summary>
    public readonly record struct Piece(Sprite Sprite, Vector2 Center, Vector2 Size, float Rotation, Color Tint);
}
