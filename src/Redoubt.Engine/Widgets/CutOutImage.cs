namespace Redoubt.Engine;

/// <summary>
/// Flat colour all over its box, except for a hole. The sprite, if any, is drawn in the hole to shape its edge.
/// </summary>
public class CutOutImage : Graphic
{
    /// <summary>The object whose box is left open while it is active.</summary>
    public SceneObject? Hole { get; set; }

    public Sprite? Sprite { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var box = Owner.Box.Rect;
        if (Hole is not { IsActiveInHierarchy: true })
        {
            Cover(list, box.Min, box.Max);
            return;
        }

        var hole = new Rect(Owner.ToLocal(Hole.Box.Bounds.Min), Owner.ToLocal(Hole.Box.Bounds.Max));
        Cover(list, box.Min, new Vector2(box.Max.X, hole.Min.Y));
        Cover(list, new Vector2(box.Min.X, hole.Max.Y), box.Max);
        Cover(list, new Vector2(box.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y));
        Cover(list, new Vector2(hole.Max.X, hole.Min.Y), new Vector2(box.Max.X, hole.Max.Y));
        if (Sprite is not null) list.Add(Sprite, hole, Color, Material.SolidColor);
    }

    private void Cover(DrawList list, Vector2 min, Vector2 max)
    {
        if (max.X > min.X && max.Y > min.Y) list.Add(Sprites.Blank, new Rect(min, max), Color);
    }
}
