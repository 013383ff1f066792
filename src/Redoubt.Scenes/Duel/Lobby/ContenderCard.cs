/*
 * Lays out the two sides of the duel menu as mirrored cards, and a placeholder for a rival not yet
 * found. Player and Rival both go through Build, which makes the panel, an arsenal grid filled
 * from the Tile template, the name ribbon and the portrait. The returned record exposes only the
 * card's root and its name label, which the menu scene passes on to the components that use them.
 */
namespace Redoubt.Scenes;

/// <summary>One side of the duel menu: a name, a face and the arsenal.</summary>
internal sealed record ContenderCard(SceneObject Root, Label Name)
{
    private const float Width = 610, Height = 750, OffsetX = 615, OffsetY = -130, TileWidth = 160, TileHeight = 180;
    private const int PipCount = 5;

    private static Template<ArsenalItem> Tile(Material paint) => new(nameof(ArsenalItem), root =>
    {
        root.Sized(TileWidth, TileHeight).Inset("Well");
        var picture = root.Slot("Turret").At(Anchor.Top, 0, -10).Sized(128).With(slot => slot.Material = paint);
        var pips = root.Row("Pips", spacing: 3).Across(Anchor.Bottom, 24, y: 14);
        // The pips are created hidden, and ArsenalItem gets their row as its upgrades object.
        // PipCount is therefore the number of upgrade steps a tile has room for.
        for (var pip = 0; pip < PipCount; pip++) pips.Picture("Pip", "ui/disc").Sized(22).Hidden();
        var cover = root.Inset("Locked", dark: true).Tinted(Color.White.WithAlpha(0.72f));
        cover.Icon("icons/lock", 76).At(0, 0);
        root.Add(new ArsenalItem
        {
            sprite = picture, locked = cover.Owner, upgrades = pips.Owner,
            activatedUpgrade = Palette.Green, deactivatedUpgrade = Palette.FadedInk.WithAlpha(0.3f),
        });
    });

    public static ContenderCard Player(ISceneNode canvas) => Build(canvas, "Player", "portraits/commander", isPlayer1: true);

    public static ContenderCard Rival(ISceneNode canvas)
    {
        var card = Build(canvas, "Rival", "portraits/marshal", isPlayer1: false);
        // The rival's card is built in full but starts hidden, with the Unknown panel in its
        // place.
        card.Root.Hidden().Add(new PopIn());
        return card;
    }

    /// <summary>Holds the rival's place until one is found.</summary>
    public static SceneObject Unknown(ISceneNode canvas)
    {
        // Position and size match those of the rival's card, where side is 1, so one can replace
        // the other without a shift.
        var panel = canvas.Panel("Unknown", dark: true).At(OffsetX, OffsetY).Sized(Width, Height);
        var shadow = panel.Picture("Shadow", "portraits/marshal").At(0, 50).Sized(380, 468).Tinted(Palette.DeepSlate);
        shadow.Material = Material.SolidColor;
        panel.Picture("Question", "icons/question").At(0, 90).Sized(170).Owner.Add(new Throb(1.07f));
        panel.Paragraph("MULTIPLAYER_NO_RIVAL").Across(Anchor.Bottom, 120, y: 70, margin: 70).Color = Palette.Parchment;
        NamePlate(panel, "MULTIPLAYER_RIVAL", RibbonStyle.Rust);
        return panel.Owner;
    }

    /// <summary>
    /// A null key leaves the ribbon without a fixed title, as Build needs for a name that is filled
    /// in later.
    /// </summary>
    private static Image NamePlate(ISceneNode card, string? key, RibbonStyle style) =>
        card.Ribbon(key, style).CenteredAt(Anchor.Top, 0, -24).Sized(Width + 30, 124);

    private static ContenderCard Build(ISceneNode canvas, string name, string portrait, bool isPlayer1)
    {
        // The sign mirrors the layout: the player's card sits at x = -615 and the rival's at 615.
        // It also flips the player's portrait through a scale of -1.
        var side = isPlayer1 ? -1 : 1;
        var root = canvas.Area(name).At(side * OffsetX, OffsetY).Sized(Width, Height);
        var panel = root.Panel("Panel");
        // Three tiles of 160 with two gaps of 12 take 504 of the 510 units left between the side
        // margins. Widening a tile or a gap by more than a few units breaks the row.
        var grid = panel.Grid("Arsenal", 3, TileWidth, TileHeight, 12).Stretched(50, 108, 50, 66);
        var tile = Tile(isPlayer1 ? Material.Default : Material.Warmed);
        panel.Owner.Add(new ArsenalManager { ItemTemplate = tile, ArsenalContainer = grid.Owner, isPlayer1 = isPlayer1 });
        var ribbon = NamePlate(root, null, isPlayer1 ? RibbonStyle.Teal : RibbonStyle.Rust);
        root.Portrait(portrait, 150).CenteredAt(Anchor.Top, 0, 92).Owner.Scale = new Vector2(side, 1);
        return new ContenderCard(root, ribbon.Caption);
    }
}
