/*
 * Keeps the upgrade button in step with the selected turret and the player's money. Enabling reads
 * the turret once through setTxt, then subscribes to money changes, which are judged against the
 * stored Value and islocked. The menu must therefore set Cell before the button is enabled. The
 * verdict also goes to the menu's isHaveMoney, which decides whether a tap buys.
 */
namespace Redoubt.Game;

/// <summary>Shows the price of the selected turret's next level, or why there is none.</summary>
public sealed class UpgradeButton : Component
{
    private const float NoMoneyAlpha = 0.6f;

    public required Button MyBtn;
    public required Label MyTxt;
    public required Image myImage;
    public required Sprite lockSprite;
    public required Sprite UpgradeSprite;
    public required Sprite noMoneyArrow;
    public required Color noMoneyColor;
    public required TurretCellContextMenu myTurretCellContextMenu;

    public int Value { get; private set; }

    public bool islocked { get; private set; }

    public void UpdateMyStatus(int money)
    {
        if (!IsRunning) return;
        // A locked button never counts as too dear. With 100 left to spend, a price of 100 is
        // affordable and 101 is not.
        var isTooDear = !islocked && MoveRules.LeftToSpend(money) < Value;
        myTurretCellContextMenu.isHaveMoney = !islocked && !isTooDear;
        // Stays tappable when the money is short, because the menu answers that tap with a shake.
        MyBtn.Interactable = !islocked;
        myImage.Sprite = islocked ? lockSprite : isTooDear ? noMoneyArrow : UpgradeSprite;
        myImage.Color = Color.White.WithAlpha(isTooDear ? NoMoneyAlpha : 1);
        MyTxt.Color = isTooDear ? noMoneyColor : Color.White;
    }

    protected override void WhenEnabled()
    {
        if (LevelManager.Instance is not { } level || myTurretCellContextMenu.Cell is not { } turret) return;
        setTxt(turret);
        UpdateMyStatus(MoveRules.MoneyOf(isPlayer1: true));
        level.OnMoneyChanged += UpdateMyStatus;
    }

    protected override void WhenDisabled() => LevelManager.Instance?.OnMoneyChanged -= UpdateMyStatus;

    // The button itself answers no tap while it is locked.
    protected override void WhenTapped()
    {
        if (islocked && myTurretCellContextMenu.Cell is { } turret)
            myTurretCellContextMenu.ExplainLock(() => LockReason.ForUpgrade(turret));
    }

    private void setTxt(BaseTurretUpgrade turret)
    {
        Value = turret.Value;
        // The last level is tested first, so it reads MAX even when the limit is reached too.
        var lockKey = turret.IsAtLastLevel ? "MAX" : MoveRules.IsAtUpgradeLimit(turret) ? "LOCK" : null;
        islocked = lockKey is not null;
        var value = Value;
        MyTxt.SetLocalised(() => lockKey is null ? $"{value}" : TextLocalizer.GetStringFromMainTable(lockKey));
    }
}
