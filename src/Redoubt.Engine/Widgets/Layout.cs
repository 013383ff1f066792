namespace Redoubt.Engine;

/// <summary>Places its object's active children, at the end of every frame.</summary>
public abstract class Layout : Component
{
    private static List<Layout> running = [];

    /// <summary>Raised when every box has its size for this frame.</summary>
    internal static event Action? Arranged;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>
    /// Whether the object's own box grows and shrinks to hold the children, as the content of a scroll view does.
    /// </summary>
    public bool FitsContent { get; set; }

    /// <summary>
    /// Brings every layout up to date now, for a caller that needs positions in the frame it created the objects.
    /// </summary>
    public static void ArrangeAll()
    {
        // Inner layouts were enabled later, and their size feeds the outer ones.
        for (var i = running.Count - 1; i >= 0; i--) running[i].Arrange();
        Arranged?.Invoke();
    }

    protected override void WhenEnabled() => running.Add(this);

    protected override void WhenDisabled() => running.Remove(this);

    protected abstract void Arrange();

    /// <summary>The top left corner of a block of the given size, aligned inside the padding.</summary>
    protected Vector2 TopLeftOf(Vector2 block)
    {
        var rect = Owner.Box.Rect;
        var spare = rect.Size - Padding.Total - block;
        return rect.Min + new Vector2(Padding.Left, Padding.Bottom + block.Y) + spare * Alignment;
    }

    protected static void Place(SceneObject child, Vector2 topLeft) =>
        child.LocalPosition = topLeft + child.Box.Size * (child.Box.Pivot - Anchor.TopLeft);
}
