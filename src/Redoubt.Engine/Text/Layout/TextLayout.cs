using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>Fits a shaped text into a box and gives each glyph its place. Lengths are in the label's em.</summary>
internal sealed class TextLayout(ShapedText text)
{
    // Above a line's bottom, as a fraction of its height: chosen so that each script looks centred.
    private const float LatinBaseline = 0.14f, ArabicBaseline = 0.22f;
    private const int FittingSteps = 8;

    private readonly LineBreaker breaker = new(text);
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<TextPiece> ordered = [];
    private (int Version, Vector2 Room, bool Wrap, Vector2 Alignment) source;

    /// <summary>Placed around the point of the box that the text is aligned to, before <see cref="Scale"/> is applied.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>What the text must be scaled by to fit; at most 1.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The room that the text would take if it were not shrunk.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>Does nothing when nothing has changed. A side of the room that has no length sets no limit.</summary>
    /// <param name="alignment">Fractions of the box from its bottom left.</param>
    public void Update(Vector2 room, bool wrap, Vector2 alignment)
    {
        var wanted = (text.Version, room, wrap, alignment);
        if (wanted == source) return;
        source = wanted;

        room = new Vector2(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        var lineWidth = wrap ? room.X : float.PositiveInfinity;
        NaturalSize = breaker.Break(lineWidth);
        Scale = ScaleToFit(NaturalSize, room);
        var size = wrap && Scale < 1 ? Rewrap(room) : NaturalSize;
        Place(size.Y, alignment);
    }

    private static float ScaleToFit(Vector2 size, Vector2 room) =>
        Vector2.LessThanOrEqualAll(size, room + new Vector2(LineBreaker.Tolerance))
            ? 1
            : MathF.Min(room.X / size.X, room.Y / size.Y);

    /// <summary>Smaller letters make longer lines and so fewer of them: searches for the largest that fit.</summary>
    private Vector2 Rewrap(Vector2 room)
    {
        var tooLarge = 1f;
        for (var step = 0; step < FittingSteps; step++)
        {
            var trial = (Scale + tooLarge) / 2;
            if (ScaleToFit(breaker.Break(room.X / trial), room) >= trial) Scale = trial;
            else tooLarge = trial;
        }

        return breaker.Break(room.X / Scale);
    }

    private void Place(float height, Vector2 alignment)
    {
        glyphs.Clear();
        var top = height * (1 - alignment.Y);
        var baseline = text.HasRightToLeft ? ArabicBaseline : LatinBaseline;
        foreach (var line in breaker.Lines)
        {
            ordered.Clear();
            ordered.AddRange(text.Pieces[line.Start..line.End]);
            Bidi.Reorder(CollectionsMarshal.AsSpan(ordered));

            var pen = new Vector2(-line.Width * alignment.X, top - line.Height * (1 - baseline));
            foreach (var piece in ordered) Place(piece, ref pen);
            top -= line.Height + breaker.LineGap;
        }
    }

    private void Place(in TextPiece piece, ref Vector2 pen)
    {
        foreach (var shaped in piece.Glyphs)
        {
            var index = piece.Start + shaped.Cluster;
            var character = text.Characters[index];
            var margin = text.MarginOf(piece, shaped);
            var origin = pen + (shaped.Offset + new Vector2(margin, 0)) * character.Size + new Vector2(0, character.Rise);
            if (shaped.Glyph is { } glyph) glyphs.Add(new PlacedGlyph(glyph, index, origin, character.Size, character.Color));
            pen.X += (shaped.Advance + 2 * margin) * character.Size;
        }
    }
}
