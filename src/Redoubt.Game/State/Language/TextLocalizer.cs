namespace Redoubt.Game;

/// <summary>Looks texts up and switches the language; on a label, keeps its lettering in step with the language.</summary>
public sealed class TextLocalizer : Component
{
    private const string Missing = "Missing Localization";

    /// <summary>Where a text of the main table takes its number.</summary>
    private const string NumberPlaceholder = "00";

    private static StringTable? _main, _story;

    public FontType fontType { get; set; }

    public bool UseLocaleCharacterSpacing { get; set; } = true;

    public static bool IsRightToLeft => Locales.Selected.RightToLeft;

    private Label _text => Owner.Require<Label>();

    public static string GetStringFromMainTable(string key) => Lookup(_main ??= Locales.Table("Main"), key);

    /// <summary>A text of the main table with a number where it holds 00.</summary>
    public static string GetStringFromMainTable(string key, int number) =>
        GetStringFromMainTable(key).Replace(NumberPlaceholder, $"{number}", StringComparison.Ordinal);

    public static string GetStringFromStoryTable(string key) => Lookup(_story ??= Locales.Table("Story"), key);

    /// <summary>Selects and saves a language. A code that the game does not have leaves the language as it is.</summary>
    public static void SetLocale(string code)
    {
        // Dropped first, so that whoever hears of the change already reads the new language.
        _main = _story = null;
        Locales.Select(code);
        GameStateManager.SetLocaleCodeAndSave(Locales.Selected.Code);
    }

    protected override void WhenCreated()
    {
        adjust(Locales.Selected);
        Locales.Changed += adjust;
    }

    protected override void WhenDestroyed() => Locales.Changed -= adjust;

    private static string Lookup(StringTable table, string key) => table.Find(key) is { Length: > 0 } text ? text : Missing;

    private void adjust(Locale locale)
    {
        var fonts = new FontSettingMetadata(locale);
        _text.Look = fontType switch
        {
            FontType.Border => fonts.Font_Outline,
            FontType.Outline => fonts.Font_Outline2,
            FontType.Shadow => fonts.Font_Shadow,
            FontType.Shadow_Border => fonts.Font_Outline_Shadow,
            _ => fonts.Font,
        };
        if (UseLocaleCharacterSpacing) _text.CharacterSpacing = fonts.CharacterSpacing;
    }
}
