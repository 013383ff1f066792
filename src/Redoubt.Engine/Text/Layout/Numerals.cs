namespace Redoubt.Engine;

/// <summary>
/// Shows the numbers of a text in the numerals of its language. A word with a Latin letter in it ("Moth99", an address,
/// an id, "v1.2") keeps the digits it is written with: it is a name, not an amount; so does a text written only in Latin
/// letters ("version 1.0.3"). A lone "x" beside a count ("x3", "5x") is a times sign, not a letter. Spaces and icons end
/// a word.
/// </summary>
internal static class Numerals
{
    /// <summary>Spaces, and the character that an icon or a space tag stands in.</summary>
    private const string WordEnds = " \t\n\uFFFC";

    // Places in Locale.Numerals after the ten digits.
    private const int DecimalPoint = 10, Separator = 11, Percent = 12;

    /// <summary>Changes the characters in place, one for one, so that nothing moves in the text.</summary>
    public static void Localise(Span<char> text, Locale locale)
    {
        if (locale.Numerals == Locale.WesternNumerals || (HasLatinLetter(text) && !HasRightToLeftLetter(text))) return;
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = text[start..].IndexOfAny(WordEnds) is >= 0 and var length ? start + length : text.Length;
            var word = text[start..end];
            if (!HasLatinLetter(word)) LocaliseWord(word, locale.Numerals);
        }
    }

    private static void LocaliseWord(Span<char> word, string signs)
    {
        for (var i = 0; i < word.Length; i++)
        {
            var c = word[i];
            var afterDigit = i > 0 && char.IsDigit(word[i - 1]);
            if (char.IsAsciiDigit(c)) word[i] = signs[c - '0'];
            else if (c == '%' && afterDigit) word[i] = signs[Percent];
            else if (c is '.' or ',' && afterDigit && i + 1 < word.Length && char.IsAsciiDigit(word[i + 1]))
                word[i] = signs[c == '.' ? DecimalPoint : Separator];
        }
    }

    private static bool HasLatinLetter(ReadOnlySpan<char> word)
    {
        for (var i = 0; i < word.Length; i++)
        {
            if (char.IsLetter(word[i]) && !Bidi.IsRightToLeftScript(word[i]) && !IsTimesSign(word, i)) return true;
        }

        return false;
    }

    private static bool HasRightToLeftLetter(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (char.IsLetter(c) && Bidi.IsRightToLeftScript(c)) return true;
        }

        return false;
    }

    private static bool IsTimesSign(ReadOnlySpan<char> word, int i) =>
        word[i] is 'x' or 'X' && (i == 0 || !char.IsLetter(word[i - 1])) && (i + 1 == word.Length || !char.IsLetter(word[i + 1]));
}
