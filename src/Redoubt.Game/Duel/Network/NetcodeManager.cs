namespace Redoubt.Game;

/// <summary>The client of a network duel. While it exists the server paces the clock, and actions travel as inputs.</summary>
public sealed partial class NetcodeManager : Component
{
    /// <summary>Seconds between two syncs of the server.</summary>
    public const float serverSyncInterval = 1;

    public const string ZoneName = "ZoneParent";

    /// <summary>The world x from which the no-building zone stretches to the left.</summary>
    public const float ZoneRightEdge = 22.5f;

    private const string SpeedFactor = "netcode";
    private const float AnnounceDelay = 3;
    private const float ZoneMoveSeconds = 0.5f;

    public required IReadOnlyList<WavePos> wavePos;

    /// <summary>Positions in these two lists are the types on the wire, so both clients must hold the same.</summary>
    public required IReadOnlyList<TurretSO> turretsData;

    public required IReadOnlyList<PowerUpSO> powerupData;

    private IConnection? connection;
    private float timeToStop;
    private float timer;

    public static NetcodeManager? Instance
    {
        get => PlayMode.NetworkClient as NetcodeManager;
        private set => PlayMode.NetworkClient = value;
    }

    /// <summary>Cells with an x from here on cannot be built on.</summary>
    public float posLimit { get; private set; }

    public Dictionary<string, List<int>> opHangarTurrets { get; private set; } = [];

    public Dictionary<string, int> opHangarPowerUps { get; private set; } = [];

    /// <summary>
    /// The player sits first: at one tick its side acts before the opponent's, on both clients. A server that names no
    /// seat leaves both clients first, and then two moves that meet at one tick may be made in two orders.
    /// </summary>
    public bool IsFirstSeat { get; private set; } = true;

    /// <summary>
    /// How far a side can have come through its waves. The opponent's are played only on its own client, and a move is
    /// judged at its tick by what both clients know alike.
    /// </summary>
    public SoonestWaves Soonest => field ??= new SoonestWaves(
        LevelManager.Instance.Required().Config.Waves, WaveSpawner.Instance.Required().startCooldown * Utilities.secToFrame,
        EnemyManagerSO.Instance.GetValue);

    private Vector2 ZoneScale => new(ZoneRightEdge - posLimit / BaseCell.CoordinatesPerUnit, 1);

    /// <summary>
    /// The x, in a side's own cell coordinates, from which it may not build at the tick: the widest that any wave it can
    /// have reached by then allows. The opponent's zone follows waves that are not seen here, and the player's own move is
    /// held to the same limit, since by its tick a wave may have narrowed the zone that the menu showed, or a restore may
    /// make the move again after one did.
    /// </summary>
    public float WidestLimitBy(uint tick)
    {
        if (wavePos.Count == 0) return posLimit;
        var farthest = Soonest.FarthestWaveBy(tick);
        return wavePos.Where((entry, i) => i == 0 || entry.wave <= farthest).Max(entry => entry.pos);
    }

    internal void StartMatch(Dictionary<string, List<int>> turrets, Dictionary<string, int> powerUps)
    {
        opHangarTurrets = turrets;
        opHangarPowerUps = powerUps;
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);
        Tickmanager.ingame = true;
        Log.Info("Game start");
    }

    internal void TakeSeat(bool isFirst)
    {
        IsFirstSeat = isFirst;
        Log.Info($"Seated {(isFirst ? "first" : "second")}");
    }

    internal void PaceTowards(int futureFrame)
    {
        (Tickmanager.ticksPerSecond, timeToStop) =
            SyncPacing.For(futureFrame, Tickmanager.frame, connection?.RoundTripMilliseconds ?? 0);
        timer = 0;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        posLimit = wavePos is [var first, ..] ? first.pos : float.MaxValue;
        if (wavePos.Count > 0) SceneDirector.Find(ZoneName)?.Scale = ZoneScale;
    }

    protected override void WhenStarted()
    {
        WaveSpawner.OnWaveStarted += findWavePos;
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 0);
        (Tickmanager.frame, Tickmanager.runningAgainUntil) = (0, 0);
        if (!PlayMode.InBattle) return;
        NetworkInit();
        After(AnnounceDelay, () => connection?.Send(SceneLoaded.For(GameStateManager.CurrentSeason).ToBytes()));
    }

    protected override void EachFrame()
    {
        if (connection is null)
        {
            Log.Info("Something went wrong during connect");
            return;
        }

        foreach (var happening in connection.Poll()) Handle(happening);
        timer += Time.Delta;
        if (timer >= timeToStop) Tickmanager.ticksPerSecond = 0;
    }

    protected override void WhenQuitting() => Disconnect();

    protected override void WhenDestroyed()
    {
        Disconnect();
        WaveSpawner.OnWaveStarted -= findWavePos;
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);
        Tickmanager.ticksPerSecond = Utilities.secToFrame;
    }

    private void NetworkInit() =>
        connection = Outside.Transport.Connect(Settings.Current.MatchServer.EndPoint, ConnectionSettings.Duel);

    private void Disconnect()
    {
        connection?.Dispose();
        connection = null;
    }

    private void Handle(TransportEvent happening)
    {
        switch (happening.Kind)
        {
            case TransportEventKind.Connected:
                Log.Info("connection accepted");
                break;
            case TransportEventKind.Data:
                Receive(happening.Data);
                break;
            case TransportEventKind.Disconnected:
                Log.Info("Client got disconnected from server");
                Disconnect();
                break;
        }
    }

    private void findWavePos(int wave)
    {
        if (wavePos.TakeWhile(entry => wave >= entry.wave).LastOrDefault() is not { } reached) return;
        posLimit = reached.pos;
        SceneDirector.Find(ZoneName)?.TweenScale(ZoneScale, ZoneMoveSeconds).Eased(Ease.OutCubic);
    }
}
