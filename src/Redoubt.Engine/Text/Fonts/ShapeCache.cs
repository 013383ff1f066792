namespace Redoubt.Engine;

/// <summary>Remembers the words that have been shaped for one locale.</summary>
internal sealed class ShapeCache(IFonts fonts, Locale locale)
{
    /// <summary>Timers and counters make new words without end, so a full cache starts again.</summary>
    private const int Capacity = 4096;

    private readonly Dictionary<(string Run, bool RightToLeft), ShapedGlyph[]> runs = [];

    public IFonts Fonts => fonts;

    public Locale Locale => locale;

    public ShapedGlyph[] Shape(string run, bool rightToLeft)
    {
        if (runs.TryGetValue((run, rightToLeft), out var glyphs)) return glyphs;
        if (runs.Count == Capacity) runs.Clear();
        return runs[(run, rightToLeft)] = fonts.Shape(run, rightToLeft, locale);
    }
}
