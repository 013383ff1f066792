namespace Redoubt.Game;

/// <summary>The client of a network duel. While it exists the server paces the clock, and actions travel as inputs.</summary>
public sealed partial class NetcodeManager : Component
{
    /// <summary>Seconds between two syncs of the server.</summary>
    public const float serverSyncInterval = 1;

    public const string ZoneName = "ZoneParent";

    /// <summary>The world x from which the no-building zone stretches to the left.</summary>
    public const float ZoneRightEdge = 22.5f;

    /// <summary>
    /// An input stamped more than this many ticks before the current tick is refused. A decision of the duel is shown
    /// only once its tick is this old, so that no late input can take it back after the players have seen it.
    /// </summary>
    public const int LateInputWindow = 300;

    /// <summary>The keys of the notices that say why a duel has ended before its time.</summary>
    public const string RivalLeftNotice = "MULTIPLAYER_RIVAL_LEFT", ConnectionLostNotice = "MULTIPLAYER_CONNECTION_LOST";

    private const string SpeedFactor = Tickmanager.NetworkFactor;
    private const float AnnounceDelay = 3;
    private const float ZoneMoveSeconds = 0.5f;

    /// <summary>How long the notice of a duel cut short stands alone, before the banner of its end.</summary>
    private const float NoticeSeconds = 2.5f;

    public required IReadOnlyList<WavePos> wavePos;

    /// <summary>Positions in these two lists are the types on the wire, so both clients must hold the same.</summary>
    public required IReadOnlyList<TurretSO> turretsData;

    public required IReadOnlyList<PowerUpSO> powerupData;

    private IConnection? connection;
    private float timeToStop;
    private float timer;
    private bool hasEnded;
    private float shownLimit;

    public static NetcodeManager? Instance
    {
        get => PlayMode.NetworkClient as NetcodeManager;
        private set => PlayMode.NetworkClient = value;
    }

    /// <summary>Cells with an x from here on cannot be built on by the player: the limit of its current wave.</summary>
    public float posLimit => ZoneLimitOf(isPlayer1: true);

    /// <summary>The server has paired the players, and the battle has begun.</summary>
    public bool IsMatchStarted { get; private set; }

    /// <summary>The key of the notice that says why the duel has ended before its time, or null while it has not.</summary>
    public string? EndNotice { get; private set; }

    public Dictionary<string, List<int>> opHangarTurrets { get; private set; } = [];

    public Dictionary<string, int> opHangarPowerUps { get; private set; } = [];

    /// <summary>
    /// The player sits first: at one tick its side acts before the opponent's, on both clients. A server that names no
    /// seat leaves both clients first, and then two moves that meet at one tick may be made in two orders.
    /// </summary>
    public bool IsFirstSeat { get; private set; } = true;

    /// <summary>
    /// Where both sides act in turn within one tick, the side that acts first: the first seat's, so on both clients alike.
    /// Outside a network duel, the player's.
    /// </summary>
    public static bool SideActingFirst => Instance?.IsFirstSeat ?? true;

    private Vector2 ZoneScale => new(ZoneRightEdge - posLimit / BaseCell.CoordinatesPerUnit, 1);

    /// <summary>
    /// The x, in the side's own cell coordinates, from which it may not build: the limit of the last entry that the side's
    /// current wave has reached, or the first entry's before its first wave. Both clients run both sides' waves, so each
    /// knows either side's zone as that side's own client does.
    /// </summary>
    public float ZoneLimitOf(bool isPlayer1)
    {
        if (wavePos.Count == 0) return float.MaxValue;
        var wave = WaveSpawner.Instance?.ProgressOf(isPlayer1).WaveIndex ?? -1;
        return (wavePos.TakeWhile(entry => wave >= entry.wave).LastOrDefault() ?? wavePos[0]).pos;
    }

    internal void StartMatch(Dictionary<string, List<int>> turrets, Dictionary<string, int> powerUps)
    {
        opHangarTurrets = turrets;
        opHangarPowerUps = powerUps;
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);
        Tickmanager.ingame = IsMatchStarted = true;
        Log.Info("Game start");
    }

    /// <summary>
    /// The server has closed the match, which it does when the other player has gone. A duel under way ends with a result:
    /// the one already decided, or else a victory for the player who stayed. One that never began goes back to the menu.
    /// </summary>
    internal void CloseMatch()
    {
        if (!IsMatchStarted)
        {
            // The battle must not be won or lost while the screen fades, for by then it no longer counts as a duel.
            Tickmanager.ingame = false;
            DuelMenuManager.exit();
            return;
        }

        End(RivalLeftNotice, DuelOutcome.Won);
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
        shownLimit = posLimit;
        if (wavePos.Count > 0) SceneDirector.Find(ZoneName)?.Scale = ZoneScale;
    }

    protected override void WhenStarted()
    {
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 0);
        Tickmanager.frame = 0;
        if (!PlayMode.InBattle) return;
        NetworkInit();
        After(AnnounceDelay, () => connection?.Send(SceneLoaded.For(GameStateManager.CurrentSeason).ToBytes()));
    }

    protected override void EachFrame()
    {
        ShowZone();
        if (connection is null)
        {
            if (!hasEnded) Log.Info("Something went wrong during connect");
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

                // Nothing more can come from the other player, so the duel cannot be played on. To the server, and so
                // to the other player, this one is the player who went.
                End(ConnectionLostNotice, DuelOutcome.Lost);
                break;
        }
    }

    private void End(string notice, DuelOutcome outcome)
    {
        if (hasEnded) return;
        (hasEnded, EndNotice) = (true, notice);
        Log.Info($"The duel has ended early: {notice}");
        Disconnect();

        // No sync will come to pace it, and nothing it could still do counts.
        Tickmanager.ticksPerSecond = 0;
        if (LevelManager.Instance is not { } level) return;

        // The other player's last moves may have come late in the same poll. Their replay puts the battle back to a
        // snapshot from before now, so it must run before the end is set, or it would take the end back with it.
        Tickmanager.Instance?.RunAgainIfAsked();
        level.EndDuel(outcome);
        After(NoticeSeconds, level.AnnounceDuelNow);
    }

    /// <summary>Moves the zone's edge to the player's limit, once a wave or a restore has changed it.</summary>
    private void ShowZone()
    {
        if (wavePos.Count == 0 || posLimit == shownLimit) return;
        shownLimit = posLimit;
        SceneDirector.Find(ZoneName)?.TweenScale(ZoneScale, ZoneMoveSeconds).Eased(Ease.OutCubic);
    }
}
