namespace Redoubt.Engine;

/// <summary>The texts of one table in one language.</summary>
public sealed class StringTable(StringCatalog catalog, Locale locale)
{
    /// <summary>Null when the table has no such key, which is logged the first time.</summary>
    public string? Find(string key) => catalog.Find(key)?.Texts[locale.Code];
}
