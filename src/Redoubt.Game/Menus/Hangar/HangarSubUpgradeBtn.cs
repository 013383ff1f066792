/*
 * Compares its own place in the chain with StepsBought to decide its state: with 2 bought, steps 0
 * and 1 are sold, 2 can be bought and 3 is locked. Setup stores the step and shows its price,
 * Refresh works out whether it is sold, and RefreshBtn sets the lock and the button. SelectedItem
 * and SelectedUpgrade must match the chain on show, since the owned count is looked up through
 * them.
 */
namespace Redoubt.Game;

/// <summary>One step of the selected chain. Steps are bought in order, so each is sold, next in line or locked.</summary>
public sealed class HangarSubUpgradeBtn : HnagerBtnBase
{
    private HangarItemSO.SubUpgrade? _info;
    private int _index;
    private bool _sold;

    public required Image _img { get; init; }
    public required Label _title { get; init; }
    public required Label _desc { get; init; }
    public required Label _unlockLevel { get; init; }
    public required Label _price { get; init; }
    public required Button _priceBtn { get; init; }
    public required Sprite _fullBtnSprite { get; init; }
    public required SceneObject _unlockLevelBtn { get; init; }
    public required Image _backPriceBtn { get; init; }
    public required SceneObject _lockCover { get; init; }
    public required Image priceButtonImage { get; init; }
    public required Image priceButtonOutline { get; init; }
    public required Color greenBuyColor { get; init; }
    public required Color greenOutlineBuyColor { get; init; }
    public required Color redBuyColor { get; init; }
    public required Color redOutlineBuyColor { get; init; }

    public bool isPriceButtonInteractable { get; private set; }

    private HangarItemSO.SubUpgrade Step => _info.Required();

    private static HangarUpgradeBtn Chain => HangarManager.SelectedUpgrade.Required();

    /// <summary>How many steps of the chain are owned. A turret level is the first step of its own chain.</summary>
    private static int StepsBought
    {
        get
        {
            var season = GameStateManager.CurrentSeason;
            // No selected turret means a power-up, whose saved value is already the number of
            // steps.
            if (HangarManager.SelectedItem is not { } tile) return season.HangarPowerUps[Chain.PowerUpInfo.Required().Turret];
            var levels = season.HangarTurrets[tile.Info.Turret];
            // Each turret level stores how many sub-upgrades it has, and 1 is added for the level
            // itself. With 2 and 0 saved, chain 0 has 3 steps bought, chain 1 has 1 and chain 2
            // has none.
            return Chain.Index < levels.Count ? levels[Chain.Index] + 1 : 0;
        }
    }

    public void Setup(HangarItemSO.SubUpgrade step, int index)
    {
        (_info, _index) = (step, index);
        Owner.Name = $"Step{index}";
        _img.Sprite = step.Image;
        _title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(step.Title));
        _desc.SetLocalised(() => TextLocalizer.GetStringFromMainTable(step.Description));
        _unlockLevel.SetLocalised(() => WithUnlockLevel("HANGAR_UNLOCK_LEVEL_MSG"));
        // Shown before Refresh, which replaces the text and colours when the step is sold.
        ShowPrice(() => HangarTill.PriceText(step.PriceType, step.Price), greenBuyColor, greenOutlineBuyColor);
        Refresh();
    }

    public override void Refresh()
    {
        if (Step.IsOnSale())
        {
            _unlockLevelBtn.Active = false;
            _backPriceBtn.Sprite = _fullBtnSprite;
        }

        _sold = _index < StepsBought;
        if (_sold)
            ShowPrice(() => TextLocalizer.GetStringFromMainTable("MENU_HANGAR_INSPECTOR_SOLD"), redBuyColor, redOutlineBuyColor);
        RefreshBtn();
    }

    /// <summary>
    /// Also runs when money or tokens change. It does not work out _sold again, so a purchase needs
    /// the full Refresh.
    /// </summary>
    public void RefreshBtn()
    {
        _lockCover.Active = _index > StepsBought;
        // Neither the price nor the required level counts here; OnClicked deals with both.
        _priceBtn.Interactable = isPriceButtonInteractable = !_sold && !_lockCover.Active;
        // At most one step is next in line, so only that one moves the list.
        if (isPriceButtonInteractable) HangarManager.Instance.Required().MoveSubUpgradeContainerToItemIndex(_index);
    }

    /// <summary>
    /// A tap on a locked step says which one to buy first, since steps are bought in order, and also which level opens
    /// it when it has one still to be reached.
    /// </summary>
    public void OnLockedClicked()
    {
        if (!_lockCover.Active) return;
        MenuSounds.Tap();
        // The number of steps owned is also the index of the first one not yet bought, which is
        // what StepAt is given.
        var (first, isOnSale) = (Chain.StepAt(StepsBought), Step.IsOnSale());
        HangarManager.Instance.Required().ShowDialog(() => HangarUpgradeBtn.LockedText(first, Step)
            + (isOnSale ? "" : "\n" + WithUnlockLevel("HANGAR_UNLOCK_LEVEL_TEXT")));
    }

    public override void OnClicked()
    {
        if (!isPriceButtonInteractable) return;
        base.OnClicked();
        // The level is checked before the payment, so a step that is not on sale costs nothing.
        if (!Step.IsOnSale())
        {
            HangarManager.Instance.Required().ShowDialog(() => WithUnlockLevel("HANGAR_UNLOCK_LEVEL_TEXT"));
        }
        else if (HangarTill.TryPay(Step.PriceType, Step.Price))
        {
            // Recorded before the refresh, since Refresh reads the owned steps from the current
            // season.
            RecordPurchase();
            RefreshAll();
        }
    }

    protected override void WhenEnabled()
    {
        // Paired with WhenDisabled, so that a step that is switched off no longer reacts to these
        // events.
        GameManager.Instance.OnMoneyChanged += RefreshBtn;
        GameManager.Instance.OnTokenChanged += RefreshBtn;
    }

    protected override void WhenDisabled()
    {
        GameManager.Instance.OnMoneyChanged -= RefreshBtn;
        GameManager.Instance.OnTokenChanged -= RefreshBtn;
    }

    private void RecordPurchase()
    {
        // Only the next step can be bought, so the power-up call needs no step index. For a
        // turret, step 0 buys the level and later steps buy a sub-upgrade in the chain at
        // Chain.Index.
        if (HangarManager.SelectedItem is not { } tile) GameStateManager.BuyPowerUp(Chain.PowerUpInfo.Required().Turret);
        else if (_index == 0) GameStateManager.BuyUpgrade(tile.Info.Turret);
        else GameStateManager.BuySubUpgrade(tile.Info.Turret, Chain.Index);
    }

    private void ShowPrice(Func<string> text, Color fill, Color outline)
    {
        _price.SetLocalised(text);
        (priceButtonImage.Color, priceButtonOutline.Color) = (fill, outline);
    }

    private string WithUnlockLevel(string key) => TextLocalizer.GetStringFromMainTable(key, Step.GetUnlockLevel);
}
