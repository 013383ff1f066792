namespace Redoubt.Game;

// The players' actions on their way to and from the server.
public sealed partial class NetcodeManager
{
    // No honest opponent comes near these limits; without them a flood could grow the queue until every step crawls.
    private const int MostQueuedInputs = 1024;
    private const int FarthestStamp = 600 * Utilities.secToFrame;

    private static SnapshotManager Snapshots => SnapshotManager.Instance.Required();

    /// <summary>What the player's moves on their way to their tick will cost, once they are made.</summary>
    public static int UnpaidCost => OnTheirWay.Sum(static input => input.Cost);

    /// <summary>A sale of the player's waits for its tick, after which the turrets behind it stand a place higher.</summary>
    public static bool IsSelling => OnTheirWay.Any(static input => input is DeleteTowerInput);

    private static IEnumerable<NetworkInputs> OnTheirWay => Snapshots.receivedInputs.Where(static input =>
        input is { isPlayer1: true, IsDone: false } && input.frame >= Tickmanager.frame);

    public void sendCreateMsg(TurretSO turret, short x, short y) =>
        Send(new CreateTowerInput { towerType = TypeOf(turretsData, kind => kind.Name == turret.Name), posX = x, posY = y });

    public void sendUpgradeMsg(int index) => Send(new UpgradeTowerInput { towerIndex = (byte)index });

    public void sendSellMsg(int index) => Send(new DeleteTowerInput { towerIndex = (byte)index });

    public void sendPointerMsg(short x, short y) => Send(new ObstaclePointerInput { posX = x, posY = y });

    public void sendPowerupMsg(PowerUpSO powerup, short x, short y) =>
        Send(new PowerupInput { powerupType = TypeOf(powerupData, kind => kind.Name == powerup.Name), posX = x, posY = y });

    /// <summary>
    /// Sends the player's input and queues it here, so that both clients execute it at one tick: by default the next.
    /// </summary>
    public void Send(NetworkInputs input, uint? frame = null)
    {
        input.frame = frame ?? Tickmanager.frame + 1;
        input.isPlayer1 = true;
        Snapshots.receivedInputs.Add(input);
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

    private static void Queue(NetworkInputs input)
    {
        if (Tickmanager.frame >= input.frame)
            Tickmanager.RollBack(Snapshots.addInput(input));
        else if (input.frame - Tickmanager.frame <= FarthestStamp && Snapshots.receivedInputs.Count < MostQueuedInputs)
            Snapshots.receivedInputs.Add(input);
        else
            Log.Warning($"Ignored the {input.opCode} input of tick {input.frame}: it is too far ahead, or too many wait");
    }
}
