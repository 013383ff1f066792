/*
 * Paints a small snow map and checks which road, water and dressing pieces come out, and where.
 * Paint turns each piece's place in the picture into field coordinates, so pictures of different
 * areas can be compared. Its seed is fixed, since the comparison needs the same choices both
 * times.
 */
namespace Redoubt.Tests;

public sealed class GroundPainterTests
{
    // A road that folds back beside itself, and a river that leaves by the bottom border.
    private static readonly string[] Rows = ["^,,,,,,", "E####,^", ",B###,,", ",,,,,,,", "^,,~,,^"];
    /// <summary>
    /// Corners as column and row, counted from the top left. With seven columns and five rows
    /// around the origin, (4, 2) lies at x = 4 - 3 = 1 and y = 2 - 2 = 0, the bend expected at (1,
    /// 0).
    /// </summary>
    private static readonly (int, int)[] Road = [(0, 1), (4, 1), (4, 2), (1, 2)];
    private static readonly Rect Wide = Rect.Around(Vector2.Zero, new Vector2(23, 21));

    [Theory]
    [InlineData(0, 1, "snow/road-straight", 90)] // beside the other lane, but not joined to it
    [InlineData(1, 1, "snow/road-bend", 270)]
    [InlineData(1, 0, "snow/road-bend", 180)]
    [InlineData(-2, 0, "snow/road-end", 90)]
    [InlineData(-11, 1, "snow/road-straight", 90)] // behind the gate, at the picture's edge
    public void Roads_follow_the_paths(int x, int y, string sprite, float rotation)
    {
        var piece = Assert.Single(Paint(Wide), piece => piece.Name.Contains("/road-") && piece.At == (x, y));

        Assert.StartsWith(sprite, piece.Name);
        Assert.Equal(rotation, piece.Rotation);
    }

    [Fact]
    public void Water_on_the_border_runs_on_to_the_edge() =>
        Assert.Contains(Paint(Wide), piece => piece.Name.Contains("/water-") && piece.At.Y < Wide.Min.Y + 1);

    [Fact]
    public void A_smaller_area_shows_the_same_dressing()
    {
        var wide = Paint(Wide).ToList();
        var narrow = Paint(new Rect(new Vector2(-6, -4), new Vector2(5, 7))).Where(piece => piece.Name != "snow/ground").ToList();

        // Assert.All passes on an empty list, so this keeps the comparison from proving nothing.
        Assert.NotEmpty(narrow);
        Assert.All(narrow, piece => Assert.Contains(wide, other => other.Name == piece.Name
            && Math.Abs(other.At.X - piece.At.X) + Math.Abs(other.At.Y - piece.At.Y) < 0.001f));
    }

    private static IEnumerable<(string Name, (float X, float Y) At, float Rotation)> Paint(Rect area) =>
        from piece in GroundPainter.Paint("snow", Rows, [Road], area, seed: 7).Pieces
        let at = area.Min + piece.Center / Sprite.UnitsPerCell
        select (piece.Sprite.Name, (at.X, at.Y), piece.Rotation);
}
