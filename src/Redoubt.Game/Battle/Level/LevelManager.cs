namespace Redoubt.Game;

/// <summary>The state of one battle: both sides' money and base health, and whether it has been decided.</summary>
public sealed class LevelManager : Component
{
    public const string MusicName = "Music";

    private const int RatingForDefeat = -10;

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

    /// <summary>A gain if positive, a cost if negative. The caller sees to it that a cost can be paid.</summary>
    public void UpdateMoney(int value)
    {
        if (Tickmanager.rollback) return;
        Config.Money += WithDuelBonus(value);
        LevelStatusUI.Instance?.UpdateMoney(Config.Money);
        OnMoneyChanged?.Invoke(Config.Money);
    }

    public void UpdateMoney2(int value)
    {
        if (Tickmanager.rollback) return;
        Money2 += WithDuelBonus(value);
        LevelStatusEnemyUI.Instance?.UpdateMoney(Money2);
    }

    public void UpdateMoneyOf(bool isPlayer1, int value)
    {
        if (isPlayer1) UpdateMoney(value);
        else UpdateMoney2(value);
    }

    /// <summary>
    /// Pays a side for what it destroyed, unless the clock is running again through ticks that a restore took back: those
    /// have paid for their kills once already.
    /// </summary>
    public void PayForKill(bool isPlayer1, int value)
    {
        if (!Tickmanager.IsRunningAgain) UpdateMoneyOf(isPlayer1, value);
    }

    /// <summary>An enemy has got into the player's base.</summary>
    public void HealthLose()
    {
        if (IsDecided) return;
        Config.Health--;
        CameraShaker.Instance?.ShakeOnce(magnitude: 2, roughness: 4, fadeInTime: 0.3f, fadeOutTime: 0.3f);
        if (Config.Health > 0) CryOut();
        else Lose();

        OnHealthLoose?.Invoke(Config.Health);
        LevelStatusUI.Instance?.UpdateHeart(Config.Health);
        LevelStatusUI.Instance?.HealthLoss();
        if (!PlayMode.IsComputerDuel && WaveSaver.Instance is not { IsRestoring: true }) SaveWaveTutorial.Show();
    }

    /// <summary>An enemy has got into the opponent's base.</summary>
    public void EnemyHealthLoose()
    {
        if (IsDecided) return;
        Health2--;
        if (!Tickmanager.rollback)
        {
            OnHealthLoose2?.Invoke(Health2);
            LevelStatusEnemyUI.Instance?.UpdateHeart(Health2);
        }

        if (Health2 == 0) Win();
    }

    /// <summary>Decides the battle for the player, unless it has been decided already.</summary>
    public void Win()
    {
        if (IsDecided) return;
        IsDecided = true;
        if (AnnounceEnd()) OnWon?.Invoke();
    }

    /// <summary>Puts the decision back as a snapshot of the battle had it.</summary>
    internal void RestoreDecision(bool isDecided) => IsDecided = isDecided;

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
        if (!AnnounceEnd()) return;
        Sound.Play("Uncertain");
        if (PlayMode.IsEvent) GameOverBannerEvent.Instance?.Show();
        else GameOverBanner.Instance?.Show();
        if (PlayMode.IsDuel) GameStateManager.addToMMR(RatingForDefeat, false);
    }
}
