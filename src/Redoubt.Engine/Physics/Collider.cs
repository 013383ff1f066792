namespace Redoubt.Engine;

/// <summary>
/// A shape in the world that can be tapped, queried and touched: an upright rectangle with rounded corners, so a
/// <see cref="Radius"/> alone is a circle. It follows its object's position, but neither its rotation nor its scale.
/// </summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; }

    public float Radius { get; set; }

    /// <summary>A trigger reports each contact it begins to both objects.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Of the colliders under the pointer, the highest takes the tap; among equals, the one enabled last.</summary>
    public int TapOrder { get; set; }

    public Rect Bounds => Rect.Around(Owner.Position, Size).Grow(Radius);

    internal List<Collider> Touching { get; } = [];

    /// <summary>Whether this shape meets another rounded rectangle.</summary>
    internal bool Meets(Vector2 center, Vector2 size, float radius)
    {
        var gap = Vector2.Max(Vector2.Abs(center - Owner.Position) - (Size + size) / 2, Vector2.Zero);
        return gap.LengthSquared() <= (Radius + radius) * (Radius + radius);
    }

    protected override void WhenEnabled() => Physics.Add(this);

    protected override void WhenDisabled() => Physics.Remove(this);
}
