/*
 * Sets how fast a battle runs from three factors, one each for the pause button, the speed button
 * and the settings menu. A click handler changes its own factor, restyles its button where it has
 * one, and then calls SetPlaybackSpeed, which hands the product to Tickmanager. Since the factors
 * are multiplied, a zero in either the pause or the settings factor stops the battle, and the
 * chosen speed survives the stop. The pause menu is left through resume, restart or exit, which
 * share LeavePauseMenu.
 */
namespace Redoubt.Game;

/// <summary>The speed, pause and settings buttons of a battle, and the pause menu behind the last.</summary>
public sealed class TopRightButtons : Component
{
    private const float LatchedY = -10, LatchSeconds = 0.1f, MenuSeconds = 0.2f;
    private const string CameraPauseKey = "pause-menu";

    private Color _speedDefaultColor;
    /// <summary>
    /// The pause and settings factors are 0 or 1, and the speed factor is 1, 2 or 4. All start at
    /// 1, which gives normal speed.
    /// </summary>
    private byte _pausedValue = 1, _speedValue = 1, _settingValue = 1;

    public static TopRightButtons? Instance { get => field.OrNull(); private set; }

    public required SceneObject speedButtonRect { get; init; }
    public required SceneObject puaseButtRect { get; init; }
    public required Button PauseBtn { get; init; }
    public required Button SpeedBtn { get; init; }
    public required Button SettingBtn { get; init; }

    /// <summary>The parts of the two buttons that take <see cref="activeColors"/>.</summary>
    public required Image PauseFace { get; init; }

    public required Image SpeedFace { get; init; }
    public required Label SpeedTxt { get; init; }
    public required Image SpeedImg { get; init; }
    public required SceneObject PauseMenu { get; init; }
    public required SceneObject allPauseStuffRectTransform { get; init; }
    public required SceneObject restartButton { get; init; }
    public required Button _restartBtn { get; init; }

    /// <summary>Paused, double speed, fourfold speed.</summary>
    public required Color[] activeColors { get; init; }

    /// <summary>Double speed, fourfold speed.</summary>
    public required Color[] speedTextColors { get; init; }

    /// <summary>The pause button holds the battle.</summary>
    public bool IsPaused => _pausedValue == 0;

    /// <summary>
    /// At fourfold speed with the settings open this is 4 * 1 * 0 = 0; closing them gives 4 again.
    /// </summary>
    private int BaseSpeed => _speedValue * _pausedValue * _settingValue;

    /// <summary>
    /// A changed factor reaches the ticks only through this call, so it must follow each change.
    /// </summary>
    public void SetPlaybackSpeed() => Tickmanager.PlaybackSpeed = BaseSpeed;

    public float GetPlaybackSpeed() => BaseSpeed;

    public void DisableForAi() => PauseBtn.Owner.Active = SpeedBtn.Owner.Active = restartButton.Active = false;

    public void OpenPauseMenu()
    {
        CameraController.SetPause(CameraPauseKey, true);
        PopupMotion.Open(PauseMenu, allPauseStuffRectTransform, MenuSeconds);
    }

    public void ResumeBtn()
    {
        LeavePauseMenu("Pause Resume Btn");
        PopupMotion.Close(PauseMenu, allPauseStuffRectTransform);
        // Only the settings factor is released: if the pause button is still down, the product
        // stays 0 and the battle remains held.
        _settingValue = 1;
        SetPlaybackSpeed();
    }

    public void RestartBtn()
    {
        LeavePauseMenu("Pause Restart Btn");
        AdManager.ShowInterstitial();
        LogManager.ResetLevel();
        LoadSceneManager.Instance.Required().Load(SceneManagerSO.Instance.GetCurrentLevelName(true));
        LogManager.LevelEnd("restart");
    }

    public void ExitBtn()
    {
        LeavePauseMenu("Pause Exit Btn");
        AdManager.ShowInterstitial();
        LoadSceneManager.Instance.Required().Load(GameManager.PrefixContentMode + SceneNames.Menu);
        LogManager.LevelEnd("leave");
    }

    protected override void WhenCreated()
    {
        Instance = this;
        _restartBtn.Interactable = PlayMode.IsCampaign;
        // Read before any click can recolour the face. Both the pause and the speed button go back
        // to this colour.
        _speedDefaultColor = PauseFace.Color;
        PauseBtn.Clicked += TogglePause;
        SpeedBtn.Clicked += CycleSpeed;
        SettingBtn.Clicked += OpenSettings;
    }

    /// <summary>
    /// Lifts the camera hold under the same key that OpenPauseMenu set it with; a different key
    /// would not match that hold.
    /// </summary>
    private static void LeavePauseMenu(string breadcrumb)
    {
        FirebaseManager.LogToCrashlytics(breadcrumb);
        Sound.Play("Unpause");
        CameraController.SetPause(CameraPauseKey, false);
    }

    private static void Latch(SceneObject frame, bool isDown) =>
        frame.TweenY(isDown ? LatchedY : 0, LatchSeconds).Eased(Ease.InOutQuad);

    private void TogglePause()
    {
        var isPausing = _pausedValue == 1;
        FirebaseManager.LogToCrashlytics(isPausing ? "Pause Btn" : "Unpause Btn");
        PauseFace.Color = isPausing ? activeColors[0] : _speedDefaultColor;
        // Where one client plays both sides the factor stays 1, so the battle runs on.
        _pausedValue = (byte)(isPausing && !PlayMode.PlaysBothSides ? 0 : 1);
        Sound.Play(isPausing ? "Pause" : "Unpause");
        Latch(puaseButtRect, isPausing);
        SetPlaybackSpeed();
    }

    // A duel runs at one speed: the other side's, or the other client's, would not follow.
    private void CycleSpeed()
    {
        if (PlayMode.PlaysBothSides) return;
        _speedValue = _speedValue switch { 1 => 2, 2 => 4, _ => 1 };
        FirebaseManager.LogToCrashlytics($"Speed Btn {_speedValue}x");
        // Speeds 1, 2 and 4 give gears 0, 1 and 2. The gear indexes activeColors directly, as
        // entry 0 there is the paused colour, while speedTextColors starts at double speed and so
        // needs gear - 1.
        var gear = _speedValue / 2;
        var isFast = gear > 0;
        SpeedFace.Color = isFast ? activeColors[gear] : _speedDefaultColor;
        SpeedTxt.Text = isFast ? $"x{_speedValue}" : "";
        if (isFast) SpeedTxt.Color = speedTextColors[gear - 1];
        // The icon and the "x2" or "x4" text take turns: the icon shows only at normal speed.
        SpeedImg.Owner.Active = !isFast;
        Latch(speedButtonRect, isFast);
        Sound.Play(isFast ? "fast ui" : "fast ui off");
        SetPlaybackSpeed();
    }

    private void OpenSettings()
    {
        FirebaseManager.LogToCrashlytics("Settings Btn");
        OpenPauseMenu();
        // Where both sides are played the menu opens over a running battle.
        if (!PlayMode.PlaysBothSides) _settingValue = 0;
        SetPlaybackSpeed();
        Sound.Play("Pause");
    }
}
