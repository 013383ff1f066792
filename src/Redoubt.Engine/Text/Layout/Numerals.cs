namespace Redoubt.Engine;

/// <summary>
/// Shows the numbers of a text in the digits of its language. Digits that are part of a Latin word ("Moth99", an address,
/// "v1.2") are left as they are written: they belong to a name, not to an amount.
/// </summary>
internal static class Numerals
{
    /// <summary>Changes the characters in place, one for one, so that nothing moves in the text.</summary>
    public static void Localise(Span<char> text, Locale locale)
    {
        if (!locale.HasOwnDigits) return;
        var inLatinWord = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c)) inLatinWord = false;
            else if (char.IsLetter(c)) inLatinWord = !Bidi.IsRightToLeftScript(c);
            else if (inLatinWord) continue;
            else if (char.IsAsciiDigit(c)) text[i] = locale.Digits[c - '0'];
            else if (c == '%' && i > 0 && char.IsDigit(text[i - 1])) text[i] = locale.PercentSign[0];
        }
    }
}
