/*
 * Pins down the wire format of the network messages and the rate derived from a Sync. Samples
 * pairs messages with their exact bytes, and the tests write, read and shorten them. Others cover
 * unknown kinds, texts over the length limit from either side, and extreme clock values.
 */
namespace Redoubt.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The first two bytes give the kind. Numbers follow with the low byte first, so -12 is F4FF.
    /// Texts and arrays start with a two-byte length counted in bytes, not characters: "é" is 0200
    /// C3A9, and a text left unset is 0000.
    /// </summary>
    private static readonly (NetworkMessage Message, string Bytes)[] Samples =
    [
        (new BothConnected { turretPurchases = "{}", powerUpLevels = "é" }, "0000 0200 7B7D 0200 C3A9"),
        (new SceneLoaded { turretPurchases = "a" }, "0001 0100 61 0000"),
        (new Sync { futureFrame = -2 }, "0002 FEFFFFFF"),
        (new SnapshotHash { hash1 = [1, 2], hash2 = [3], snapshotIndex = 4 }, "0003 0200 0102 0100 03 0400"),
        (new MatchClosed(), "0004"),
        (new Desync { snapshotIndex = 258 }, "0005 02010000"),
        (new Seat { seat = 1 }, "0006 01"),
        (new CreateTowerInput { frame = 0x01020304, towerType = 2, posX = -12, posY = 35 }, "0100 04030201 02 F4FF 2300"),
        (new UpgradeTowerInput { frame = 7, towerIndex = 200 }, "0101 07000000 C8"),
        (new DeleteTowerInput { frame = uint.MaxValue, towerIndex = 1 }, "0102 FFFFFFFF 01"),
        (new ObstaclePointerInput { frame = 7, posX = 10, posY = -10 }, "0103 07000000 0A00 F6FF"),
        (new PowerupInput { frame = 7, powerupType = 1, posX = 256, posY = 1 }, "0104 07000000 01 0001 0100"),
    ];

    public static TheoryData<int> SampleIndices => [.. Enumerable.Range(0, Samples.Length)];

    [Theory]
    [MemberData(nameof(SampleIndices))]
    public void A_message_has_its_exact_bytes_and_is_refused_when_cut_short(int sample)
    {
        var (message, hex) = Samples[sample];
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(bytes, message.ToBytes());
        Assert.IsType(message.GetType(), NetworkMessage.Read(bytes));
        Assert.Equal(bytes, NetworkMessage.Read(bytes)!.ToBytes());
        // Tries each shorter length, the empty input included; a cut message must give null and
        // not throw.
        for (var length = 0; length < bytes.Length; length++) Assert.Null(NetworkMessage.Read(bytes.AsSpan(0, length)));
    }

    /// <summary>
    /// Each input is eleven bytes, as long as a CreateTowerInput, so its kind and not a lack of
    /// data is what gets it refused.
    /// </summary>
    [Theory]
    [InlineData("0700000000000000000000")]
    [InlineData("0109000000000000000000")]
    [InlineData("0007000000000000000000")]
    public void An_unknown_kind_is_refused(string hex) => Assert.Null(NetworkMessage.Read(Convert.FromHexString(hex)));

    [Fact]
    public void A_long_text_is_cut_after_the_last_whole_character()
    {
        // The limit is 125 bytes. A 63rd "é" would end at byte 126, so 62 remain; the emoji needs
        // four bytes after 123 and is dropped whole.
        var sent = new SceneLoaded { turretPurchases = new string('é', 70), powerUpLevels = new string('a', 123) + "😀" };

        var received = Assert.IsType<SceneLoaded>(NetworkMessage.Read(sent.ToBytes()));

        Assert.Equal((new string('é', 62), new string('a', 123)), (received.turretPurchases, received.powerUpLevels));
    }

    [Theory]
    [InlineData(126, "")]
    [InlineData(124, "é")]
    [InlineData(123, "😀")]
    [InlineData(125, "\u0301")]
    [InlineData(0, "")]
    public void A_long_text_from_the_peer_is_cut_as_its_writer_would_have_cut_it(int ascii, string then)
    {
        var text = new string('a', ascii) + then + new string('b', 300);
        // The message is put together by hand, because ToBytes would cut the text before sending.
        // The reader must shorten it yet skip all its bytes, or the "{}" behind it would be
        // misread.
        var sent = Convert.FromHexString("0000").Concat(Block(text)).Concat(Block("{}")).ToArray();

        var received = Assert.IsType<BothConnected>(NetworkMessage.Read(sent));
        var written = Assert.IsType<BothConnected>(
            NetworkMessage.Read(new BothConnected { turretPurchases = text, powerUpLevels = "{}" }.ToBytes()));

        Assert.Equal((written.turretPurchases, "{}"), (received.turretPurchases, received.powerUpLevels));
        // A four-byte character that does not fit can leave up to three bytes of the limit unused.
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(received.turretPurchases), WireWriter.LongestText - 3, 125);
        static byte[] Block(string text)
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(text);
            return [.. BitConverter.GetBytes((ushort)bytes.Length), .. bytes];
        }
    }

    /// <summary>
    /// A client level with or ahead of the server gets 0, and one far behind is held to
    /// FastestRate. The extreme values check that the subtraction does not wrap round. A gap of 120
    /// ticks gives 133 at a round trip of 200, but the fastest rate at 2000.
    /// </summary>
    [Theory]
    [InlineData(1120, 1000u, 200, 133)]
    [InlineData(1000, 1000u, 0, 0)]
    [InlineData(int.MinValue, uint.MaxValue, 0, 0)]
    [InlineData(int.MaxValue, 0u, 0, SyncPacing.FastestRate)]
    [InlineData(1120, 1000u, 2000, SyncPacing.FastestRate)]
    [InlineData(0, 1000u, 9000, 0)]
    public void A_sync_gives_a_bounded_rate(int futureFrame, uint frame, int roundTrip, int rate) =>
        Assert.Equal(rate, SyncPacing.For(futureFrame, frame, roundTrip).TicksPerSecond);
}
