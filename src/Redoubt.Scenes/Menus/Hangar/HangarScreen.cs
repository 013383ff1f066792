/*
 * Builds the full hangar screen, the small restocking dialog and the button that opens the full
 * screen. Build lays out a floor with a shelf above and tiles below, then hands the empty
 * containers, labels and card templates to a HangarManager, which is the only thing that the
 * layout leaves to fill them. Mini does the same on a smaller scale for MiniHangarUi. In both, the
 * rules are added after the pieces they take and before the close or back button that calls them.
 */
namespace Redoubt.Scenes;

/// <summary>The hangar, the button that opens it from any menu, and the one-card hangar of a battle.</summary>
public static class HangarScreen
{
    /// <summary>
    /// The shelf's 680 and the tiles' 190 leave a gap of 30 in the floor's height of 900.
    /// </summary>
    private const float FloorWidth = 1860, FloorHeight = 900, ShelfHeight = 680;

    public static Template<HangarManager> Template => new("Hangar", Build);

    public static Template<MiniHangarUi> Mini => new(MiniHangar.ResourceName, root =>
    {
        var dialog = root.Dialog("HANGAR_RESTOCK", 700, 850, dark: true);
        dialog.Body.Wallet(opensShop: false).At(Anchor.Top, 0, -16).Alignment = Anchor.Center;
        // The row's owner serves as the container, and the cards that go in it come from the same
        // template as in the full hangar.
        var rules = root.Add(new MiniHangarUi
        {
            _hangarExtraPowerBtn = HangarCards.ExtraPower,
            _container = dialog.Body.Row("Card").Across(Anchor.Bottom, HangarCards.Height).Owner,
        });
        dialog.CloseButton(rules.Close).Clacking();
    });

    /// <summary>The button by which a menu, and the tutorials, open the hangar of the current content mode.</summary>
    public static Button HangarButton(this ISceneNode parent)
    {
        var button = parent.Button(HotSpotTutorial.HangarButtonName, "HANGAR_TITLE", ButtonStyle.Teal, icon: "icons/hangar");
        // The creator sits on the button's own object, so it lasts as long as the button does, and
        // its Create runs on a click.
        button.Clicked += button.Owner.Add(new PrefabCreator { Prefabs = [Template] }).Create;
        return button;
    }

    private static void Build(SceneObject root)
    {
        root.AsCanvas(CanvasOrder.Screen).Backdrop("backdrops/hangar").Tinted(new Color(0.8f, 0.8f, 0.8f));
        var floor = root.Area("Floor").At(0, -70).Sized(FloorWidth, FloorHeight);
        var shelf = floor.Area("Shelf").Across(Anchor.Top, ShelfHeight);
        var chains = shelf.Column("Chains", 28).Down(Anchor.Left, HangarTiles.ChainWidth);
        // Information and steps cover the same area, so showing both at once would lay one over
        // the other.
        var information = Beside(shelf, "Information");
        var steps = Beside(shelf, "Steps");
        var scroll = steps.ScrollRow("List", HangarCards.Gap, padding: 12).Stretched(40, 36, 40, 36);
        var extraPowers = shelf.Panel("Supplies", dark: true);
        // The picture is 380 wide and centred 310 from the left, so it ends at 500. The page
        // starts at 560 to stay clear of it, and the rays share the picture's centre.
        var page = information.Area("Page").Stretched(560, 70, 70, 70);
        page.Text("HANGAR_PICK_HINT", TextStyle.Note.OnDark.AtStart with { Color = Palette.LightTeal }).Across(Anchor.Bottom, 84);
        information.Rays(540).CenteredAt(Anchor.Left, 310).Alpha = 0.35f;
        root.Wallet();

        // The chains' column is both view and container. The steps need two objects, because their
        // cards go into the scrolling content while the view is the panel around it.
        var rules = root.Add(new HangarManager
        {
            _itemsContainer = floor.Row("Tiles", 22).Across(Anchor.Bottom, HangarTiles.TileHeight).Owner,
            _upgradeView = chains.Owner, _upgradeContainer = chains.Owner,
            _subUpgradeView = steps.Owner, _subUpgradeScrollRect = scroll, _subUpgradeContainer = scroll.Content,
            _extraPowerView = extraPowers.Owner, _extraPowerContainer = extraPowers.Row("List", HangarCards.Gap).Owner,
            _itemInformation = information.Owner,
            _itemInformationImage = information.Slot("Picture").CenteredAt(Anchor.Left, 310).Sized(380),
            _itemInformationTitle =
                page.Label("Title", TextStyle.Title.AtStart with { Size = 72, Color = Palette.Gold })
                    .Across(Anchor.Top, 110, -20),
            _itemInformationDesc = page.Label("Description", TextStyle.Body.OnDark.AtStart with { Size = 42 })
                .Stretched(0, 140, 0, 110),
            ItemTemplate = HangarTiles.Turret, LightTemplate = HangarTiles.Light, UpgradeTemplate = HangarTiles.Chain,
            PowerUpItemTemplate = HangarTiles.PowerUps, ExtraPowerItemTemplate = HangarTiles.ExtraPowers,
            SubUpgradeTemplate = HangarCards.Step, ExtraPowerTemplate = HangarCards.ExtraPower,
            _basicDialog = SharedDialogs.Basic,
        });
        root.BackButton(rules.Close);
        root.ScreenTitle("HANGAR_TITLE");
    }

    /// <summary>
    /// Starts 454 from the left: 430 for the chains and a gap of 24.
    /// </summary>
    private static Image Beside(SceneObject shelf, string name) =>
        shelf.Panel(name, dark: true).Stretched(HangarTiles.ChainWidth + 24, 0, 0, 0);
}
