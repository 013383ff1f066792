namespace Redoubt.Engine;

/// <summary>Remembers the words that have been shaped for one locale.</summary>
internal sealed class ShapeCache(IFonts fonts, Locale locale)
{
    /// <summary>Timers and counters make new words without end, so a full cache starts again.</summary>
    private const int Capacity = 4096;

    private readonly Dictionary<(string Run, bool RightToLeft, bool Bold), ShapedGlyph[]> runs = [];

    public IFonts Fonts => fonts;

    public Locale Locale => locale;

    public ShapedGlyph[] Shape(string run, bool rightToLeft, bool bold)
    {
        if (runs.TryGetValue((run, rightToLeft, bold), out var glyphs)) return glyphs;
        if (runs.Count == Capacity) runs.Clear();
        return runs[(run, rightToLeft, bold)] = fonts.Shape(run, rightToLeft, bold, locale);
    }
}
