using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Redoubt.Desktop;

/// <summary>
/// One weight of one family: shapes characters and makes the pictures of its glyphs. It lasts for the whole run.
/// </summary>
internal sealed class FontFace
{
    /// <summary>The shaper counts in whole numbers, this many to an em.</summary>
    private const int ShaperUnits = 2048;

    /// <summary>Latin letters are spaced out and revealed one by one, which a ligature such as "fi" would spoil.</summary>
    private static readonly Feature[] NoLigatures = [new(Tag.Parse("liga"), 0), new(Tag.Parse("clig"), 0)];

    private readonly SKFont outlines;
    private readonly Font shaper;
    private readonly Dictionary<ushort, Glyph?> glyphs = [];

    public FontFace(SKTypeface typeface)
    {
        Family = typeface.FamilyName;
        outlines = new SKFont(typeface, GlyphSprite.UnitsPerEm) { Hinting = SKFontHinting.None };
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        shaper = new Font(face);
        shaper.SetScale(ShaperUnits, ShaperUnits);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>The family that the system gave for the name asked for.</summary>
    public string Family { get; }

    public bool Has(Rune character) => shaper.TryGetGlyph(character.Value, out _);

    /// <summary>Shapes a part of a run. The rest of the run still decides how the letters at its ends join.</summary>
    public ShapedGlyph[] Shape(string run, int start, int end, bool rightToLeft, string language)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(run, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, rightToLeft ? [] : NoLigatures);

        return
        [
            .. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new ShapedGlyph(
                GlyphOf((ushort)info.Codepoint),
                (int)info.Cluster,
                (float)place.XAdvance / ShaperUnits,
                new Vector2(place.XOffset, place.YOffset) / ShaperUnits)),
        ];
    }

    private Glyph? GlyphOf(ushort id)
    {
        if (glyphs.TryGetValue(id, out var glyph)) return glyph;
        return glyphs[id] = outlines.GetGlyphPath(id) is { IsEmpty: false } path
            ? GlyphSprite.GlyphFrom($"{outlines.Typeface.FamilyName} {id}", path)
            : null;
    }
}
