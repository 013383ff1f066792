/*
 * Supplies distinct strings for a test to publish as remote configuration values. Values runs
 * through the fixed list and then through an endless stream from Mixtures, dropping repeats until
 * it has given the number asked for. Mixtures builds its texts from Pieces and Number. Randomness
 * comes only from the caller's generator and is drawn lazily, so the same seed, read in the same
 * order, gives the same texts.
 */
using System.Globalization;

namespace Redoubt.Tests;

/// <summary>What a careless or hostile remote configuration might publish: odd texts, numbers, scripts and JSON.</summary>
internal static class RemoteNoise
{
    /// <summary>
    /// Fewer than a hundred entries, so a caller asking for 300 values gets them all and then
    /// mixtures. Many sit on an edge: 2147483648 is one past the largest int, and a start of
    /// 9223372036854775807 plus a duration of 9 overflows a long.
    /// </summary>
    private static readonly string[] Odd =
    [
        "", " ", "0", "-0", "-1", "+1", "1", "10", "010", "1.0", "1,5", "1e99", "-1e99", "1e-99", "3.4e38", "99999999999",
        "2147483647", "2147483648", "-2147483649", "NaN", "Infinity", "-Infinity", "∞", "٣", "۵", "१", "１０", "\u00A05",
        "5\u00A0", "\u20075", " 5", "5 ", "\t5", "5\n", "\u200F5", "\0", "\uD800", "😀", "é", "true", "True", "TRUE",
        "false", "yes", "1 ", "null", "default", "Default", "_b", "b", "a", "z", "{", "christmas", "show", "google", "max",
        "9.\u00A05,1,35", "9,0,35", "1.2.3,1.2,-5", "1,1,35,9", "1..2,1,35", ",,", "1,1,", "1,1,35.0", "1,1,٣٥",
        "{}", "[]", "[{}]", "[null]", "[1,2]", "\"text\"", "{\"SeasonConfig\":{}}", "{\"SeasonConfig\":[]}",
        "{\"SeasonConfig\":{\"FireExtraPower\":{\"PriceType\":1,\"Price\":-1}}}",
        "{\"SeasonConfig\":{\"FireExtraPower\":{\"PriceType\":0,\"Price\":2147483647}}}",
        "{\"SeasonConfig\":{\"FireExtraPower\":{\"PriceType\":\"1\",\"Price\":1}}}",
        "{\"SeasonConfig\":{\"FireExtraPower\":{\"PriceType\":1,\"Price\":1e3}}}",
        "[{\"branch\":\"default\",\"eventId\":-1}]", "[{\"branch\":\"default\",\"eventId\":1,\"LevelIndex\":999}]",
        "[{\"branch\":\"default\",\"eventId\":1,\"startTimeEncoded\":9223372036854775807,\"durationEncoded\":9}]",
        "[{\"branch\":\"default\",\"eventId\":1,\"rewards1Star\":[{\"count\":-5,\"type\":0}]}]",
        "[{\"branch\":\"default\",\"eventId\":1,\"milestones\":[1],\"milestonesRewards\":[null]}]",
        "[{\"branch\":\"default\",\"eventId\":\"1\"}]", "[{\"branch\":7}]",
        new string('[', 2000) + new string(']', 2000),
        string.Concat(Enumerable.Repeat("{\"a\":", 500)) + "1" + new string('}', 500),
        new string('9', 5000), new string('a', 100_000), string.Concat(Enumerable.Repeat("1.", 3000)) + "1",
    ];

    private static readonly string[] Pieces =
    [
        "0", "1", "9", "35", ".", ",", "-", "+", "e", " ", "\u00A0", "\u2009", "٣", "۹", "a", "b", "_", "{", "}", "[", "]",
        "\"", ":", "null", "true", "é", "😀", "\\u0000", "NaN", "SeasonConfig", "branch", "eventId",
    ];

    /// <summary>Distinct texts, the listed odd ones first and then random mixtures.</summary>
    public static IEnumerable<string> Values(Random random, int count)
    {
        var given = new HashSet<string>();
        foreach (var value in Odd.Concat(Mixtures(random)))
        {
            // The mixtures never run out, so this check is the only way the loop ends. A count of
            // zero gives nothing.
            if (given.Count == count) yield break;
            if (given.Add(value)) yield return value;
        }
    }

    private static IEnumerable<string> Mixtures(Random random)
    {
        while (true)
        {
            // The upper bound of Next is exclusive: the first kind joins 1 to 11 pieces, the
            // second has 1 to 4 dotted parts and then two more after commas, as in 1.2,0,35.
            // Numbers go into the JSON unquoted, so a piece such as a makes it malformed.
            yield return random.Next(4) switch
            {
                0 => string.Concat(Enumerable.Range(0, random.Next(1, 12)).Select(_ => Pieces[random.Next(Pieces.Length)])),
                1 => string.Join('.', Enumerable.Range(0, random.Next(1, 5)).Select(_ => Number(random)))
                    + "," + Number(random) + "," + Number(random),
                2 => Number(random),
                _ => $$"""[{"branch":"default","eventId":{{Number(random)}},"HangarIndex":{{Number(random)}},"""
                    + $$"""  "durationEncoded":{{Number(random)}}}]""",
            };
        }
    }

    /// <summary>
    /// The second case stays below 1e39, which can pass the float limit of about 3.4e38. The third
    /// keeps the first 1 to 18 digits of the largest long: nine give 922337203, which fits an int,
    /// and ten give 9223372036, which does not.
    /// </summary>
    private static string Number(Random random) => random.Next(6) switch
    {
        0 => random.Next(-3, 40).ToString(CultureInfo.InvariantCulture),
        1 => (random.NextDouble() * Math.Pow(10, random.Next(-5, 40))).ToString("R", CultureInfo.InvariantCulture),
        2 => long.MaxValue.ToString(CultureInfo.InvariantCulture)[..random.Next(1, 19)],
        3 => Pieces[random.Next(Pieces.Length)],
        4 => "-" + random.Next(1000).ToString(CultureInfo.InvariantCulture),
        _ => random.Next(10).ToString(CultureInfo.InvariantCulture) + Pieces[random.Next(Pieces.Length)],
    };
}
