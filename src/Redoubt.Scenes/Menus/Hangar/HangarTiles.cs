/*
 * Holds the templates of the hangar's selectors: turret, power-up and extra-power tiles, the level
 * chains and the small light of a turret tile. Tile and Card give a selector its size, face and
 * button, the template adds its own pictures, and AddPressed then attaches the rules and connects
 * the button to them. Card must therefore run before AddPressed, which looks for a button that
 * already exists. The rules receive the pieces they are to change through their fields.
 */
namespace Redoubt.Scenes;

/// <summary>The hangar's selectors: the tiles along the bottom, and the chains down the left.</summary>
public static class HangarTiles
{
    public const float TileHeight = 190, ChainWidth = 430;
    public const string PowerUpsName = "PowerUps", ExtraPowersName = "ExtraPowers";

    /// <summary>
    /// The three kinds of bottom tile share one group, and the chains have another.
    /// </summary>
    private const int TileGroup = 1, ChainGroup = 2;
    private const float TileWidth = 206;

    private static TextStyle CaptionStyle => TextStyle.Heading with { Size = 30 };

    /// <summary>
    /// At 34 square, three lights with gaps of 2 exactly fill the turret tile's column: 3 x 34 + 2
    /// x 2 = 106.
    /// </summary>
    public static Template<Image> Light =>
        new("Light", root => root.Add(new Image { Sprite = Sprites.Get("ui/pip-on") }).Sized(34));

    public static Template<HangarItem> Turret => new("Turret", root =>
    {
        var face = Tile(root);
        root.AddPressed(new HangarItem
        {
            GroupId = TileGroup,
            _backImg = face,
            _img = face.Slot("Picture").At(-20, 26).Sized(116),
            _title = face.Label("Title", CaptionStyle).Across(Anchor.Bottom, 42, 20, 16),
            _lightsContainer = face.Column("Lights", 2).At(Anchor.Right, -20, 24).Sized(34, 106).Owner,
        });
    });

    /// <summary>
    /// Caption and icons are fixed here, so the rules are given only the face.
    /// </summary>
    public static Template<HangarPowerUpItem> PowerUps => new(PowerUpsName, root =>
    {
        var face = Captioned(Tile(root), "MENU_HANGAR_LIST_ABILITY_TITLE");
        face.Icon("powerups/icon-mine", 92).At(36, 14);
        face.Icon("powerups/icon-teleport", 104).At(-26, 28);
        root.AddPressed(new HangarPowerUpItem { GroupId = TileGroup, _backImg = face });
    });

    /// <summary>
    /// Begins closed: the lone backpack shows, while the group with fire, freeze and a smaller
    /// backpack is hidden. The rules hold both, so that they can exchange them.
    /// </summary>
    public static Template<HangarExtraPowerItem> ExtraPowers => new(ExtraPowersName, root =>
    {
        var face = Captioned(Tile(root), "HANGAR_EXTRA_POWERS");
        root.AddPressed(new HangarExtraPowerItem
        {
            GroupId = TileGroup,
            _backImg = face,
            _closedImg = face.Icon("icons/backpack", 116).At(0, 22).Owner,
            _openedImg = face.Area("Opened").Hidden().With(opened =>
            {
                opened.Icon("extras/fire", 72).At(-50, 46).Turned(20);
                opened.Icon("extras/freeze", 72).At(50, 46).Turned(-20);
                opened.Icon("icons/backpack", 100).At(0, 14);
            }),
        });
    });

    /// <summary>
    /// One level of the selected item, with a progress bar and a padlock.
    /// </summary>
    public static Template<HangarUpgradeBtn> Chain => new("Chain", root =>
    {
        var face = Card(root, ChainWidth, 200);
        var track = face.Picture("Track", "ui/bar-fill").At(Anchor.Right, -34, -30).Sized(200, 30);
        var padlock = face.Icon("icons/lock", 68).CenteredAt(Anchor.Right, -134, -34).Hidden().Owner;
        // The button keeps its colours when disabled, and the padlock tells the player instead. It
        // starts hidden and follows later changes of state.
        var button = root.Require<Button>().NeverGrey();
        button.StateChanged += state => padlock.Active = state == ControlState.Disabled;
        var picture = face.Slot("Picture").CenteredAt(Anchor.Left, 101, 6).Sized(150);
        var progress = track.Picture("Progress", "ui/bar-fill").Stretched(4);
        // The cheer watches the same bar that the rules receive as _progress, so a rise in its
        // fill sets off the sparks without a call from the rules.
        root.Add(new UpgradeCheer(progress, picture));
        // The three colour lists run in the same order of hues and have four entries each, as many
        // as HangarFile.LevelTitles. Keep their lengths equal when adding a level.
        root.AddPressed(new HangarUpgradeBtn
        {
            GroupId = ChainGroup,
            _backImg = face,
            _btn = button,
            _img = picture,
            _title = face.Label("Title", TextStyle.Button).At(Anchor.Right, -28, 32).Sized(212, 64),
            _progressBack = track,
            _progress = progress,
            allProgressColors = [Palette.Rust, Color.Hex(0xe8a01c), Palette.Green, Palette.Teal],
            allProgressColorsLight = [Color.Hex(0xee8450), Palette.LightGold, Palette.LightGreen, Palette.LightTeal],
            allProgressColorsBack = [Color.Hex(0x4a2416), Color.Hex(0x4e3810), Color.Hex(0x234414), Color.Hex(0x0c403f)],
            lightBack = Sprites.Get("ui/card"),
            darkBack = Sprites.Get("ui/card-dark"),
        });
    });

    /// <summary>Adds the rules of a hangar button, and has the button in or under its object call them.</summary>
    internal static T AddPressed<T>(this SceneObject root, T rules) where T : HnagerBtnBase
    {
        // Connects the first button found and throws if there is none.
        root.GetAllInChildren<Button>()[0].Clicked += root.Add(rules).OnClicked;
        return rules;
    }

    private static Image Tile(SceneObject root) => Card(root, TileWidth, TileHeight);

    /// <summary>
    /// The button goes on the root, where Chain and AddPressed find it, while the face is a child
    /// that fills the root. Callers get the face, to put their pictures on.
    /// </summary>
    private static Image Card(SceneObject root, float width, float height)
    {
        var face = root.Sized(width, height).Picture(Pieces.FaceName, "ui/card").Stretched().Tinted(new Color(0.9f, 0.9f, 0.9f));
        root.Add(new Button()).Responsive();
        return face;
    }

    /// <summary>
    /// Uses the same strip as the title of a turret tile, so the captions of all the tiles line up.
    /// </summary>
    private static Image Captioned(Image face, string key) =>
        face.With(card => card.Text(key, CaptionStyle).Across(Anchor.Bottom, 42, 20, 16));
}
