/*
 * Draws the slot's states: locked, cooling, ready, armed and disarmed. The timer logic in the
 * other half of the class calls these methods as the state changes, some of them just before it
 * sets the matching flag, so the order of the calls matters. Apart from the hop and the check
 * mark, nothing here is called from outside the slot.
 */
namespace Redoubt.Game;

// How a slot shows its state.
public sealed partial class PowerUpTimer
{
    /// <summary>The anchored height and the scale of a slot that nothing is happening to.</summary>
    public const float RestHeight = 50, RestScale = 0.9f;

    private const float ArmedScale = 1.1f, ArmSeconds = 0.15f;
    private const float NoticeHeight = 100, NoticeScale = 1.2f, RiseSeconds = 0.15f, SettleSeconds = 0.25f;

    public required Image _activeImg { get; init; }
    public required Image _timerImg { get; init; }
    public required Image myButtonImage { get; init; }
    public required Sprite unfulSprite { get; init; }
    public required Sprite FulSprite { get; init; }
    public required Sprite lockSprite { get; init; }
    public required Sprite selectedSprite { get; init; }
    public required SceneObject lockImage { get; init; }
    public required SceneObject myRect { get; init; }
    public required SceneObject closeMePanel { get; init; }
    public SceneObject? checkObject { get; init; }

    public void SetCheck(bool isActivate) => checkObject?.Active = isActivate;

    /// <summary>A hop that draws the eye to the slot.</summary>
    public void MakeMeNotice()
    {
        // Ends the tweens still running, so that a repeated call does not compete with an earlier
        // hop.
        myRect.StopTweens();
        myRect.TweenY(NoticeHeight, RiseSeconds).Eased(Ease.OutBounce);
        // Height and scale rise for the same 0.15 seconds, so one continuation is enough to start
        // the settling of both; the whole hop takes 0.4 seconds.
        myRect.TweenScale(NoticeScale, RiseSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            myRect.TweenY(RestHeight, SettleSeconds).Eased(Ease.OutBounce);
            myRect.TweenScale(RestScale, SettleSeconds).Eased(Ease.InOutQuad);
        });
    }

    private void ShowLocked()
    {
        _timerImg.Owner.Active = false;
        lockImage.Active = true;
        myButtonImage.Sprite = lockSprite;
    }

    private void ShowCooling()
    {
        _activeImg.Color = Color.Black.WithAlpha(0.5f);
        // Setup restarts the cooldown right after showing the lock, so a locked slot is only
        // dimmed here and keeps its lock picture and hidden timer.
        if (_isLock) return;
        _timerImg.Owner.Active = true;
        myButtonImage.Sprite = unfulSprite;
    }

    private void ShowReady()
    {
        _activeImg.Color = Color.White;
        _timerImg.Owner.Active = false;
        // Refresh also runs on a slot that is already ready, for example when a power-up leaves
        // the map, and must not wipe the picture of an armed one.
        myButtonImage.Sprite = IsPathCellsActivated ? selectedSprite : FulSprite;
    }

    private void ShowArmed()
    {
        myButtonImage.Sprite = selectedSprite;
        PopupMotion.Open(closeMePanel, closeMePanel, ArmSeconds);
        myRect.TweenScale(ArmedScale, ArmSeconds).Eased(Ease.InOutQuad);
    }

    private void ShowDisarmed()
    {
        myRect.TweenScale(RestScale, ArmSeconds).Eased(Ease.InOutQuad);
        // The panel stays active until it has shrunk, or the closing would not be seen.
        closeMePanel.TweenScale(0, ArmSeconds).Eased(Ease.InOutQuad).Then(() => closeMePanel.Active = false);
        myButtonImage.Sprite = IsActive ? FulSprite : unfulSprite;
    }
}
