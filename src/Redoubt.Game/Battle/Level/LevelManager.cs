namespace Redoubt.Game;

/// <summary>The state of one battle: both sides' money and base health, and whether it has been decided.</summary>
public sealed class LevelManager : Component
{
    public const string MusicName = "Music";

    private const int RatingForDefeat = -10, RatingForVictory = 10;

    /// <summary>At this health or less the garrison stops crying out and starts cursing.</summary>
    private const int DesperateHealth = 3;

    private static readonly string[] Cries = ["Cry 1", "Cry 2", "Cry 3"], Curses = ["Anger 8", "Anger 9", "Anger 10"];

    /// <summary>What covers the field while the battle opens.</summary>
    public OpacityGroup? myCanvas;

    public byte Health2;
    public int Money2;

    private int loseSoundIdNumber;

    // A restore can take a decision back, but the banner, the sounds and the rating that it set off come once a battle.
    private bool isEndAnnounced;

    // A network duel has run a tick, so that leaving it undecided counts as losing it.
    private bool hasDuelBegun;

    public static event Action? OnLevelStarted;

    /// <summary>Raised by <see cref="Win"/>, at most once in a battle.</summary>
    public static event Action? OnWon;

    /// <summary>Raised with the player's new amount.</summary>
    public event Action<int>? OnMoneyChanged;

    /// <summary>Raised with the health that the side has left.</summary>
    public event Action<int>? OnHealthLoose, OnHealthLoose2;

    public static LevelManager? Instance { get => PlayMode.Level as LevelManager; private set => PlayMode.Level = value; }

    /// <summary>A working copy of the level's record; its health and money are the player's.</summary>
    public LevelConfigSO Config { get; private set; } = new();

    /// <summary>Comes with the map, since each land has a tune of its own.</summary>
    public AudioSource Music => SceneDirector.Find(MusicName).Required().Require<AudioSource>();

    /// <summary>The battle has been won or lost. Only putting it back to a snapshot from before then takes that back.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>How a duel against a remote player came out; both clients reach it at the same tick.</summary>
    public DuelOutcome Outcome { get; private set; }

    /// <summary>The tick at which a duel against a remote player was decided.</summary>
    public uint DecidedAt { get; private set; }

    /// <summary>The banner, the sounds and the rating of the battle's end have come.</summary>
    public bool IsEndAnnounced => isEndAnnounced;

    /// <summary>A gain if positive, a cost if negative. The caller sees to it that a cost can be paid.</summary>
    public void UpdateMoney(int value)
    {
        if (!CountsMoney) return;
        Config.Money += WithDuelBonus(value);
        if (Tickmanager.rollback) return;
        LevelStatusUI.Instance?.UpdateMoney(Config.Money);
        OnMoneyChanged?.Invoke(Config.Money);
    }

    public void UpdateMoney2(int value)
    {
        if (!CountsMoney) return;
        Money2 += WithDuelBonus(value);
        if (!Tickmanager.rollback) LevelStatusEnemyUI.Instance?.UpdateMoney(Money2);
    }

    public void UpdateMoneyOf(bool isPlayer1, int value)
    {
        if (isPlayer1) UpdateMoney(value);
        else UpdateMoney2(value);
    }

    /// <summary>Pays a side for what it destroyed. Ticks run again pay again, on the money that their restore put back.</summary>
    public void PayForKill(bool isPlayer1, int value) => UpdateMoneyOf(isPlayer1, value);

    /// <summary>Shows both sides' money as it is, once a replay that kept quiet has come to an end.</summary>
    public void ShowMoney()
    {
        LevelStatusUI.Instance?.UpdateMoney(Config.Money);
        LevelStatusEnemyUI.Instance?.UpdateMoney(Money2);
        OnMoneyChanged?.Invoke(Config.Money);
    }

    /// <summary>An enemy has got into the player's base.</summary>
    public void HealthLose()
    {
        if (IsDecided || Config.Health == 0) return;
        Config.Health--;
        if (!Tickmanager.rollback)
        {
            CameraShaker.Instance?.ShakeOnce(magnitude: 2, roughness: 4, fadeInTime: 0.3f, fadeOutTime: 0.3f);
            if (Config.Health > 0) CryOut();
        }

        // Over the network the duel is decided at the end of the enemies' step, when both sides have moved.
        if (Config.Health == 0 && !PlayMode.IsNetworkDuel) Lose();

        OnHealthLoose?.Invoke(Config.Health);
        LevelStatusUI.Instance?.UpdateHeart(Config.Health);
        if (!Tickmanager.rollback) LevelStatusUI.Instance?.HealthLoss();
        if (!PlayMode.PlaysBothSides && WaveSaver.Instance is not { IsRestoring: true }) SaveWaveTutorial.Show();
    }

    /// <summary>An enemy has got into the opponent's base.</summary>
    public void EnemyHealthLoose()
    {
        if (IsDecided || Health2 == 0) return;
        Health2--;
        if (!Tickmanager.rollback)
        {
            OnHealthLoose2?.Invoke(Health2);
            LevelStatusEnemyUI.Instance?.UpdateHeart(Health2);
        }

        if (Health2 == 0 && !PlayMode.IsNetworkDuel) Win();
    }

    /// <summary>
    /// Decides a duel against a remote player, once both sides have moved in the tick, by the rule that both clients apply
    /// alike; and announces the decision once no input that could still change it can arrive.
    /// </summary>
    internal void DecideDuel()
    {
        hasDuelBegun = true;
        if (!IsDecided)
        {
            var outcome = DuelVerdict.Of(
                Config.Health, Health2, EnemyECS.AreWavesOver(isPlayer1: true), EnemyECS.AreWavesOver(isPlayer1: false));
            if (outcome is DuelOutcome.Undecided) return;
            (IsDecided, Outcome, DecidedAt) = (true, outcome, Tickmanager.frame);
            Log.Info($"The duel is decided at tick {DecidedAt}: {outcome}");
        }

        // An input stamped with the decision's tick is refused from here on, so nothing can take the decision back.
        if (!Tickmanager.rollback && Tickmanager.frame >= DecidedAt + NetcodeManager.LateInputWindow) AnnounceDuel();
    }

    /// <summary>
    /// Ends a duel against a remote player that can be played no further, as the match has been closed or the connection
    /// lost: with the outcome given, unless the battle had been decided already.
    /// </summary>
    public void EndDuel(DuelOutcome outcome)
    {
        if (IsDecided) return;
        (IsDecided, Outcome, DecidedAt) = (true, outcome, Tickmanager.frame);
        Log.Info($"The duel ends at tick {DecidedAt}: {outcome}");
    }

    /// <summary>Shows the end of a decided duel against a remote player now, without waiting for late inputs.</summary>
    public void AnnounceDuelNow()
    {
        if (IsDecided) AnnounceDuel();
    }

    /// <summary>Decides the battle for the player, unless it has been decided already.</summary>
    public void Win()
    {
        if (IsDecided) return;
        IsDecided = true;
        if (AnnounceEnd()) OnWon?.Invoke();
    }

    /// <summary>Puts the decision back as a snapshot of the battle had it.</summary>
    /// <remarks>A decision that the snapshot had was taken before it, so its outcome and tick stand as they are.</remarks>
    internal void RestoreDecision(bool isDecided)
    {
        IsDecided = isDecided;
        if (!isDecided) (Outcome, DecidedAt) = (DuelOutcome.Undecided, 0);
    }

    /// <summary>Shows money and health again after they have been restored.</summary>
    public void afterSync()
    {
        LevelStatusUI.Instance?.UpdateMoney(Config.Money);
        LevelStatusUI.Instance?.UpdateHeart(Config.Health);
    }

    protected override void WhenCreated()
    {
        Instance?.Owner.Destroy();
        Instance = this;
        SeasonManager.lastSeasonIndex = GameManager.CurrentSeason;
        Config = LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName(true)).WorkingCopy();
        Config.SetTurretUpgradeLimitationBasedOnHangar();
        (Health2, Money2) = (Config.Health, Config.Money);
    }

    protected override void WhenStarted() => OnLevelStarted?.Invoke();

    // A decided duel that the player leaves before its end is shown counts as decided; an undecided one as lost.
    protected override void WhenDestroyed()
    {
        if (!hasDuelBegun || !AnnounceEnd()) return;
        if (IsDecided) RateDuel();
        else GameStateManager.addToMMR(RatingForDefeat, isExit: true);
    }

    /// <summary>
    /// A network duel's replay puts the money back with the battle, and pays and charges again as the ticks did the first
    /// time; nothing else runs ticks again, so elsewhere a replay changes no money.
    /// </summary>
    private static bool CountsMoney => !Tickmanager.rollback || PlayMode.IsNetworkDuel;

    /// <summary>Gains count double against the computer.</summary>
    private static int WithDuelBonus(int value) => value > 0 && PlayMode.IsComputerDuel ? 2 * value : value;

    /// <returns>False when the end of this battle has been announced already.</returns>
    private bool AnnounceEnd()
    {
        if (isEndAnnounced) return false;
        isEndAnnounced = true;
        return true;
    }

    private void CryOut()
    {
        Sound.Play((Config.Health <= DesperateHealth ? Curses : Cries)[loseSoundIdNumber]);
        loseSoundIdNumber = (loseSoundIdNumber + 1) % Cries.Length;
    }

    private void Lose()
    {
        IsDecided = true;
        if (AnnounceEnd()) AnnounceDefeat();
    }

    private void AnnounceDefeat()
    {
        Sound.Play("Uncertain");
        if (PlayMode.IsEvent) GameOverBannerEvent.Instance?.Show();
        else GameOverBanner.Instance?.Show();
        if (PlayMode.IsDuel) GameStateManager.addToMMR(RatingForDefeat, false);
    }

    private void AnnounceDuel()
    {
        if (!AnnounceEnd()) return;
        switch (Outcome)
        {
            case DuelOutcome.Won:
                OnWon?.Invoke();
                break;
            case DuelOutcome.Lost:
                Sound.Play("Uncertain");
                GameOverBanner.Instance?.Show();
                break;
            default:
                Sound.Play("Uncertain");
                GameOverBanner.Instance?.ShowDraw();
                break;
        }

        RateDuel();
    }

    private void RateDuel() => GameStateManager.addToMMR(
        Outcome switch { DuelOutcome.Won => RatingForVictory, DuelOutcome.Lost => RatingForDefeat, _ => 0 }, false);
}
