namespace Redoubt.Engine;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's. Anchors and pivot are fractions from the bottom left;
/// on an axis where the anchors differ, the box stretches with its parent.
/// </summary>
public sealed class Box
{
    private readonly SceneObject owner;

    internal Box(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin { get; set => owner.Change(ref field, value); }

    public Vector2 AnchorMax { get; set => owner.Change(ref field, value); } = Vector2.One;

    /// <summary>The point that the object is placed by, turns about and scales from.</summary>
    public Vector2 Pivot { get; set => owner.Change(ref field, value); } = Anchor.Center;

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position { get; set => owner.Change(ref field, value); }

    /// <summary>How much larger the box is than the span between its anchors.</summary>
    public Vector2 Extra { get; set => owner.Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Setting a size ends any stretching.</summary>
    public Vector2 Size
    {
        get => ParentRect.Size * (AnchorMax - AnchorMin) + Extra;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width { get => Size.X; set => Fix(0, value); }

    public float Height { get => Size.Y; set => Fix(1, value); }

    /// <summary>The distances from the anchors inwards to the four edges.</summary>
    public Insets Margins
    {
        get
        {
            var (min, max) = (Position - Extra * Pivot, Position + Extra * (Vector2.One - Pivot));
            return new Insets(min.X, -max.Y, -max.X, min.Y);
        }
        set
        {
            Extra = -value.Total;
            Position = new Vector2(value.Left, value.Bottom) + Extra * Pivot;
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => owner.LocalRect;

    /// <summary>The rectangle in the world, or in screen pixels under a canvas.</summary>
    public Rect Bounds => Rect.Transformed(owner.Matrix);

    internal Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Rect ParentRect => owner.Parent?.LocalRect ?? default;

    /// <summary>Hangs the box from one point of its parent, keeping its fixed size.</summary>
    public void AnchorTo(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Stretches the box over its parent, less some margins.</summary>
    public void Fill(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Margins = margins;
    }

    private void Fix(int axis, float length)
    {
        var anchor = AnchorMin[axis] + (AnchorMax[axis] - AnchorMin[axis]) * Pivot[axis];
        (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, anchor), AnchorMax.WithElement(axis, anchor));
        Extra = Extra.WithElement(axis, length);
    }
}
