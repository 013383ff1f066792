namespace Redoubt.Game;

// The players' actions on their way to and from the server.
public sealed partial class NetcodeManager
{
    /// <summary>The fewest ticks ahead that a move is stamped: two clocks may be this far apart even on one machine.</summary>
    public const int ShortestDelay = 6;

    /// <summary>The most: a slower line makes moves that arrive late, and the other client makes them by a replay.</summary>
    public const int LongestDelay = Utilities.secToFrame / 2;

    // What the two clocks may differ by, and the lines' jitter, on top of the time a message takes to the other client.
    private const int DelayMargin = 6;

    // No honest opponent comes near these limits; without them a flood could grow the queue until every step crawls.
    private const int MostWaitingInputs = 1024;
    private const int MostInputsOfATick = 8;
    private const int FarthestStamp = 10 * Utilities.secToFrame;

    private static SnapshotManager Snapshots => SnapshotManager.Instance.Required();

    /// <summary>What the player's moves on their way to their tick will cost, once they are made.</summary>
    public static int UnpaidCost => OnTheirWay.Sum(static input => input.Cost);

    /// <summary>A sale of the player's waits for its tick, after which the turrets behind it stand a place higher.</summary>
    public static bool IsSelling => OnTheirWay.Any(static input => input is DeleteTowerInput);

    /// <summary>
    /// How many ticks ahead the player's moves are stamped now: the time a message takes to the other client, and a margin,
    /// within bounds. Every kind of move waits alike, so their order holds. A move goes over this client's line to the
    /// server and over the other's on from there; both clocks keep to the server's, and the other's line is taken to be
    /// like this one, so the way there is a whole measured round trip.
    /// </summary>
    public int InputDelay => DelayFor(RoundTrip);

    private int RoundTrip => connection?.RoundTripMilliseconds ?? 0;

    // The clock stands at the first tick not yet run, so those stamped with it are still to be made.
    private static IEnumerable<NetworkInputs> OnTheirWay => Snapshots.receivedInputs.Where(static input =>
        input.isPlayer1 && input.frame >= Tickmanager.frame);

    public static int DelayFor(int roundTripMilliseconds)
    {
        var toTheOther = (int)Math.Ceiling(Math.Max(0, roundTripMilliseconds) * (double)Utilities.secToFrame / 1000);
        return Math.Clamp(toTheOther + DelayMargin, ShortestDelay, LongestDelay);
    }

    public void sendCreateMsg(TurretSO turret, short x, short y) =>
        Send(new CreateTowerInput { towerType = TypeOf(turretsData, kind => kind.Name == turret.Name), posX = x, posY = y });

    public void sendUpgradeMsg(int index) => Send(new UpgradeTowerInput { towerIndex = (byte)index });

    public void sendSellMsg(int index) => Send(new DeleteTowerInput { towerIndex = (byte)index });

    public void sendPointerMsg(short x, short y) => Send(new ObstaclePointerInput { posX = x, posY = y });

    public void sendPowerupMsg(PowerUpSO powerup, short x, short y) =>
        Send(new PowerupInput { powerupType = TypeOf(powerupData, kind => kind.Name == powerup.Name), posX = x, posY = y });

    /// <summary>
    /// Sends the player's input and places its own copy here at the same tick, so that both clients make it there: by
    /// default <see cref="InputDelay"/> ticks ahead. One stamped with a tick already run is made by a replay, as the
    /// opponent's late inputs are.
    /// </summary>
    public void Send(NetworkInputs input, uint? frame = null)
    {
        input.frame = frame ?? Tickmanager.frame + (uint)InputDelay;
        input.isPlayer1 = true;

        // The other client refuses more than this of one side's moves at a tick, so those beyond wait for the next. Taps
        // while the clock waits for the server all fall on one tick.
        while (MovesOfTheSideAt(input.frame, isPlayer1: true) >= MostInputsOfATick) input.frame++;
        Log.Info($"sent the {input.opCode} input of tick {input.frame} at tick {Tickmanager.frame}, {RoundTrip} ms there and back");
        if (WhyTooLate(input) is { } reason) Refuse(input, reason);
        else Place(input);
        connection?.Send(input.ToBytes());
    }

    private static byte TypeOf<T>(IReadOnlyList<T> kinds, Func<T, bool> matches) =>
        (byte)kinds.Index().FirstOrDefault(entry => matches(entry.Item)).Index;

    private static void Receive(byte[] bytes)
    {
        switch (NetworkMessage.Read(bytes))
        {
            case NetworkLobby message:
                message.Exe();
                break;
            case NetworkInputs input when input.IsValid():
                Queue(input);
                break;
            default:
                Log.Warning($"Ignored an unknown or truncated message of {bytes.Length} bytes");
                break;
        }
    }

    /// <summary>
    /// Places the opponent's input at its tick. One whose tick has run already is made there by a replay, so that no move
    /// is lost; one that no snapshot kept can reach, or that would have the queue grow without end, is refused.
    /// </summary>
    private static void Queue(NetworkInputs input)
    {
        if ((WhyTooLate(input) ?? WhyTooMany(input)) is { } reason) Refuse(input, reason);
        else Place(input);
    }

    private static void Place(NetworkInputs input)
    {
        Snapshots.Place(input);
        if (input.frame < Tickmanager.frame) Tickmanager.AskToRunAgainFrom(input.frame);
    }

    // The log folds a flood of these into one line and a count, as they differ only in their numbers.
    private static void Refuse(NetworkInputs input, string reason) =>
        Log.Warning($"Refused the {input.opCode} input of tick {input.frame} at tick {Tickmanager.frame}: {reason}");

    /// <summary>Why no replay can make the input at its tick, or null when it is in time or one can.</summary>
    private static string? WhyTooLate(NetworkInputs input)
    {
        var now = Tickmanager.frame;
        if (input.frame + (ulong)LateInputWindow < now) return "it is older than the late inputs' window";
        return input.frame < now && Snapshots.AtOrBefore(input.frame) is null ? "no snapshot is kept from before it" : null;
    }

    private static string? WhyTooMany(NetworkInputs input)
    {
        var now = Tickmanager.frame;
        if (input.frame > now + (ulong)FarthestStamp) return "it is too far ahead";

        var inputs = Snapshots.receivedInputs;
        if (inputs.Count(waiting => waiting.frame >= now) >= MostWaitingInputs) return "too many inputs wait";
        if (MovesOfTheSideAt(input.frame, isPlayer1: false) >= MostInputsOfATick)
            return "the opponent has made too many moves at that tick";
        return null;
    }

    private static int MovesOfTheSideAt(uint tick, bool isPlayer1) =>
        Snapshots.receivedInputs.Count(input => input.frame == tick && input.isPlayer1 == isPlayer1);
}
