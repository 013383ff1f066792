namespace Redoubt.Game;

/// <summary>The menu of a road cell, and the routine that places a power-up on one for either side.</summary>
public sealed class PowerUpContextMenu : BaseContextMenu
{
    public required PowerUpContextMenuBtn[] _btns;

    /// <summary>The cell the menu is open on. Whoever else calls <see cref="Create"/> sets it first.</summary>
    public PathCell? Cell;

    public static PowerUpContextMenu? Instance { get => field.OrNull(); private set; }

    public override void Init()
    {
        var offered = LevelManager.Instance.Required().Config.PowerupsInfo;
        for (var i = 0; i < _btns.Length; i++) _btns[i].Setup(offered[i].Powerup);
        PowerUpTimer.OnActivated += PassOnReadiness;
    }

    public void Open(PathCell cell)
    {
        Cell = cell;
        ShowOn(cell.Owner);
    }

    public override void Close()
    {
        Cell = null;
        base.Close();
    }

    public void Create(bool player1, PowerUpSO config)
    {
        if (Cell is not { } cell) return;

        // The computer shares the player's slots, which are all that limits it. A remote player has slots of their own.
        var usesSlot = player1 || PlayMode.IsComputerDuel;
        // In a replay too: the slot's wait is part of the battle, which a replay must make again as it was.
        if (usesSlot) PowerUpStatusUI.Instance?.ResetTimer(config.Name);
        PowerupPool.Instance.Required().Launch(config, cell.Owner.Position, player1);

        // The opponent's placement must not take the catcher away from under another menu that the player has open.
        if (ColliderContextMenu.Instance?.Menu == this) Dismiss();
        else Cell = null;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
    }

    protected override void WhenDestroyed() => PowerUpTimer.OnActivated -= PassOnReadiness;

    private void PassOnReadiness(string powerUpName)
    {
        foreach (var button in _btns) button.OnActivated(powerUpName);
    }
}
