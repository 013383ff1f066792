/*
 * Checks how text tables are read from the content overlay, how missing keys and broken entries
 * are reported, and when a change of language is announced. The constructor points Content at a
 * temporary folder, selects English and writes a first file, a.yaml; tests add b.yaml or a locales
 * file beside it. Overlay, selection and log listener are static state, so Dispose puts them back
 * before the folder is deleted.
 */
namespace Redoubt.Tests;

public sealed class LocalesTests : IDisposable
{
    private readonly DirectoryInfo overlay = Directory.CreateTempSubdirectory("redoubt-strings");
    /// <summary>
    /// A new name for each test keeps apart what Locales remembers by table: the check of Asked
    /// expects exactly the keys of its own test.
    /// </summary>
    private readonly string table = Guid.NewGuid().ToString("N");
    private readonly List<string> errors = [];

    public LocalesTests()
    {
        Content.Overlay = overlay.FullName;
        Log.MessageReceived += Hear;
        Locales.Select("en");
        Write("a.yaml", "PLAY: {en: Play, fa: بازی, ar: العب}");
    }

    public void Dispose()
    {
        Locales.Select("en");
        Log.MessageReceived -= Hear;
        Content.Overlay = null;
        overlay.Delete(recursive: true);
    }

    [Fact]
    public void A_table_joins_its_files_and_keeps_its_language()
    {
        Write("b.yaml", "QUIT:\n  en: Stop, now\n  fa: خروج\n  ar: غادر");
        var english = Locales.Table(table);
        Locales.Select("fa");
        // The table fetched before the switch still answers in English; the new language comes
        // from fetching it again.
        Assert.Equal(("Play", "Stop, now"), (english.Find("PLAY"), english.Find("QUIT")));
        Assert.Equal("خروج", Locales.Table(table).Find("QUIT"));
    }

    [Fact]
    public void A_missed_key_is_remembered_and_logged_once()
    {
        Assert.Null(Locales.Table(table).Find("NOPE"));
        Assert.Null(Locales.Table(table).Find("NOPE"));
        Locales.Table(table).Find("PLAY");
        Assert.Contains("NOPE", Assert.Single(errors));
        Assert.Contains("NOPE", Locales.Catalog(table).Asked);
        // Asked holds keys that were found as well as missed ones, each once, though NOPE was
        // looked up twice.
        Assert.Equal(["NOPE", "PLAY"], Locales.Catalog(table).Asked.Order());
    }

    [Theory]
    [InlineData("PLAY: {en: a, fa: b, ar: c}", "already given at")]
    [InlineData("FINE: {en: a, fa: b, ar: c}", "FINE")]
    [InlineData("QUIT: {en: a, ar: c}", "no text in 'fa'")]
    [InlineData("QUIT: {en: a, fa: b, ar: }", "no text in 'ar'")]
    [InlineData("QUIT: {en: Stop, now, fa: b, ar: c}", "'now' is not a language")]
    [InlineData("QUIT: Quit", "a text for each language")]
    public void A_broken_entry_is_refused_with_its_file_and_line(string entry, string reason)
    {
        Write("b.yaml", $"FINE: {{en: a, fa: b, ar: c}}\n{entry}");
        var message = Assert.Throws<ContentException>(() => Locales.Table(table)).Message;
        Assert.Contains("b.yaml:2: ", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// A full set is thirteen characters, ten digits from zero up and then three signs. The refused
    /// ones lack the signs, swap the first two digits, or have the right length but letters for
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("۰۱۲۳۴۵۶۷۸۹٫٬٪", null)]
    [InlineData("۰۱۲۳۴۵۶۷۸۹", "needs the digits zero to nine")]
    [InlineData("۱۰۲۳۴۵۶۷۸۹٫٬٪", "needs the digits zero to nine")]
    [InlineData("abcdefghij.,%", "needs the digits zero to nine")]
    public void Numerals_need_the_ten_digits_in_order_and_three_signs(string numerals, string? reason)
    {
        File.WriteAllText(Path.Combine(overlay.FullName, "locales.yaml"), $"- {{Code: xx, Fonts: [A], Numerals: '{numerals}'}}");
        var read = Record.Exception(() => Content.Read<Locale[]>("locales.yaml"));
        if (reason is null) Assert.Null(read);
        else Assert.Contains(reason, Assert.IsType<ContentException>(read).Message);
    }

    [Fact]
    public void Only_a_real_change_is_announced()
    {
        var heard = new List<(string, bool)>();
        // Reads Selected inside the callback, which shows that the new language is in place before
        // it is announced.
        void Note(Locale locale) => heard.Add((locale.Code, Locales.Selected.RightToLeft));
        Locales.Changed += Note;
        // English is already selected, the second "ar" changes nothing and "xx" is no known
        // language, so one announcement is left of four calls.
        foreach (var code in new[] { "en", "ar", "ar", "xx" }) Locales.Select(code);
        Locales.Changed -= Note;
        Assert.Equal([("ar", true)], heard);
        Assert.Equal("ar", Locales.Selected.Code);
    }

    private void Write(string file, string yaml) =>
        File.WriteAllText(Path.Combine(overlay.CreateSubdirectory($"strings/{table}").FullName, file), yaml);

    private void Hear(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Error) errors.Add(message);
    }
}
