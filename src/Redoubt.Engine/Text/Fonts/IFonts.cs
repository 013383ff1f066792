namespace Redoubt.Engine;

/// <summary>Turns characters into glyphs. The host has the real fonts.</summary>
public interface IFonts
{
    /// <summary>
    /// Shapes characters of one direction, given in reading order, into glyphs from left to right.
    /// Right to left, letters are joined and brackets mirrored.
    /// </summary>
    ShapedGlyph[] Shape(string run, bool rightToLeft, Locale locale);
}
