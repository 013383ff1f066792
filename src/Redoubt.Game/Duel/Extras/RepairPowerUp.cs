/*
 * Keeps a cooldown counted in ticks and a mode in which the player picks a turret. Use offers a
 * recharge while the timer runs; otherwise it sets inUse and frames the player's turrets. Done
 * ends that mode, and restarts the cooldown only if the repair was used. Health is not changed
 * here.
 */
namespace Redoubt.Game;

/// <summary>The duel's repair button: once it has cooled down, the next turret tapped is restored to full health.</summary>
public sealed class RepairPowerUp : FrameDependent
{
    private const int RechargePrice = 30;

    /// <summary>Seconds.</summary>
    public required float Coldown;

    public required Image TimerImage;
    public required Sprite activeImg;
    public required Template Border;
    public required Template WrenchAnim;

    private readonly List<SceneObject> borders = [];

    public static RepairPowerUp? Instance { get => field.OrNull(); private set; }

    public int ColdownTick { get; private set; }

    /// <summary>Ticks until it is ready.</summary>
    public int timer { get; private set; }

    /// <summary>It waits for the player to pick a turret.</summary>
    public bool inUse { get; private set; }

    public override void Tick()
    {
        if (timer > 0) SetTimer(timer - 1);
    }

    public void Use()
    {
        if (timer > 0)
        {
            PowerUpStatusUI.Instance.Required().OpenRechargePowerup(activeImg, RechargePrice, OnRecharge);
            return;
        }

        inUse = true;
        // A second press while picking would otherwise lay another border over each turret.
        RemoveBorders();
        foreach (var turret in TurretCell.AvailableTurrets)
            if (turret.isPlayer1) borders.Add(PoolManager.Instance.Required().Show(Border, turret.Owner.Position));
    }

    public void Done(bool isUsed)
    {
        inUse = false;
        if (isUsed) SetTimer(ColdownTick);
        RemoveBorders();
    }

    public void OnRecharge()
    {
        // Only the wait is cleared: inUse stays as it was, so Use must be called again to start
        // picking.
        SetTimer(0);
        LogManager.RechargePowerup(Owner.Name);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        ColdownTick = (int)(Coldown * Utilities.secToFrame);
        SetTimer(ColdownTick);
    }

    protected override void WhenStarted()
    {
        // In a computer duel the button stays and hides its parent's second child instead.
        if (!PlayMode.IsComputerDuel) Owner.Destroy();
        else if (Owner.Parent is { Children: [_, var replaced, ..] }) replaced.Active = false;
    }

    private void SetTimer(int ticks)
    {
        timer = ticks;
        // Runs from 0 to 1 as the wait passes: with ColdownTick 600 and timer 150 it is 0.75. The
        // cast avoids integer division.
        TimerImage.Fill = (ColdownTick - timer) / (float)ColdownTick;
    }

    private void RemoveBorders()
    {
        foreach (var border in borders) PoolManager.Instance.Required().Push(border);
        borders.Clear();
    }
}
