/*
 * Turns one way of showing a sprite into quads on the draw list. Whole, Wrapped and Sliced all end
 * in Part, which trims the rectangle and its texture coordinates together, while Sector adds its
 * corners directly. Both shade by height within the shown rectangle, so the gradient runs unbroken
 * across pieces.
 */
namespace Redoubt.Engine;

/// <summary>
/// Cuts one sprite into the quads of an <see cref="Image"/>; rectangles are trimmed to <paramref name="shown"/>.
/// </summary>
internal readonly struct ImageBrush(DrawList list, Sprite sprite, Material material, Rect shown, Color bottom, Color top)
{
    private const int Octants = 8;

    public void Whole(Rect area) => Part(area, DrawList.WholeSprite, DrawList.UnitsPerArtUnit(sprite, area.Size));

    public void Wrapped(Rect area, Vector2 offset)
    {
        // Only the fraction counts: an offset of 1.25 shifts by 0.25, and -0.25 by 0.75. Copies at
        // the shifted place, one to the right, one above and one diagonal then cover the area.
        var shift = (offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y))) * area.Size;
        for (var tile = 0; tile < 4; tile++)
            Whole(Rect.Around(area.Center - shift + new Vector2(tile % 2, tile / 2) * area.Size, area.Size));
    }

    public void Sliced(Rect area, float scale)
    {
        // Borders that do not fit shrink together, so corners keep their shape.
        var slice = sprite.Slice;
        // The tiny minimum avoids dividing by zero where an axis has no borders, and leaves that
        // axis no say in the scale.
        var room = area.Size / Vector2.Max(slice.Total, new Vector2(float.Epsilon));
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));

        var (near, far) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++) Part(Cell(edges, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3), scale);
    }

    /// <summary>The slice between two fractions of a clockwise turn from the top, one triangle per eighth.</summary>
    public void Sector(Rect area, float from, float to)
    {
        var density = DrawList.UnitsPerArtUnit(sprite, area.Size);
        // From 0 to 0.3 visits octants 0, 1 and 2, the last cut short at 0.3. An eighth never
        // spans a corner of the box, so its outer edge is straight.
        for (var octant = (int)(from * Octants); octant < to * Octants; octant++)
        {
            var first = At(area, OnEdge(MathF.Max(from, octant / (float)Octants)));
            var last = At(area, OnEdge(MathF.Min(to, (octant + 1f) / Octants)));
            // The last corner is given twice to make a triangle out of a quad.
            list.Add(sprite, material, density, At(area, Anchor.Center), first, last, last);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 OnEdge(float turn)
    {
        // Sine goes to x and cosine to y, so turn 0 points up and grows clockwise; turn 0.125
        // lands on the top right corner.
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Corner At(Rect area, Vector2 uv) => new(area.At(uv), uv, Shade(area.At(uv).Y));

    private Color Shade(float y) => Color.Lerp(bottom, top, (y - shown.Min.Y) / shown.Height);

    private void Part(Rect area, Rect uv, float unitsPerArtUnit)
    {
        var visible = area.Intersect(shown);
        if (visible.Width <= 0 || visible.Height <= 0) return;
        var trimmed = new Rect(uv.At((visible.Min - area.Min) / area.Size), uv.At((visible.Max - area.Min) / area.Size));
        list.Add(sprite, visible, trimmed, unitsPerArtUnit, Shade(visible.Min.Y), Shade(visible.Max.Y), material);
    }
}
