using System.Globalization;

namespace Redoubt.Game;

/// <summary>Orders versions such as 1.10.2 part by part; of two that agree as far as they go, the longer is the higher.</summary>
public static class VersionComparer
{
    /// <summary>Dotted whole numbers written in the digits 0 to 9, with nothing else: no space, sign or other script.</summary>
    public static bool IsVersion(string? text) => PartsOf(text) is not null;

    /// <returns>-1, 0 or 1 as the first version is lower, equal or higher.</returns>
    /// <exception cref="FormatException">Either text is not a version.</exception>
    public static int CompareVersions(string version1, string version2) =>
        Math.Sign(Required(version1).AsSpan().SequenceCompareTo(Required(version2)));

    private static int[] Required(string version) =>
        PartsOf(version) ?? throw new FormatException($"'{version}' is not a version: a version is dotted whole numbers");

    /// <summary>The one rule that both the test and the comparison use, so that a text passes both or neither.</summary>
    private static int[]? PartsOf(string? text)
    {
        if (text is null) return null;
        var pieces = text.Split('.');
        var parts = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Length == 0 || !pieces[i].All(char.IsAsciiDigit)) return null;
            if (!int.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out parts[i])) return null;
        }

        return parts;
    }
}
