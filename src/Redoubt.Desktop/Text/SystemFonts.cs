/*
 * Shapes a run of text by cutting it into stretches that one font face can draw, shaping each with
 * its face and joining the glyphs. The locale's families are tried in order for each character,
 * then the system's own match. Faces and fallback choices are cached without locking and kept for
 * the life of the object.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Redoubt.Desktop;

/// <summary>
/// The installed fonts. A character is drawn with the first of the locale's families that has it, else with any.
/// </summary>
public sealed class SystemFonts : IFonts
{
    private readonly SKFontManager manager = SKFontManager.Default;
    /// <summary>
    /// One face per family name, null for a family without styles. SplitByFace compares faces by
    /// reference, so neighbouring characters merge only because they share the instance.
    /// </summary>
    private readonly Dictionary<string, FontFace?> faces = [];
    private readonly Dictionary<Rune, FontFace?> fallbacks = [];
    private readonly HashSet<(FontFace, string)> told = [];

    public ShapedGlyph[] Shape(string run, bool rightToLeft, Locale locale)
    {
        var glyphs = new List<ShapedGlyph>();
        // Parts come in string order, but right-to-left glyphs are laid out from the left, so each
        // later part goes in front: parts A, B give B's glyphs, then A's.
        foreach (var (face, start, end) in SplitByFace(run, locale))
            glyphs.InsertRange(rightToLeft ? 0 : glyphs.Count, face.Shape(run, start, end, rightToLeft, locale.Code));
        return [.. glyphs];
    }

    private List<(FontFace Face, int Start, int End)> SplitByFace(string run, Locale locale)
    {
        var parts = new List<(FontFace Face, int Start, int End)>();
        var end = 0;
        foreach (var character in run.EnumerateRunes())
        {
            var start = end;
            // Counted in UTF-16 units, as the shaper expects; a character beyond U+FFFF takes two.
            end += character.Utf16SequenceLength;
            var previous = parts.Count > 0 ? parts[^1].Face : null;
            var face = previous is not null && ClingsToLetter(character) ? previous : FaceFor(character, locale);
            // A character that no font has is dropped, but end has moved past it. In "a?b" without
            // a face for "?", the parts are 0 to 1 and 2 to 3, kept apart by the check on End
            // below.
            if (face is null) continue;
            if (told.Add((face, locale.Code)))
                Log.Info($"{face.Family} draws the {locale.Code} text, from U+{character.Value:X4}");
            if (face == previous && parts[^1].End == start) parts[^1] = parts[^1] with { End = end };
            else parts.Add((face, start, end));
        }

        return parts;
    }

    /// <summary>Vowel marks and joiners only do their work when they are shaped together with their letter.</summary>
    private static bool ClingsToLetter(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>Null when no installed font has the character.</summary>
    private FontFace? FaceFor(Rune character, Locale locale) =>
        locale.Fonts.Select(Face).FirstOrDefault(face => face?.Has(character) == true) ?? Fallback(character);

    private FontFace? Fallback(Rune character)
    {
        // A null is remembered too, so a missing character is searched for once.
        if (fallbacks.TryGetValue(character, out var face)) return face;
        var family = manager.MatchCharacter(character.Value)?.FamilyName;
        return fallbacks[character] = family is null ? null : Face(family);
    }

    private FontFace? Face(string family)
    {
        if (faces.TryGetValue(family, out var face)) return face;
        using var styles = manager.GetFontStyles(family);
        using var style = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = styles is { Count: > 0 } ? styles.CreateTypeface(style) : null;
        return faces[family] = typeface is null ? null : new FontFace(typeface);
    }
}
