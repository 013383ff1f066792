namespace Redoubt.Engine;

/// <summary>Draws placed glyphs in layers, so that no letter's edge or shadow covers its neighbour.</summary>
/// <param name="em">Local units in one em.</param>
/// <param name="visible">How many characters are shown, in reading order.</param>
internal readonly ref struct GlyphPainter(DrawList list, Vector2 anchor, float em, Color color, int visible)
{
    private const float ShadowOpacity = 0.6f;

    private static readonly Color EdgeColor = Color.Hex(0x33231a);

    // In em.
    private static readonly Vector2 ShadowDrop = new(0.03f, -0.07f), BorderDrop = new(0, -0.075f);

    private enum Shape { Fill, Border, Outline }

    public void Paint(ReadOnlySpan<PlacedGlyph> glyphs, TextLook look)
    {
        if (look is TextLook.Shadow) PaintBehind(glyphs, Shape.Fill, ShadowDrop, ShadowOpacity);
        if (look is TextLook.ShadowBorder) PaintBehind(glyphs, Shape.Border, BorderDrop);
        if (look is TextLook.Border or TextLook.ShadowBorder) PaintBehind(glyphs, Shape.Border);
        if (look is TextLook.Outline) PaintBehind(glyphs, Shape.Outline);

        foreach (ref readonly var placed in glyphs)
        {
            var tint = placed.Glyph.IsIcon ? Color.White : placed.Color ?? color;
            Add(placed, placed.Glyph.Fill, Vector2.Zero, tint.WithAlpha(AlphaOf(placed)));
        }
    }

    private void PaintBehind(ReadOnlySpan<PlacedGlyph> glyphs, Shape shape, Vector2 drop = default, float opacity = 1)
    {
        foreach (ref readonly var placed in glyphs)
        {
            if (placed.Glyph is not { Border: { } border, Outline: { } outline }) continue;
            var picture = shape switch { Shape.Border => border, Shape.Outline => outline, _ => placed.Glyph.Fill };

            // Edges overlap and show through a fading letter, so they fade faster (alpha squared) or the text would darken.
            var alpha = AlphaOf(placed);
            Add(placed, picture, drop, EdgeColor.WithAlpha(opacity * alpha * alpha * list.Opacity));
        }
    }

    private float AlphaOf(in PlacedGlyph placed) => placed.Index < visible ? color.A * (placed.Color?.A ?? 1) : 0;

    private void Add(in PlacedGlyph placed, Glyph.Picture picture, Vector2 drop, Color tint)
    {
        var scale = placed.Size * em;
        var origin = anchor + placed.Origin * em + drop * scale;
        list.Add(picture.Sprite, new Rect(origin + picture.Area.Min * scale, origin + picture.Area.Max * scale), tint);
    }
}
