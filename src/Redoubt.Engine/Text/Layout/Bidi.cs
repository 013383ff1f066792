using System.Globalization;

namespace Redoubt.Engine;

/// <summary>
/// Works out which way each character runs: the Unicode bidirectional rules without explicit embeddings, except that a
/// number always keeps its sign and its percent sign, so "+50" and "25%" read the same in every language.
/// </summary>
internal static class Bidi
{
    private const string Openers = "([{", Closers = ")]}";
    private const string NumberPrefixes = "+-−×#$", NumberSeparators = ".,:/+-−×٫٬", PercentSigns = "%٪";
    private const char LeftToRightMark = '\u200E', RightToLeftMark = '\u200F';

    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>A level for each character: odd ones run right to left, and higher ones lie inside lower ones.</summary>
    public static byte[] Levels(string text)
    {
        var kinds = Classify(text);
        var direction = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;
        GatherNumbers(text, kinds);
        FollowLetters(text, kinds, direction);
        PairBrackets(text, kinds, direction);
        SettleNeutrals(kinds, direction);

        var levels = new byte[text.Length];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == direction ? 0 : 2);
        return levels;
    }

    /// <summary>Puts the pieces of one line, given in reading order, in order from left to right.</summary>
    public static void Reorder(Span<TextPiece> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level) end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind[] Classify(string text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                LeftToRightMark => Kind.Left,
                RightToLeftMark => Kind.Right,
                var c when char.IsDigit(c) => Kind.Number,
                var c when char.IsLetter(c) => IsRightToLeftScript(c) ? Kind.Right : Kind.Left,
                var c when i > 0 && char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format =>
                    kinds[i - 1],
                _ => Kind.Neutral,
            };
        }

        return kinds;
    }

    public static bool IsRightToLeftScript(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    private static void GatherNumbers(string text, Kind[] kinds)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var (before, after) = (i > 0 ? text[i - 1] : ' ', i + 1 < text.Length ? text[i + 1] : ' ');
            var belongs = char.IsDigit(before)
                ? PercentSigns.Contains(text[i]) || (char.IsDigit(after) && NumberSeparators.Contains(text[i]))
                : char.IsDigit(after) && !char.IsLetter(before) && NumberPrefixes.Contains(text[i]);
            if (belongs) kinds[i] = Kind.Number;
        }
    }

    /// <summary>A number after left-to-right words is one of them. A line break starts afresh.</summary>
    private static void FollowLetters(string text, Kind[] kinds, Kind direction)
    {
        var last = direction;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') kinds[i] = direction;
            if (kinds[i] is Kind.Left or Kind.Right) last = kinds[i];
            else if (kinds[i] == Kind.Number && last == Kind.Left) kinds[i] = Kind.Left;
        }
    }

    /// <summary>Both brackets of a pair run the same way, or one of them would face outwards.</summary>
    private static void PairBrackets(string text, Kind[] kinds, Kind direction)
    {
        for (var open = 0; open < text.Length; open++)
        {
            if (CloserOf(text, open) is not { } close) continue;
            var inside = kinds.AsSpan(open..close);
            var (left, right) = (inside.Contains(Kind.Left), inside.ContainsAny(Kind.Right, Kind.Number));
            if (!left && !right) continue;

            var agreesWithText = direction == Kind.Left ? left : right;
            kinds[open] = kinds[close] = agreesWithText ? direction : SideAt(kinds, LastStrongBefore(kinds, open), direction);
        }
    }

    private static int? CloserOf(string text, int open)
    {
        if (Openers.IndexOf(text[open]) is not (>= 0 and var pair)) return null;
        for (int i = open, depth = 0; i < text.Length; i++)
        {
            if (text[i] == Openers[pair]) depth++;
            else if (text[i] == Closers[pair] && --depth == 0) return i;
        }

        return null;
    }

    /// <summary>Spaces and punctuation go with the two sides around them when those agree, else with the text.</summary>
    private static void SettleNeutrals(Kind[] kinds, Kind direction)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            var before = SideAt(kinds, start - 1, direction);
            kinds.AsSpan(start..end).Fill(before == SideAt(kinds, end, direction) ? before : direction);
            start = end;
        }
    }

    private static int LastStrongBefore(Kind[] kinds, int index) =>
        Array.FindLastIndex(kinds, index, kind => kind != Kind.Neutral);

    private static Kind SideAt(Kind[] kinds, int index, Kind direction) =>
        index < 0 || index >= kinds.Length ? direction : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
}
