namespace Redoubt.Engine;

/// <summary>The game's languages, which of them is selected, and the string tables written in them.</summary>
public static class Locales
{
    private const string File = "strings/locales.yaml";

    private static Dictionary<string, StringCatalog> catalogs = [];

    /// <summary>Raised with the new locale, once it is the selected one.</summary>
    public static event Action<Locale>? Changed;

    public static IReadOnlyList<Locale> All { get => field ??= Read(); private set; }

    public static Locale Selected { get => field ??= All[0]; private set; }

    /// <summary>An unknown code leaves the selection as it is.</summary>
    public static void Select(string code)
    {
        if (All.FirstOrDefault(locale => locale.Code == code) is not { } chosen)
        {
            Log.Warning($"There is no locale '{code}'");
        }
        else if (chosen != Selected)
        {
            Selected = chosen;
            Guard.Raise(Changed, chosen);
        }
    }

    /// <summary>A table in the locale that is selected now; it stays in that language.</summary>
    public static StringTable Table(string name) => new(Catalog(name), Selected);

    /// <summary>A table in every language.</summary>
    public static StringCatalog Catalog(string name) =>
        catalogs.TryGetValue(name, out var catalog) ? catalog : catalogs[name] = new StringCatalog(name);

    private static Locale[] Read() => Content.Read<Locale[]>(File) is { Length: > 0 } locales
        ? locales
        : throw new ContentException(Content.PathOf(File), 1, "at least one locale is needed");
}
