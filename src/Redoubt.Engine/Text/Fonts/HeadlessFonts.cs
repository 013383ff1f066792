/*
 * Shapes text without any font: each UTF-16 unit becomes one glyph, whose box and advance follow
 * from its Unicode category alone, and which is built on first use and then shared by later runs,
 * whatever their locale.
 */
using System.Globalization;

namespace Redoubt.Engine;

/// <summary>Fonts for a run without a window: a box of a likely width for each character, its sprite named after it.</summary>
public sealed class HeadlessFonts : IFonts
{
    private const float CapHeight = 0.72f;

    private readonly Dictionary<char, Glyph> glyphs = [];

    public ShapedGlyph[] Shape(string run, bool rightToLeft, Locale locale)
    {
        var shaped = run.Select((character, i) => new ShapedGlyph(GlyphOf(character), i, WidthOf(character)));
        // Indices were given before the reversal, so clusters still count in reading order: "abc"
        // right to left yields c, b, a with clusters 2, 1, 0.
        return [.. rightToLeft ? shaped.Reverse() : shaped];
    }

    private Glyph GlyphOf(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;
        var sprite = new CharacterSprite(character);
        var area = new Rect(Vector2.Zero, new Vector2(WidthOf(character), CapHeight));
        return glyphs[character] = new Glyph(
            new(sprite, area), new(sprite, area.Grow(Glyph.BorderWidth)), new(sprite, area.Grow(Glyph.OutlineWidth)));
    }

    /// <summary>
    /// Halves of a surrogate pair take the default, so an emoji made of one pair advances 1 em.
    /// </summary>
    private static float WidthOf(char character) => char.GetUnicodeCategory(character) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => 0,
        UnicodeCategory.UppercaseLetter => 0.67f,
        UnicodeCategory.DecimalDigitNumber => 0.58f,
        UnicodeCategory.OtherPunctuation => 0.3f,
        _ => 0.5f,
    };

    private sealed class CharacterSprite(char character) : Sprite(character.ToString(), Vector2.One);
}
