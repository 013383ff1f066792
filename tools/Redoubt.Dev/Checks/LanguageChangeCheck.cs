namespace Redoubt.Dev;

/// <summary>
/// Whether a change of language reaches every text of a shot: the moment after the change, the screen must read as it does
/// in a run that started in the new language, at the same moment.
/// </summary>
internal sealed class LanguageChangeCheck(string shot)
{
    private readonly Dictionary<string, Dictionary<string, string>> started = [];
    private readonly List<(string From, string To, Dictionary<string, string> Read)> changed = [];

    /// <summary>
    /// Reads the shot of a run that started in one language, then changes to each other language and back, reading each
    /// time. Every change from one language to another is then made in a run that started in the first.
    /// </summary>
    public void Tour(string locale, IEnumerable<string> locales)
    {
        started[locale] = Read();
        foreach (var other in locales.Where(other => other != locale))
        {
            changed.Add((locale, other, ReadAfterChanging(other)));
            changed.Add((other, locale, ReadAfterChanging(locale)));
        }
    }

    /// <summary>Each text that a change did not reach, or that a start in the new language does not show.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var (from, to, read) in changed.Where(change => started.ContainsKey(change.To)))
        {
            var expected = started[to];
            var after = $"Shot {shot}: after a change from {from} to {to}";
            foreach (var (path, text) in read)
            {
                if (!expected.TryGetValue(path, out var wanted))
                    yield return $"{after}, '{path}' shows {text}, which a start in {to} does not show";
                else if (wanted != text) yield return $"{after}, '{path}' shows {text}; a start in {to} shows {wanted}";
            }

            foreach (var (path, text) in expected.Where(text => !read.ContainsKey(text.Key)))
                yield return $"{after}, '{path}' is gone; a start in {to} shows {text}";
        }
    }

    private static Dictionary<string, string> ReadAfterChanging(string locale)
    {
        // A notice that stands in for the game has no saved game to keep the choice in.
        if (SceneDirector.Current.Name is SceneNames.SavedGameWait or SceneNames.FolderInUse) Locales.Select(locale);
        else TextLocalizer.SetLocale(locale);
        return Read();
    }

    /// <summary>
    /// What each running label shows, with its numbers as they are drawn, and its lettering. Labels of the same path are told
    /// apart by their order.
    /// </summary>
    private static Dictionary<string, string> Read()
    {
        var texts = new Dictionary<string, string>();
        foreach (var label in SceneDirector.FindAll<Label>().Where(label => label.IsRunning))
        {
            var path = label.Owner.Path;
            for (var count = 2; texts.ContainsKey(path); count++) path = $"{label.Owner.Path} ({count})";
            texts[path] = $"\"{label.Shown}\" in {label.Look} with a spacing of {label.CharacterSpacing}";
        }

        return texts;
    }
}
