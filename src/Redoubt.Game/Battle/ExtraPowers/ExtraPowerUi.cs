/*
 * Builds one item per power and then the locked placeholders, and runs the bar's two states,
 * folded and locked. A used power calls SetTimer, which folds the bar through OnToggleClicked and
 * locks it; Tick then counts up to the cooldown and unlocks it. Folding also drops the active
 * power, which is how a power that has been used gets removed.
 */
namespace Redoubt.Game;

/// <summary>The folding bar of extra powers. Using a power folds it and locks it for a while.</summary>
public sealed class ExtraPowerUi : FrameDependent
{
    public const string OpenFlag = "IsOpen";

    private const int PlaceholderCount = 3;
    private const float OpenToggleScale = 1.2f, ToggleSeconds = 0.15f;

    private readonly List<ExtraPowerUIItem> items = [];
    private int _coolDownTick, _timer;

    public static ExtraPowerUi? Instance { get => field.OrNull(); private set; }
    public static bool IsDraggingScrollView { get; private set; }

    public required Template<ExtraPowerUIItem> _itemPrefab { get; init; }
    /// <summary>
    /// Parent of the real items and the placeholders alike.
    /// </summary>
    public required SceneObject _container { get; init; }
    public required Animator _scrollViewAnim { get; init; }
    public required Sprite _lockSprite { get; init; }
    public required Sprite normalSpriteButton { get; init; }
    public required Sprite activeSpriteButton { get; init; }
    public required Image buttonImg { get; init; }
    public required Image _toggleImg { get; init; }
    public required Image _toggleOpenedImg { get; init; }
    public required Image myTimerImage { get; init; }
    public required SceneObject myToggleRect { get; init; }
    public bool _isLock { get; private set; }
    public bool _toggled { get; private set; }

    public void AddItem(ExtraPowerInfoSO info, int count)
    {
        var item = _itemPrefab.Instantiate(_container);
        item.init(info, count);
        items.Add(item);
    }

    /// <summary>Shows the saved counts again, after a power was granted from outside the bar.</summary>
    public void RefreshCounts() => items.ForEach(item => item.Refresh());

    public void OnToggleClicked()
    {
        if (_isLock) return;
        _toggled = !_toggled;
        PowerUpStatusUI.Instance?.IsPowerAvailable();
        // Markers are of use only while the bar is open, so folding by hand cancels the selection
        // without spending a unit.
        if (!_toggled) ExtraPowerPrefabBase.ActiveExtraPower?.DisableActiveExtraPower();

        buttonImg.Sprite = _toggled ? activeSpriteButton : normalSpriteButton;
        myToggleRect.TweenScale(_toggled ? OpenToggleScale : 1, ToggleSeconds).Eased(Ease.InOutQuad);
        Sound.Play(_toggled ? "Pause" : "NooMoney");
        _scrollViewAnim.SetFlag(OpenFlag, _toggled);
        (_toggleImg.Owner.Active, _toggleOpenedImg.Owner.Active) = (!_toggled, _toggled);
    }

    /// <summary>Folds the bar and locks it for a number of ticks.</summary>
    public void SetTimer(int cooldown)
    {
        _coolDownTick = cooldown;
        // Must come before SetLocked(true), because OnToggleClicked does nothing on a locked bar
        // and the used power would stay selected.
        if (_toggled) OnToggleClicked();
        _timer = 0;
        myTimerImage.Fill = 0;
        SetLocked(true);
    }

    public override void Tick()
    {
        if (!_isLock) return;
        // With a cooldown of 20 the fill goes from 0/20 on the first tick to 20/20 on the
        // twenty-first, which also unlocks the bar.
        myTimerImage.Fill = _timer / (float)_coolDownTick;
        if (_timer++ >= _coolDownTick) SetLocked(false);
    }

    public void BeginDragScrollView() => IsDraggingScrollView = true;

    public void EndDragScrollView() => IsDraggingScrollView = false;

    protected override void WhenCreated()
    {
        Instance = this;
        // The flag is static and outlives the bar, so a drag cut short by the end of a battle must
        // not carry over.
        IsDraggingScrollView = false;
        foreach (var power in ExtraPowerInfoListSO.Instance.ExtraPowers)
            AddItem(power, GameStateManager.GetExtraPower(power.Name).Count);
        // Placeholders stay out of the items list, so RefreshCounts passes them by.
        for (var i = 0; i < PlaceholderCount; i++) _itemPrefab.Instantiate(_container).init(_lockSprite);
    }

    private void SetLocked(bool isLocked)
    {
        _isLock = isLocked;
        myTimerImage.Owner.Active = isLocked;
        _toggleImg.Color = isLocked ? Color.Black.WithAlpha(0.5f) : Color.White;
    }
}
