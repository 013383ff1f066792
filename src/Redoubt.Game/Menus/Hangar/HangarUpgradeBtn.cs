/*
 * Drives one hangar button that stands for a chain of purchases: a turret level with its
 * sub-upgrades, or a whole power-up. One of the two Setup methods must run first, as it stores the
 * source that StepAt, Refresh and OnClicked branch on; a non-null PowerUpInfo means a power-up.
 * Setup ends in Show, which draws the fixed parts and calls Refresh to read the current season's
 * purchases. Turret levels also go through RefreshRoot, which locks a level until the one before
 * it is bought.
 */
namespace Redoubt.Game;

/// <summary>Opens the steps of one turret level or one power-up, and shows how many of them are bought.</summary>
public sealed class HangarUpgradeBtn : HnagerBtnBase
{
    private HangarItemSO.RootUpgrade? _upgradeInfo;

    public required Image _img { get; init; }
    public required Label _title { get; init; }
    public required Button _btn { get; init; }
    public required Image _progress { get; init; }
    public required Image _progressBack { get; init; }

    /// <summary>The bar's colours from empty to full; the three lists are equally long.</summary>
    public required Color[] allProgressColors { get; init; }
    public required Color[] allProgressColorsLight { get; init; }
    public required Color[] allProgressColorsBack { get; init; }
    public required Sprite lightBack { get; init; }
    public required Sprite darkBack { get; init; }

    /// <summary>Set on a power-up's button only.</summary>
    public HangarItemSO? PowerUpInfo { get; private set; }

    public int Index { get; private set; }

    public int SubUpgradeCount => _upgradeInfo.Required().SubUpgrades.Length;

    /// <summary>Says what to buy first, when a tap finds this level still locked.</summary>
    public static string LockedText(HangarItemSO.BaseInfo first, HangarItemSO.BaseInfo locked) =>
        TextLocalizer.GetStringFromMainTable("HANGAR_LOCKED")
            .Replace("{0}", TextLocalizer.GetStringFromMainTable(first.Title), StringComparison.Ordinal)
            .Replace("{1}", TextLocalizer.GetStringFromMainTable(locked.Title), StringComparison.Ordinal);

    /// <summary>A step of this chain: for a turret level, the level itself and then its sub-upgrades.</summary>
    public HangarItemSO.SubUpgrade StepAt(int index)
    {
        // A power-up has no root step, so the index goes straight into its list. For a turret
        // level, 0 is the level itself and 2 is SubUpgrades[1].
        if (PowerUpInfo is { } powerUp) return powerUp.Upgrades[index];
        var root = _upgradeInfo.Required();
        return index == 0 ? root : root.SubUpgrades[index - 1];
    }

    public void Setup(HangarItemSO.RootUpgrade root, int index)
    {
        (_upgradeInfo, Index) = (root, index);
        Show($"Level{index + 1}", root);
    }

    public void Setup(HangarItemSO powerUp)
    {
        PowerUpInfo = powerUp;
        Show(powerUp.Name, powerUp.Info);
    }

    public override void Refresh()
    {
        var season = GameStateManager.CurrentSeason;
        if (PowerUpInfo is { } powerUp) _progress.Fill = season.HangarPowerUps[powerUp.Turret] / (float)powerUp.Upgrades.Length;
        else RefreshRoot(season.HangarTurrets[HangarManager.SelectedItem.Required().Info.Turret]);

        // With five colours a fill of 0.5 gives shade 2; a full bar gives 5, which the clamp
        // brings back to 4, the last valid index.
        var shade = Math.Clamp((int)(_progress.Fill * allProgressColors.Length), 0, allProgressColors.Length - 1);
        (_progress.Color, _progress.TopColor) = (allProgressColors[shade], allProgressColorsLight[shade]);
        _progressBack.Color = allProgressColorsBack[shade];
    }

    /// <summary>A locked level opens once the one before it is bought.</summary>
    public void OnLockedClicked()
    {
        MenuSounds.Tap();
        var levels = HangarManager.SelectedItem.Required().Info.Upgrades;
        // Levels open in order, so this count is also the index of the first level not yet bought.
        var bought = GameStateManager.CurrentSeason.HangarTurrets[HangarManager.SelectedItem.Required().Info.Turret].Count;
        HangarManager.Instance.Required().ShowDialog(() => LockedText(levels[bought], levels[Index]));
    }

    public override void OnClicked()
    {
        base.OnClicked();
        HangarManager.SelectedUpgrade = this;
        var hangar = HangarManager.Instance.Required();
        if (PowerUpInfo is { } powerUp) hangar.OnUpgradeBtnClicked(powerUp);
        else hangar.OnUpgradeBtnClicked(_upgradeInfo.Required());
    }

    protected override void WhenCreated() => _btn.Refused += OnLockedClicked;

    private void Show(string name, HangarItemSO.BaseInfo info)
    {
        Owner.Name = name;
        _img.Sprite = info.Image;
        _title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(info.Title));
        Refresh();
    }

    private void RefreshRoot(List<int> bought)
    {
        // With two levels bought, Index 2 is open and Index 3 is locked.
        var isOpen = bought.Count >= Index;
        _img.Color = isOpen ? Color.White : Color.Black.WithAlpha(0.5f);
        _btn.Interactable = _progress.Owner.Active = _progressBack.Owner.Active = isOpen;
        _backImg?.Sprite = isOpen ? lightBack : darkBack;
        // The entry counts sub-upgrades, and the 1 added on both sides is the level itself: with
        // one of three sub-upgrades bought, the bar shows 2/4. An open level not yet bought has no
        // entry, so it shows 0.
        _progress.Fill = Index < bought.Count ? (bought[Index] + 1) / (float)(SubUpgradeCount + 1) : 0;
    }
}
