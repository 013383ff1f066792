namespace Redoubt.Engine;

/// <summary>
/// A row from left to right or a column from top to bottom. Children keep their sizes, but an <see cref="IMeasured"/> one
/// is given the length it asks for when <see cref="MeasuresChildren"/> is set.
/// </summary>
public sealed class LineLayout : Layout
{
    public Axis Axis { get; init; }

    public float Spacing { get; set; }

    public bool MeasuresChildren { get; init; }

    protected override void Arrange()
    {
        var length = Measure();
        if (FitsContent) SetLength(Owner.Box, length + Padding.Total[(int)Axis]);

        var travelled = 0f;
        foreach (var child in Owner.ChildList)
        {
            if (!child.Active) continue;
            var size = child.Box.Size;
            var step = Axis == Axis.Horizontal ? new Vector2(travelled, 0) : new Vector2(0, -travelled);
            Place(child, TopLeftOf(size.WithElement((int)Axis, length)) + step);
            travelled += size[(int)Axis] + Spacing;
        }
    }

    private float Measure()
    {
        var length = -Spacing;
        foreach (var child in Owner.ChildList)
        {
            if (!child.Active) continue;
            if (MeasuresChildren && child.Graphic is IMeasured measured) SetLength(child.Box, measured.PreferredSize[(int)Axis]);
            length += child.Box.Size[(int)Axis] + Spacing;
        }

        return MathF.Max(length, 0);
    }

    private void SetLength(Box box, float length)
    {
        if (Axis == Axis.Horizontal) box.Width = length;
        else box.Height = length;
    }
}
