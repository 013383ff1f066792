namespace Redoubt.Game;

/// <summary>A power-up slot: it cools down, becomes ready, is armed by a tap and can be recharged for tokens.</summary>
public sealed partial class PowerUpTimer : FrameDependent
{
    private const string ExoergicName = "Exoergic";

    /// <summary>A recharge is priced by the started 15-second steps that are left.</summary>
    private const float PriceStepTicks = 15 * Utilities.secToFrame;
    private const float RepeatSurcharge = 1.2f;

    private PowerupInfo? _info;
    private int _token;

    /// <summary>
    /// A cooldown has completed and no power-up of that name is on the map. Each battle starts without listeners.
    /// </summary>
    public static event Action<string>? OnActivated;

    /// <summary>This slot's entry in the level's power-ups.</summary>
    public required int myPowerNumberToSpawn { get; init; }

    /// <summary>The whole cooldown, in ticks.</summary>
    public float ActivateTime { get; private set; }

    /// <summary>The ticks left; it may go below 0.</summary>
    public float CountDown { get; set; }

    /// <summary>The slot is ready.</summary>
    public bool IsActive { get; set; }

    /// <summary>The slot is armed.</summary>
    public bool IsPathCellsActivated { get; private set; }

    public int RechargeUsedCount { get; set; }

    /// <summary>The markers take no taps, because the tutorial places the power-up itself.</summary>
    public bool isTutorial { get; set; }

    public bool isExo { get; private set; }
    public bool _isLock { get; private set; }

    public int RechargePrice
    {
        get
        {
            var price = MathF.Ceiling(CountDown / PriceStepTicks) / (ActivateTime / PriceStepTicks) * _token;
            return (int)(RechargeUsedCount >= 1 ? price * RepeatSurcharge * RechargeUsedCount : price);
        }
    }

    private static PowerUpStatusUI Bar => PowerUpStatusUI.Instance.Required();
    private PowerUpSO Powerup => _info.Required().Powerup;

    public void Setup(PowerupInfo config)
    {
        _info = config;
        isExo = Powerup.Name == ExoergicName;
        OnActivated = null;
        _token = config.Token;
        Owner.Name = Powerup.Name;
        ActivateTime = Powerup.ActivateTime * Utilities.secToFrame;
        _activeImg.Sprite = Powerup.SmallImage;
        _isLock = MoveRules.PowerUpLevelOf(Powerup.Name, isPlayer1: true) == 0;
        if (_isLock) ShowLocked();
        ResetTime();
    }

    public void ResetTime()
    {
        IsActive = false;
        CountDown = ActivateTime;
        ShowCooling();
        Refresh();
    }

    public override void Tick()
    {
        if (IsActive || StorySequenceManager.IsPlaying) return;
        CountDown--;
        Refresh();
    }

    public void Refresh()
    {
        if (_isLock || _info is null) return;
        _timerImg.Fill = (ActivateTime - CountDown) / ActivateTime;
        if (CountDown > 0 || PowerUpStatusUI.Instance is not { } bar) return;

        if (!bar.IsPowerupAvailable(Owner.Name)) OnActivated?.Invoke(Owner.Name);
        ShowReady();
        IsActive = true;
    }

    /// <summary>The tap on the slot: disarms it, arms it or offers the recharge.</summary>
    public void NewOnClicked()
    {
        if (IsPathCellsActivated)
        {
            Bar.DestroyAllPathCells();
            MenuSounds.Refusal();
        }
        else if (!isExo) ActiveCells();
        else if (TryArm()) SetCheck(true);
    }

    /// <summary>Arms the slot and spreads its markers over the road.</summary>
    public void ActiveCells()
    {
        if (!TryArm()) return;
        var template = Powerup.NormalPowerPointer.Required();
        Bar._allNormalPowerPointers = SceneDirector.FindAll<PathCell>().ConvertAll(cell =>
        {
            var marker = template.Instantiate();
            marker.Init(cell.Owner, myPowerNumberToSpawn, Powerup.SmallImage, isTutorial);
            return marker;
        });
    }

    /// <summary>The confirmation of the exoergic slot, which needs no place on the map.</summary>
    public void DoExo()
    {
        Sound.Play("Exo");
        Create(Powerup);
        Bar.DestroyAllPathCells();
        SetCheck(false);
    }

    // A duel input always names a road cell; for a power-up without a place any will do.
    public void Create(PowerUpSO config) => Bar.Place(config, Vector2.Zero, SceneDirector.Find<PathCell>().Required());

    public void TurnMeOff()
    {
        SetCheck(false);
        ShowDisarmed();
        IsPathCellsActivated = false;
    }

    /// <summary>Offers the recharge of a slot that is cooling down.</summary>
    public void OnClicked()
    {
        if (!_isLock && !IsActive) Bar.OpenRechargePowerup(_activeImg.Sprite, RechargePrice, OnRecharge);
    }

    public void NotCurrency()
    {
        MenuSounds.Refusal();
        OnClicked();
    }

    public void OnRecharge()
    {
        CountDown = 0;
        RechargeUsedCount++;
        Refresh();
        LogManager.RechargePowerup(Owner.Name);
    }

    /// <summary>Ends the cooldown at once, for free.</summary>
    public void ActiveMe()
    {
        if (IsActive) return;
        CountDown = 0;
        Refresh();
    }

    public void OffTutorial() => isTutorial = false;

    private bool TryArm()
    {
        if (_isLock) return false;
        if (!IsActive)
        {
            NotCurrency();
            return false;
        }

        ExtraPowerPrefabBase.ActiveExtraPower?.DisableActiveExtraPower();
        Sound.Play("Pause");
        Bar.IsPowerAvailable();
        ShowArmed();
        return IsPathCellsActivated = true;
    }
}
