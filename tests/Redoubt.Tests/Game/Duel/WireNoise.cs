/*
 * Makes an endless stream of byte arrays to throw at a message reader. Plausible builds a
 * well-formed message around the current tick, Messages may then damage it, and Junk supplies
 * bytes that follow no format. The choices all come from the Random passed in, so the same seed
 * and ticks give the same stream.
 */
namespace Redoubt.Tests;

/// <summary>
/// What a broken or hostile peer might send: random bytes, and plausible messages with bytes changed, cut or added.
/// </summary>
internal static class WireNoise
{
    public const int Count = 100_000;

    private static readonly string[] Texts =
        ["{}", "null", "[1]", """{"MG":null}""", """{"MG":[9,-1]}""", """{"Mine":-3}""", """{"Mine":2147483647}""",
            "{\"\\ud800\":1}"];

    /// <summary>
    /// Never ends by itself, so the caller must stop taking. The tick is asked for anew for each
    /// message.
    /// </summary>
    public static IEnumerable<byte[]> Messages(Random random, Func<uint> currentFrame)
    {
        while (true)
        {
            var bytes = Plausible(random, currentFrame()).ToBytes();
            // The overwritten byte comes before the choice below, so a cut or lengthened message
            // may be damaged as well. A cut drops at least the last byte.
            if (random.Next(3) == 0) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            yield return random.Next(10) switch
            {
                0 => bytes[..random.Next(bytes.Length)],
                1 => [.. bytes, .. Junk(random)],
                2 => Junk(random),
                _ => bytes,
            };
        }
    }

    /// <summary>
    /// Gives 0 to 23 bytes, half of them below 6, which makes a valid message kind at the front
    /// likelier.
    /// </summary>
    private static byte[] Junk(Random random) =>
        [.. Enumerable.Range(0, random.Next(24)).Select(_ => (byte)random.Next(random.Next(2) == 0 ? 6 : 256))];

    private static NetworkMessage Plausible(Random random, uint now)
    {
        var (x, y, index) =
            ((short)(random.Next(-5, 6) * 10), (short)(random.Next(-4, 5) * 10), (byte)random.Next(random.Next(2) == 0 ? 4 : 30));
        var frame = (uint)(now + (random.Next(400) == 0 ? -5 : random.Next(1, 20)));
        var (text, other) = (Texts[random.Next(Texts.Length)], Texts[random.Next(Texts.Length)]);
        // A Desync makes the battle run again, so it comes up only once in 450; the rest of case 7
        // falls through to Sync.
        return random.Next(9) switch
        {
            0 => new CreateTowerInput { frame = frame, towerType = index, posX = x, posY = y },
            1 => new UpgradeTowerInput { frame = frame, towerIndex = index },
            2 => new DeleteTowerInput { frame = frame, towerIndex = index },
            3 => new ObstaclePointerInput { frame = frame, posX = x, posY = y },
            4 => new PowerupInput { frame = frame, powerupType = index, posX = x, posY = y },
            5 => new BothConnected { turretPurchases = text, powerUpLevels = other },
            6 => new SceneLoaded { turretPurchases = text, powerUpLevels = other },
            7 when random.Next(50) == 0 => new Desync { snapshotIndex = random.Next() },
            _ => new Sync { futureFrame = (int)now + random.Next(-100, 2000) },
        };
    }
}
