/*
 * Turns a rating into the opponent's turret levels by picking one row of a fixed table, ten rating
 * points to a row.
 */
namespace Redoubt.Game;

/// <summary>What the computer opponent owns at each rating: per turret, the sub-upgrades bought under each level.</summary>
public static class OpponentHangar
{
    private const int RatingPerBracket = 10;

    /// <summary>
    /// The length of an array is the number of levels owned, so the empty sniper array in the first
    /// row means no sniper at all.
    /// </summary>
    private static readonly (int[] Mg, int[] Cannon, int[] Sniper)[] Brackets =
    [
        ([0, 0], [0], []),
        ([0, 0, 0], [0, 0], [0]),
        ([0, 0, 0], [0, 0, 0], [0, 0, 0]),
        ([1, 2, 0], [1, 0, 0], [0, 0, 0]),
        ([3, 2, 0], [1, 1, 0], [0, 0, 0]),
        ([3, 2, 1], [2, 1, 1], [1, 0, 0]),
        ([3, 3, 2], [2, 2, 1], [1, 1, 1]),
        ([4, 3, 2], [2, 3, 1], [1, 2, 1]),
        ([4, 4, 2], [2, 3, 2], [2, 2, 1]),
        ([4, 5, 2], [3, 3, 2], [2, 3, 1]),
        ([4, 5, 3], [3, 3, 3], [2, 3, 1]),
        ([4, 5, 4], [3, 4, 3], [2, 3, 2]),
        ([5, 5, 4], [4, 5, 3], [3, 3, 3]),
        ([5, 5, 5], [5, 5, 4], [4, 4, 3]),
        ([5, 5, 5], [5, 5, 5], [5, 5, 5]),
    ];

    public static Dictionary<string, List<int>> For(int rating)
    {
        // Rating 37 gives row 3, the fourth; 140 and above stay on the last row, 14.
        var (mg, cannon, sniper) = Brackets[Math.Clamp(rating / RatingPerBracket, 0, Brackets.Length - 1)];
        // Spreads into new lists, so a caller that changes them leaves the table intact.
        return new() { ["MG"] = [.. mg], ["Cannon"] = [.. cannon], ["Sniper"] = [.. sniper] };
    }
}
