namespace Redoubt.Game;

/// <summary>The menu of a standing turret, and the routines that upgrade and sell one for every caller.</summary>
public sealed class TurretCellContextMenu : BaseContextMenu
{
    private const string UpgradeClip = "DM-CGS-24 Up";
    private const float BuyButtonScale = 1.3f;

    public required Label RemoveTxt;
    public required Button SellButoon;
    public required SceneObject myUpgradeButtonRect;
    public required SceneObject buyButtonRectTransform;
    public required Template turretDyingEffect;

    /// <summary>The selected turret. Whoever else calls the upgrade and sell routines sets it first.</summary>
    public BaseTurretUpgrade? Cell;

    public bool isHaveMoney;

    private readonly RefusalShake shake = new(1.4f);

    // What the player is looking at, even while the opponent borrows Cell for a turret of its own.
    private BaseTurretUpgrade? shown;

    public static TurretCellContextMenu? Instance { get => field.OrNull(); private set; }

    public int _removeValue { get; private set; }

    public void Open(BaseTurretUpgrade cell)
    {
        Cell = shown = cell;
        buyButtonRectTransform.SetScale(BuyButtonScale);
        ShowOn(cell.Owner);
        TurretRadius.Instance?.Show(cell);
        _removeValue = cell.SellValue;
        RemoveTxt.Text = $"{_removeValue}";
        setRemove();
    }

    public override void Close()
    {
        Cell = shown = null;
        base.Close();
        TurretRadius.Instance?.Hide();
    }

    /// <summary>The upgrade button. In a network duel the upgrade travels as an input.</summary>
    public void ButtonUpgrade()
    {
        if (PlayMode.IsNetworkDuel && isHaveMoney) LoadUpgrade(false);
        else Upgrade(false);
    }

    /// <summary>Buys the next level if the money is there.</summary>
    /// <param name="b">Leaves the checkpoint's record alone.</param>
    public void Upgrade(bool b)
    {
        if (Cell is not { } turret || IsRefused(turret)) return;
        FirebaseManager.LogToCrashlytics($"UpgradeTurret {turret.Turret.Name}");
        if (!isHaveMoney)
        {
            shake.Play(myUpgradeButtonRect);
            return;
        }

        Sound.Play(UpgradeClip);
        PayForUpgrade(turret, record: !b);
        turret.Upgrade();
        Dismiss();
    }

    /// <summary>
    /// Buys the next level without looking at the money. In a network duel it travels as an input, which pays at its tick.
    /// </summary>
    /// <param name="b">Leaves the checkpoint's record alone.</param>
    public void LoadUpgrade(bool b)
    {
        if (Cell is not { } turret || IsRefused(turret)) return;
        if (NetcodeManager.Instance is { } client) client.sendUpgradeMsg(turret.Cell.index);
        else
        {
            turret.Upgrade();
            PayForUpgrade(turret, record: !b);
        }

        Dismiss();
    }

    public void UpgradeEnemy()
    {
        if (Cell is not { } turret || IsRefused(turret)) return;
        Sound.Play(UpgradeClip);
        LevelManager.Instance.Required().UpdateMoney2(-turret.Value);
        turret.Upgrade();
    }

    public void ButtonRemoveTurret() => RemoveTurret(true);

    public void RemoveTurret(bool isplayer1)
    {
        if (Cell is not { } turret) return;
        FirebaseManager.LogToCrashlytics($"RemoveTurret {turret.Turret.Name}");
        WaveStateManager.RemoveCreatedTurret(turret.Owner.Name);
        Sound.Play("Item Sell");
        turretDyingEffect.InstantiateAt(turret.Owner.Position);

        // Over the network the input pays the refund, at the tick at which the turret leaves the board.
        if (NetcodeManager.Instance is { } client) client.sendSellMsg(turret.Cell.index);
        else
        {
            LevelManager.Instance.Required().UpdateMoneyOf(isplayer1, turret.SellValue);
            RemoveTurretReal();
        }
        FirebaseManager.LogToCrashlytics($"RemoveTurret {turret.Owner.Name}");
        if (isplayer1) Dismiss();
    }

    /// <summary>Takes the selected turret off the board and frees the cell under it.</summary>
    public void RemoveTurretReal()
    {
        if (Cell?.Cell is not { } turret) return;
        if (turret.empty is { } site)
        {
            site.Owner.Active = true;
            EmptyCell.DisabledEmpties.Remove(site.allIndex);
        }

        TurretPool.Instance.Required().remove(turret);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
        TurretPool.RemovedTurret += setRemove;
    }

    protected override void WhenDestroyed() => TurretPool.RemovedTurret -= setRemove;

    /// <summary>A turret at its last level has nothing more to sell, so nobody is charged for it.</summary>
    private static bool IsRefused(BaseTurretUpgrade turret)
    {
        if (!turret.IsAtLastLevel) return false;
        Log.Warning($"{turret.Owner.Name} is at its last level and is not upgraded");
        return true;
    }

    private static void PayForUpgrade(BaseTurretUpgrade turret, bool record)
    {
        if (record) WaveStateManager.AddTurretUpgrade(turret.Owner.Name);
        LevelManager.Instance.Required().UpdateMoneyOf(turret.Cell.isPlayer1, -turret.Value);
    }

    /// <summary>The sell lock: a gun within reach of one of the computer's guns cannot be sold.</summary>
    private void setRemove()
    {
        if (shown is null) return;
        if (!shown.IsRunning)
        {
            Dismiss();
            return;
        }

        if (!PlayMode.IsComputerDuel) return;
        Log.Info("update remove");
        if (shown.Owner.Get<Shooter>() is { } gun) SellButoon.Interactable = RemoveTxt.Owner.Active = !gun.IsUnderFire();
        else Dismiss();
    }
}
