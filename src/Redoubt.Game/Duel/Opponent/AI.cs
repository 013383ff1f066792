namespace Redoubt.Game;

/// <summary>The computer opponent, which plays side 2. Its presence is what makes a battle a duel against the computer.</summary>
public sealed partial class AI : FrameDependent
{
    /// <summary>The only playback factor that can be set while the opponent exists.</summary>
    public const string SpeedFactor = "multiplayer";

    public const string ZoneIndicatorName = "ZoneIndicator";

    private const int DuelSpeed = 2;
    private const int RatingStake = 10;
    private const int RatingPerAttack = 10;
    private const int OpeningIdleTicks = 700;
    private const int createCooldown = 100;
    private const int AttackReserve = 200;
    private const int SniperAttackMoney = 300;
    private const int LastPeacefulWave = 1;
    private const float ZoneExitY = -15;
    private const float ZoneExitSeconds = 1.5f;

    /// <summary>Indexed by <see cref="Towers"/>.</summary>
    public required IReadOnlyList<TurretSO> turrets;

    /// <summary>The first is the teleport.</summary>
    public required IReadOnlyList<PowerUpSO> powerups;

    /// <summary>Ticks between two decisions to spend or attack.</summary>
    public required int attackCooldown;

    public required int baseMoneyToStartAttack;
    public required bool isGoldPerSecActive;
    public required int goldPerSec;
    public required int lastChanceGold;

    /// <summary>The first defences keep away from here.</summary>
    public required Vector2 startingPos;

    public required Material matAddColor;
    public required Material matNoColor;

    /// <summary>Damage taken by the opponent's turrets on its own half of the map, and on the player's.</summary>
    public float dmgEnemySide, dmgMySide;

    public int attackTimer;

    /// <summary>Attack investments alive: one for each attack turret, and one for each of its upgrades.</summary>
    public int attackCount;

    private readonly Collider[] colliders = new Collider[120];
    private int createTimer;
    private int tickCounter;
    private bool isFirstFrame = true;
    private bool isDecided;
    private LevelManager? level;

    public static AI? Instance { get => PlayMode.Opponent as AI; private set => PlayMode.Opponent = value; }

    public MachineState state { get; private set; } = MachineState.spend;

    /// <summary>Both sides have reached their third wave, and may build on each other's half.</summary>
    public bool isAttack { get; private set; }

    public int attackLimit { get; private set; }

    public List<TurretCell> attackList { get; } = [];

    /// <summary>The lane of side 2's current wave, which selects the entry of every cell's scores.</summary>
    public int waypointIndex { get; private set; }

    private LevelManager Level => level ??= LevelManager.Instance.Required();

    public override void Tick()
    {
        if (timerRepair > 0) timerRepair--;
        else Repair();

        if (isAttack) LastChance();
        if (--createTimer <= 0) SellAttack();
        if (tickCounter <= OpeningIdleTicks)
        {
            tickCounter++;
            return;
        }

        powerupTeleport();
        pointerTimer--;
        setPointer();
        if (--attackTimer <= 0 && createTimer <= 0 && attackCount < attackLimit) Decide();
        if (isGoldPerSecActive) PayIncome();
    }

    public void addtoMMR()
    {
        isDecided = true;
        GameStateManager.addToMMR(RatingStake, false);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        attackLimit = GameStateManager.State.Duel.Required().mmr / RatingPerAttack + 1;
        DrawTeleportThreshold();
        DrawAttackKind();
        GameStateManager.addToDuelCount();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, DuelSpeed);
        LevelManager.OnWon += addtoMMR;
    }

    protected override void WhenStarted()
    {
        level = LevelManager.Instance;
        attackTimer = attackCooldown;
        timerRepair = ColdownTick = (int)(RepairPowerUp.Instance.Required().Coldown * Utilities.secToFrame * RepairDelayFactor);
        WaveSpawner.OnWaveStarted += checkForAttack;
        WaveSpawner.OnWaveStarted2 += checkForAttack;
        WaveSpawner.OnWaveStarted2 += PlanWave;
    }

    protected override void EachFrame()
    {
        if (isFirstFrame)
        {
            isFirstFrame = false;
            TopRightButtons.Instance?.DisableForAi();
            WaveSaver.Instance?.DisableForAi();
        }

        if (Input.KeyWentDown(InputKey.Space)) RemoveOwnTurrets();
    }

    protected override void WhenDisabled()
    {
        if (!isDecided && level is { Config.Health: not 0, Health2: not 0 }) GameStateManager.addToMMR(-RatingStake, true);
        base.WhenDisabled();
        LevelManager.OnWon -= addtoMMR;
        StopWaitingForAttack();
        WaveSpawner.OnWaveStarted2 -= PlanWave;
        Tickmanager.SetAdditionalPlaybackSpeed(SpeedFactor, 1);
    }

    private void Decide()
    {
        attackTimer = attackCooldown;
        createTimer = createCooldown;
        if (state == MachineState.spend)
        {
            SpendMoney();
        }
        else if (isAttack && Level.Money2 >= baseMoneyToStartAttack + AttackReserve)
        {
            var snipes = LevelsOwned(turrets[(int)Towers.Sniper]) > 0 && Level.Money2 >= SniperAttackMoney && attackRandom == 0;
            Attack(snipes ? Towers.Sniper : Towers.Cannon);
        }
    }

    private void checkForAttack(int wave)
    {
        if (WaveSpawner.Instance is not { _currentWaveIndex: > LastPeacefulWave, _currentWaveIndex2: > LastPeacefulWave }) return;
        isAttack = true;
        SceneDirector.Find(ZoneIndicatorName)?.TweenY(ZoneExitY, ZoneExitSeconds).Eased(Ease.OutCubic);
        StopWaitingForAttack();
    }

    private void StopWaitingForAttack()
    {
        WaveSpawner.OnWaveStarted -= checkForAttack;
        WaveSpawner.OnWaveStarted2 -= checkForAttack;
    }

    private static void RemoveOwnTurrets()
    {
        foreach (var turret in TurretCell.AvailableTurrets.FindAll(turret => !turret.isPlayer1))
            TurretPool.Instance.Required().remove(turret);
    }
}
