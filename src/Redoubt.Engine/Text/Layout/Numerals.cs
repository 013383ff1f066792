namespace Redoubt.Engine;

/// <summary>
/// Shows the numbers of a text in the numerals of its language. Digits that are part of a Latin word ("Moth99", an
/// address, "v1.2") are left as they are written: they belong to a name, not to an amount.
/// </summary>
internal static class Numerals
{
    // Places in Locale.Numerals after the ten digits.
    private const int DecimalPoint = 10, Separator = 11, Percent = 12;

    /// <summary>Changes the characters in place, one for one, so that nothing moves in the text.</summary>
    public static void Localise(Span<char> text, Locale locale)
    {
        var signs = locale.Numerals;
        if (signs == Locale.WesternNumerals) return;
        var inLatinWord = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            if (char.IsWhiteSpace(c)) inLatinWord = false;
            else if (char.IsLetter(c)) inLatinWord = !Bidi.IsRightToLeftScript(c);
            else if (inLatinWord) continue;
            else if (char.IsAsciiDigit(c)) text[i] = signs[c - '0'];
            else if (c == '%' && afterDigit) text[i] = signs[Percent];
            else if (c is '.' or ',' && afterDigit && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]))
                text[i] = signs[c == '.' ? DecimalPoint : Separator];
        }
    }
}
