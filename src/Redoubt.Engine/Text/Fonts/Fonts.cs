namespace Redoubt.Engine;

/// <summary>The fonts that labels are drawn with.</summary>
public static class Fonts
{
    private static ShapeCache? cache;

    public static IFonts Current { get; set; } = new HeadlessFonts();

    /// <summary>A new one whenever the fonts or the locale have changed, which is how labels notice.</summary>
    internal static ShapeCache Cache =>
        cache is not null && cache.Fonts == Current && cache.Locale == Locales.Selected
            ? cache
            : cache = new ShapeCache(Current, Locales.Selected);
}
