namespace Redoubt.Engine;

/// <summary>Equal cells in rows, filled from the top left. A last row that is not full is aligned on its own.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Owner.ChildList) count += child.Active ? 1 : 0;
        var pitch = CellSize + Spacing;
        var height = (count + Columns - 1) / Columns * pitch.Y - Spacing.Y;
        if (FitsContent) Owner.Box.Height = height + Padding.Total.Y;

        var index = 0;
        foreach (var child in Owner.ChildList)
        {
            if (!child.Active) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var rowWidth = Math.Min(Columns, count - row * Columns) * pitch.X - Spacing.X;
            child.Box.Size = CellSize;
            Place(child, TopLeftOf(new Vector2(rowWidth, height)) + new Vector2(column, -row) * pitch);
        }
    }
}
