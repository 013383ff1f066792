namespace Redoubt.Scenes;

/// <summary>One side of the duel menu: a name, a face and the arsenal.</summary>
internal sealed record ContenderCard(SceneObject Root, Label Name)
{
    private const float Width = 610, Height = 770, OffsetX = 610, OffsetY = -115, TileWidth = 160, TileHeight = 180;
    private const int PipCount = 5;

    private static Template<ArsenalItem> Tile => new(nameof(ArsenalItem), root =>
    {
        root.Sized(TileWidth, TileHeight).Inset("Well");
        var picture = root.Slot("Turret").At(Anchor.Top, 0, -10).Sized(128);
        var pips = root.Row("Pips", spacing: 3).Across(Anchor.Bottom, 24, y: 14);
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
        card.Root.Hidden().Add(new PopIn());
        return card;
    }

    /// <summary>Holds the rival's place until one is found.</summary>
    public static SceneObject Unknown(ISceneNode canvas)
    {
        var panel = canvas.Panel("Unknown", dark: true).At(OffsetX, OffsetY).Sized(Width, Height);
        var shadow = panel.Picture("Shadow", "portraits/marshal").At(0, 50).Sized(380, 468).Tinted(Palette.DeepSlate);
        shadow.Material = Material.SolidColor;
        panel.Picture("Question", "icons/question").At(0, 90).Sized(170).Owner.Add(new Throb(1.07f));
        panel.Paragraph("MULTIPLAYER_NO_RIVAL").Across(Anchor.Bottom, 120, y: 70, margin: 70).Color = Palette.Parchment;
        panel.Ribbon("MULTIPLAYER_RIVAL", RibbonStyle.Rust).CenteredAt(Anchor.Top, 0, -24).Sized(Width + 30, 124);
        return panel.Owner;
    }

    private static ContenderCard Build(ISceneNode canvas, string name, string portrait, bool isPlayer1)
    {
        var side = isPlayer1 ? -1 : 1;
        var root = canvas.Area(name).At(side * OffsetX, OffsetY).Sized(Width, Height);
        var panel = root.Panel("Panel");
        var grid = panel.Grid("Arsenal", 3, TileWidth, TileHeight, 12).Stretched(50, 130, 50, 66);
        panel.Owner.Add(new ArsenalManager { ItemTemplate = Tile, ArsenalContainer = grid.Owner, isPlayer1 = isPlayer1 });
        var ribbon = root.Ribbon(null, isPlayer1 ? RibbonStyle.Teal : RibbonStyle.Rust).CenteredAt(Anchor.Top, 0, -44).Sized(Width + 30, 124);
        root.Portrait(portrait, 150).CenteredAt(Anchor.Top, 0, 66).Owner.Scale = new Vector2(side, 1);
        return new ContenderCard(root, ribbon.Caption);
    }
}
