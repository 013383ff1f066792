/*
 * Tracks whether a power-up's slot is ready and decides from that what a tap does. Setup leaves
 * the button covered, and OnActivated uncovers it when the menu passes on the matching name from
 * the timer. A tap on a ready button places the power-up and covers the button again; any other
 * tap goes to the slot's timer.
 */
namespace Redoubt.Game;

/// <summary>Places one of the level's power-ups when its slot is ready, and otherwise offers the recharge.</summary>
public sealed class PowerUpContextMenuBtn : Component
{
    public required SceneObject _lockImg;
    public required SceneObject _disableCover;
    public required Button _btn;
    public required Image Picture;

    public bool _isActive { get; private set; }

    public void Setup(PowerUpSO config)
    {
        // A power-up missing from the hangar gets no click handler, since Setup leaves before
        // attaching one.
        if (MoveRules.PowerUpLevelOf(config.Name, isPlayer1: true) == 0)
        {
            (_lockImg.Active, _btn.Owner.Active) = (true, false);
            return;
        }

        (_btn.Owner.Name, Picture.Sprite) = (config.Name, config.BtnImage);
        _deactive();
        _btn.Clicked += () => Use(config);
    }

    public void OnActivated(string powerUpName)
    {
        if (powerUpName == _btn.Owner.Name) SetReady(true);
    }

    public void Act() => _btn.Click();

    private void Use(PowerUpSO config)
    {
        if (!_isActive)
        {
            MenuSounds.Refusal();
            PowerUpStatusUI.Instance?.GetPowerupTimerByName(config.Name)?.OnClicked();
            return;
        }

        if (PowerUpContextMenu.Instance is not { Cell: { } cell } menu) return;
        if (NetcodeManager.Instance is { } client) client.sendPowerupMsg(config, cell.x, cell.y);
        else menu.Create(true, config);
        // Covered at once, because over the network only a message has gone out so far.
        _deactive();
        Sound.Play("Buy sound");
        menu.Dismiss();
    }

    private void _deactive() => SetReady(false);

    private void SetReady(bool isReady)
    {
        (_isActive, _disableCover.Active) = (isReady, !isReady);
        Picture.Material = isReady ? Material.Default : GameManager.Instance.GreyscaleMaterial;
    }
}
