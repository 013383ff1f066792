namespace Redoubt.Engine;

/// <summary>
/// Fills lines with a text's pieces. Lines break at spaces, never inside a word. Lengths are in the label's em.
/// </summary>
internal sealed class LineBreaker(ShapedText text)
{
    /// <summary>Keeps rounding from wrapping a text in a box that was measured for it.</summary>
    public const float Tolerance = 0.001f;

    // Arabic script reaches further above and below its line.
    private const float LatinLineGap = 0.24f, ArabicLineGap = 0.52f;

    public List<Line> Lines { get; } = [];

    public float LineGap => text.HasRightToLeft ? ArabicLineGap : LatinLineGap;

    /// <summary>Makes <see cref="Lines"/> anew and returns the size they take together.</summary>
    public Vector2 Break(float width)
    {
        Lines.Clear();
        var size = Vector2.Zero;
        for (var next = 0; next < text.Pieces.Length;)
        {
            var line = Fill(ref next, width);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Height + (Lines.Count > 0 ? LineGap : 0));
            Lines.Add(line);
        }

        return size;
    }

    /// <summary>Takes words while they fit, and at least one. The spaces that end a line are left out of it.</summary>
    private Line Fill(ref int next, float width)
    {
        var pieces = text.Pieces;
        var line = new Line(next, next, 0, 0);
        var spaces = 0f;
        while (next < pieces.Length && pieces[next].Kind != PieceKind.LineBreak)
        {
            if (pieces[next].Kind == PieceKind.Space)
            {
                spaces += pieces[next++].Width;
                continue;
            }

            var longer = WithWord(line with { End = next, Width = line.Width + spaces });
            if (longer.Width > width + Tolerance && line.End > line.Start) return line;
            (line, next, spaces) = (longer, longer.End, 0);
        }

        next++;
        return line.End > line.Start ? line : line with { Height = pieces[line.Start].Size };
    }

    private Line WithWord(Line line)
    {
        while (line.End < text.Pieces.Length && text.Pieces[line.End] is { Kind: PieceKind.Ink } piece)
            line = new Line(line.Start, line.End + 1, line.Width + piece.Width, MathF.Max(line.Height, piece.Size));
        return line;
    }

    /// <summary>The pieces from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Height);
}
