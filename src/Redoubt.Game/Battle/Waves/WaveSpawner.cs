namespace Redoubt.Game;

/// <summary>Plays the level's waves for the player and, in a duel, for the opponent too.</summary>
public sealed partial class WaveSpawner : FrameDependent
{
    /// <summary>The last enemy of one of the player's waves is gone.</summary>
    public static Action? OnWaveEnded;

    /// <summary>The player's enemies stand still while this is above zero.</summary>
    public int IsStop;

    /// <summary>Seconds of quiet before each wave.</summary>
    public float startCooldown = 2;

    private readonly WaveProgress side1 = new(), side2 = new();

    /// <summary>Raised with the wave's index.</summary>
    public static event Action<int>? OnWaveStarted, OnWaveStarted2;

    /// <summary>One of the opponent's waves, other than the last, is over.</summary>
    public static event Action? OnWaveEnded2;

    public static WaveSpawner? Instance { get => field.OrNull(); private set; }

    /// <summary>Attacks of the player's current wave that are to release no more enemies.</summary>
    public List<int> CanceledAttacks { get; } = [];

    private static List<Wave> Waves => LevelManager.Instance.Required().Config.Waves;

    public WaveProgress ProgressOf(bool isPlayer1) => isPlayer1 ? side1 : side2;

    public override void Tick()
    {
        if (StorySequenceManager.IsPlaying && !Tickmanager.rollback) return;
        var first = NetcodeManager.SideActingFirst;
        Advance(first);
        if (PlayMode.PlaysBothSides) Advance(!first);
    }

    public void PrepareForSpawn() => side1.Wait();

    public void PrepareForSpawn2()
    {
        OnWaveEnded2?.Invoke();
        side2.Wait();
    }

    /// <summary>Makes the wave after <paramref name="index"/> the next to start, and shows its number.</summary>
    public void SetCurrentWave(int index)
    {
        side1.WaveIndex = index;
        updateWaveUI(index + 2);
    }

    /// <param name="waveIndex">The number to show; -1 is that of the current wave.</param>
    public void updateWaveUI(int waveIndex)
    {
        LevelStatusUI.Instance?.UpdateWave(waveIndex == -1 ? side1.WaveIndex + 1 : waveIndex, Waves.Count);
        LevelStatusUI.Instance?.WavePlus();
    }

    public int GetCurrentWaveIndex() => side1.WaveIndex;

    /// <summary>Looks the waves up again after their indices have been restored.</summary>
    public void afterSync()
    {
        side1.Wave = Waves.ElementAtOrDefault(side1.WaveIndex);
        side2.Wave = Waves.ElementAtOrDefault(side2.WaveIndex);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        LogManager.CurrentWave = static () => Instance?._currentWaveIndex ?? 0;
    }

    protected override void WhenStarted()
    {
        // A network duel begins when both players are connected.
        if (!PlayMode.IsNetworkDuel) (Tickmanager.ingame, Tickmanager.frame) = (true, 0);
    }

    private void InitSpawn()
    {
        FirebaseManager.LogToCrashlytics($"wave {side1.WaveIndex + 2}");
        WaveStateManager.SetSecondState(side1.WaveIndex + 1);
        side1.BeginNext(Waves);
        if (!Tickmanager.rollback)
        {
            WaveBanner.Instance?.Show(side1.WaveIndex);
            updateWaveUI(-1);
            WaveSaver.Instance?.UpdateUI();
        }

        OnWaveStarted?.Invoke(side1.WaveIndex);
    }

    private void InitSpawn2()
    {
        side2.BeginNext(Waves);
        if (!Tickmanager.rollback) WaveSaver.Instance?.UpdateUI();
        OnWaveStarted2?.Invoke(side2.WaveIndex);
    }

    private void Advance(bool isPlayer1)
    {
        var side = ProgressOf(isPlayer1);
        if (!side.IsWaiting) Release(isPlayer1);
        else if (!side.CountDown(startCooldown)) return;
        else if (isPlayer1) InitSpawn();
        else InitSpawn2();
    }

    private void Release(bool isPlayer1)
    {
        var side = ProgressOf(isPlayer1);
        var attacks = side.Wave.Required().Attacks;
        for (var i = 0; i < attacks.Length; i++)
        {
            var attack = attacks[i];
            if (isPlayer1 && CanceledAttacks.Remove(i))
            {
                side.SpawnedEnemyCount[i] = attack.Count;
                EnemyECS.CheckEnemyCount();
            }

            if (!side.Advance(i, attack)) continue;
            if (isPlayer1) EnemyECS.SpawnEnemy(attack.EnemyType, Waypoint.GetWayPointIndex(attack.PathIndex), 0);
            else EnemyECS.SpawnEnemy2(attack.EnemyType, Waypoint.GetWayPointIndex(attack.PathIndex + 1), 0);
        }
    }
}
