namespace Redoubt.Scenes;

/// <summary>
/// Finds the closest view of a map in which the heads-up display covers nothing that matters. It works on the reference canvas;
/// on a wider or taller screen the display only moves further out.
/// </summary>
internal static class Framing
{
    // Canvas units. The display is a strip along the top, and groups of buttons in three corners.
    private const float Edge = 28, StatusHeight = 124, CheckpointWidth = 205, CheckpointDepth = 200, Slot = 172;

    private const float ZoomStep = 1.015f;
    private const int ShiftSteps = 4;

    /// <param name="squares">What must show, in the world.</param>
    /// <param name="slots">The number of buttons in the bottom left corner.</param>
    public static Rect ZoneAround(IReadOnlyList<Rect> squares, int slots)
    {
        var screen = Canvas.ReferenceSize;
        var open = new Rect(new Vector2(Edge), screen - new Vector2(Edge, StatusHeight));
        Rect[] corners =
        [
            new(new Vector2(0, screen.Y - CheckpointDepth), new Vector2(CheckpointWidth, screen.Y)),
            new(Vector2.Zero, new Vector2(slots * Slot, Slot)),
            new(new Vector2(screen.X - Slot, 0), new Vector2(screen.X, Slot)),
        ];
        var bounds = squares.Aggregate((all, next) => new Rect(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

        for (var unitsPerCell = MathF.Min(open.Width / bounds.Width, open.Height / bounds.Height); ; unitsPerCell /= ZoomStep)
        {
            var slack = open.Size - bounds.Size * unitsPerCell;
            foreach (var share in SharesFromTheMiddle())
            {
                var origin = bounds.Min - (open.Min + slack * share) / unitsPerCell;
                var covered =
                    corners.Select(corner => new Rect(origin + corner.Min / unitsPerCell, origin + corner.Max / unitsPerCell));
                if (!covered.Any(corner => squares.Any(corner.Overlaps))) return new Rect(origin, origin + screen / unitsPerCell);
            }
        }
    }

    /// <summary>Ways to share out the spare room between the two sides of each axis, the most even first.</summary>
    private static IEnumerable<Vector2> SharesFromTheMiddle() =>
        from right in Enumerable.Range(0, ShiftSteps + 1)
        from up in Enumerable.Range(0, ShiftSteps + 1)
        let share = new Vector2(right, up) / ShiftSteps
        orderby Vector2.Distance(share, Anchor.Center)
        select share;
}
