/*
 * Builds the tiles on creation and then swaps between three views: upgrade chains, the steps of
 * one chain, and extra powers. A tile's click calls OnItemClicked or OnExtraPowerItemClicked, and
 * OnUpgradeBtnClicked lists the steps of a chain; each empties its container before filling it.
 * The static SelectedItem and SelectedUpgrade carry the choice to the step buttons, which look up
 * what is owned through them, so both must be right before steps are shown.
 */
namespace Redoubt.Game;

/// <summary>The screen on which lasting upgrades are bought: tiles lead to chains, and chains to their steps.</summary>
public sealed class HangarManager : Component
{
    /// <summary>From one step's card to the next, in canvas units.</summary>
    public const float StepPitch = 380;

    /// <summary>
    /// Places in the tile container, counted from 0. Turrets come first and the power-up tile
    /// follows them, so 6 finds that tile only when six turrets are listed.
    /// </summary>
    private const int EventAirCraftTile = 2, AirCraftTile = 5, PowerUpTile = 6;

    public static HangarManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Null while the power-ups or the extra powers are listed.</summary>
    public static HangarItem? SelectedItem { get => field.OrNull(); set; }

    public static HangarUpgradeBtn? SelectedUpgrade { get => field.OrNull(); set; }

    public required SceneObject _itemsContainer { get; init; }
    public required SceneObject _subUpgradeContainer { get; init; }
    public required SceneObject _upgradeContainer { get; init; }
    public required SceneObject _extraPowerContainer { get; init; }

    public required Template<HangarItem> ItemTemplate { get; init; }
    public required Template<Image> LightTemplate { get; init; }
    public required Template<HangarUpgradeBtn> UpgradeTemplate { get; init; }
    public required Template<HangarSubUpgradeBtn> SubUpgradeTemplate { get; init; }
    public required Template<HangarExtraPowerBtn> ExtraPowerTemplate { get; init; }
    public required Template<HangarPowerUpItem> PowerUpItemTemplate { get; init; }
    public required Template<HangarExtraPowerItem> ExtraPowerItemTemplate { get; init; }
    public required Template<BasicDialog> _basicDialog { get; init; }

    public required SceneObject _itemInformation { get; init; }
    public required Label _itemInformationTitle { get; init; }
    public required Label _itemInformationDesc { get; init; }
    public required Image _itemInformationImage { get; init; }
    public required SceneObject _upgradeView { get; init; }
    public required SceneObject _subUpgradeView { get; init; }
    public required SceneObject _extraPowerView { get; init; }
    public required ScrollView _subUpgradeScrollRect { get; init; }

    /// <param name="text">Made again whenever the language changes.</param>
    public static void OpenShopDialog(Func<string> text) =>
        Resources.Load<Template>(nameof(OpenShopDialog)).Instantiate().Require<OpenShopDialog>().Setup(text);

    /// <param name="text">Made again whenever the language changes.</param>
    public void ShowDialog(Func<string> text) => _basicDialog.Instantiate().Show(text);

    public void OnItemClicked(HangarItemSO item)
    {
        ShowInformation(item.Info.Title, item.Info.Description, item.Info.Image);
        // ShowInformation has just emptied the container, so it must run before this loop.
        for (var i = 0; i < item.Upgrades.Length; i++) UpgradeTemplate.Instantiate(_upgradeContainer).Setup(item.Upgrades[i], i);
    }

    public void OnItemClicked(HangarConfigSO.Item[] powerUps)
    {
        // An empty array gives no picture and no buttons.
        ShowInformation("MENU_HANGAR_LIST_ABILITY_TITLE", "MENU_HANGAR_LIST_ABILITY_DESC",
            powerUps.FirstOrDefault()?.Config.Info.Image);
        foreach (var powerUp in powerUps) UpgradeTemplate.Instantiate(_upgradeContainer).Setup(powerUp.Config);
    }

    /// <summary>
    /// The root goes in front as step 0, so a root with 2 sub-upgrades shows 3 steps.
    /// RecordPurchase relies on this: buying step 0 buys the turret level itself.
    /// </summary>
    public void OnUpgradeBtnClicked(HangarItemSO.RootUpgrade root) => ShowSteps([root, .. root.SubUpgrades]);

    public void OnUpgradeBtnClicked(HangarItemSO powerUp) => ShowSteps(powerUp.Upgrades);

    public void OnExtraPowerItemClicked()
    {
        _upgradeView.Active = _subUpgradeView.Active = _itemInformation.Active = false;
        _extraPowerView.Active = true;
        Clear(_extraPowerContainer);
        foreach (var power in ExtraPowerInfoListSO.Instance.ExtraPowers)
            ExtraPowerTemplate.Instantiate(_extraPowerContainer).Setup(power);
    }

    public void MoveSubUpgradeContainerToItemIndex(int index)
    {
        // Motion is stopped first, or a scroll still running could carry the container away from
        // its new place. Index 2 puts it at -760.
        _subUpgradeScrollRect.StopMotion();
        _subUpgradeContainer.Box.X = index * -StepPitch;
    }

    public void Close()
    {
        MenuSounds.Back();
        Owner.Destroy();
        // The arsenal screen may be absent, and then there is nothing to set up again.
        ArsenalManager.Instance?.setUp();
    }

    public void PressFirstUpgradeBtn() => Press(_upgradeContainer, 0);

    public void PressThirdUpgradeBtn() => Press(_upgradeContainer, 2);

    public void PressSecondSubUpgradeBtn() => Press(_subUpgradeContainer, 1);

    public void PressAirCraftBtn() => Press(_itemsContainer, AirCraftTile);

    public void PressEventAirCraftBtn() => Press(_itemsContainer, EventAirCraftTile);

    public void PressPoweupBtn() => Press(_itemsContainer, PowerUpTile);

    /// <summary>Hides the children at once, since destruction waits for the end of the frame.</summary>
    internal static void Clear(SceneObject container)
    {
        foreach (var child in container.Children) child.Active = false;
        container.DestroyChildren();
    }

    protected override void WhenCreated()
    {
        // Must come first: each turret tile draws its lights during Setup and takes the light
        // template from Instance.
        Instance = this;
        foreach (var turret in SceneManagerSO.Instance.GetCurrentHangarInfo().Turrets)
            ItemTemplate.Instantiate(_itemsContainer).Setup(turret.Config);
        PowerUpItemTemplate.Instantiate(_itemsContainer);
        ExtraPowerItemTemplate.Instantiate(_itemsContainer);
        // Opens the first tile once all are in place. A turret's click also overwrites
        // SelectedItem, which is static and may still hold a tile from an earlier visit.
        Press(_itemsContainer, 0);
        LogManager.EnteringPage("upgrade");
    }

    /// <summary>
    /// Runs the same OnClicked as a tap. The index counts the buttons found under the container
    /// from 0, so the container must already be filled past it.
    /// </summary>
    private static void Press(SceneObject container, int index) => container.GetAllInChildren<HnagerBtnBase>()[index].OnClicked();

    private void ShowInformation(string titleKey, string descriptionKey, Sprite? picture)
    {
        _itemInformation.Active = _upgradeView.Active = true;
        _subUpgradeView.Active = _extraPowerView.Active = false;
        _itemInformationTitle.SetLocalised(() => TextLocalizer.GetStringFromMainTable(titleKey));
        _itemInformationDesc.SetLocalised(() => TextLocalizer.GetStringFromMainTable(descriptionKey));
        _itemInformationImage.Sprite = picture;
        Clear(_upgradeContainer);
    }

    private void ShowSteps(IReadOnlyList<HangarItemSO.SubUpgrade> steps)
    {
        Clear(_subUpgradeContainer);
        (_itemInformation.Active, _subUpgradeView.Active) = (false, true);
        // Must run before the steps are made: the step that can be bought scrolls the list to
        // itself during Setup, and a later reset would undo that. When all steps are sold, the
        // list stays at the start.
        MoveSubUpgradeContainerToItemIndex(0);
        for (var i = 0; i < steps.Count; i++) SubUpgradeTemplate.Instantiate(_subUpgradeContainer).Setup(steps[i], i);
    }
}
