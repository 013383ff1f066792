using System.Globalization;

namespace Redoubt.Game;

/// <summary>Orders versions such as 1.10.2 part by part; of two that agree as far as they go, the longer is the higher.</summary>
public static class VersionComparer
{
    public static bool IsVersion(string? text) =>
        text is not null && text.Split('.')
            .All(part => int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out _));

    /// <returns>-1, 0 or 1 as the first version is lower, equal or higher.</returns>
    public static int CompareVersions(string version1, string version2) =>
        Math.Sign(PartsOf(version1).AsSpan().SequenceCompareTo(PartsOf(version2)));

    private static int[] PartsOf(string version) =>
        [.. version.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}
