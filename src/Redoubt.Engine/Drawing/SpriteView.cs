namespace Redoubt.Engine;

/// <summary>A sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteView : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>World units; null is the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        var size = Size ?? Sprite.Size / Sprite.UnitsPerCell;
        list.Add(Sprite, new Rect(-size * Sprite.Pivot, size * (Vector2.One - Sprite.Pivot)), Color, Material);
    }
}
