/*
 * Builds a whole Battlefield under a fresh root object, without weather or a camera rig, and
 * flattens it into a BakedSprite: ground pieces first, then the standing sprites.
 */
namespace Redoubt.Scenes;

/// <summary>A level's field as one still picture, for the menus.</summary>
internal static class MapPicture
{
    public static Sprite Paint(string level)
    {
        var field = Battlefield.Build(new SceneObject(level), level);
        var ground = field.PaintGround(field.Zone);
        // Sorting is stable, so sprites of equal layer depth keep the order in which they were
        // found.
        var standing = field.Root.GetAllInChildren<SpriteView>()
            .OrderBy(view => view.Owner.Layer?.Depth).Select(view => PieceOf(view, field.Zone));
        return new BakedSprite($"map of {level}", ground.Size, [.. ground.Pieces, .. standing]);
    }

    private static BakedSprite.Piece PieceOf(SpriteView view, Rect area)
    {
        var (sprite, owner) = (view.Sprite.Required(), view.Owner);
        var size = sprite.Size * owner.Scale;
        // Pieces are placed by their middle: a centred pivot adds nothing, any other shifts the
        // piece by its offset times the scaled size.
        var center = (owner.Position - area.Min) * Sprite.UnitsPerCell + (Anchor.Center - sprite.Pivot) * size;
        return new BakedSprite.Piece(sprite, center, size, owner.Rotation, view.Color);
    }
}
