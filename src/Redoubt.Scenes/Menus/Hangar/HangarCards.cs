/*
 * Describes two kinds of hangar card as templates. Both start from Card.On, which lays out the
 * title, picture, description and an empty till, and then add their own price button and extras.
 * The parts go to a HangarSubUpgradeBtn or a HangarExtraPowerBtn, which fills in the texts. A step
 * also gets a cover for its locked state, with a click handler of its own.
 */
namespace Redoubt.Scenes;

/// <summary>The cards that carry a price: a step of a chain, and an extra power.</summary>
public static class HangarCards
{
    public const float Gap = 20, Height = 560;

    /// <summary>
    /// A step's width is the pitch less the gap, so cards placed one pitch apart leave exactly 20
    /// between them. Change the pitch or the gap, not this width.
    /// </summary>
    private const float StepWidth = HangarManager.StepPitch - Gap, ExtraPowerWidth = 330;

    public static Template<HangarSubUpgradeBtn> Step => new("Step", root =>
    {
        var card = Card.On(root, StepWidth);
        var price = card.Till.Hotspot("Buy").Across(Anchor.Bottom, 96);
        var outline = price.Picture(Pieces.FaceName, "menu/price-plate").Stretched();
        // Lies 5 inside the outline on each side, which leaves a rim of the outline's colour. The
        // component therefore takes a pair of colours for each state, one for the plate and one
        // for the rim.
        var plate = outline.Picture("Plate", "menu/price-plate").Stretched(5);
        var unlock = card.Well.Pill("Unlock").CenteredAt(Anchor.Bottom, 0, 20).Sized(280, 62);
        // Added to the root after the card, so it lies over the whole card, price included. It is
        // not hidden here; the component receives it as _lockCover.
        var lockCover = LockCover(root);
        var rules = root.AddPressed(new HangarSubUpgradeBtn
        {
            _img = card.Picture, _title = card.Title, _desc = card.Description,
            _priceBtn = price.Responsive().NeverGrey(),
            priceButtonOutline = outline,
            priceButtonImage = plate,
            _price = plate.Label("Price", TextStyle.Button).Stretched(16, 2, 16, 14),
            _unlockLevelBtn = unlock.Owner,
            _unlockLevel = unlock.Label("Text", TextStyle.Tag with { Color = Palette.LightGold }).Stretched(24, 6, 24, 10),
            _backPriceBtn = card.Well,
            _fullBtnSprite = Sprites.Get("ui/inset"),
            _lockCover = lockCover,
            greenBuyColor = Color.Hex(0x7fd444), greenOutlineBuyColor = Color.Hex(0x27500f),
            redBuyColor = Color.Hex(0xd9614a), redOutlineBuyColor = Color.Hex(0x5a1f10),
        });
        // Connected last because the handler belongs to the component, which itself needs the
        // cover when it is created.
        lockCover.Add(new Button()).Clicked += rules.OnLockedClicked;
    });

    public static Template<HangarExtraPowerBtn> ExtraPower => new("ExtraPower", root =>
    {
        var card = Card.On(root, ExtraPowerWidth);
        // Starts with the blue badge. The component gets the badge and both sprites, so it can
        // change the colour along with the count.
        var count = card.Well.Badge(blue: true).CenteredAt(Anchor.TopRight, -22, -30).Sized(80, 68);
        count.Caption.Size = 42;
        root.AddPressed(new HangarExtraPowerBtn
        {
            _image = card.Picture, _title = card.Title, _desc = card.Description,
            _price = card.Till.Button("Buy", null, ButtonStyle.Green).Stretched().Caption,
            _count = count.Caption,
            countBack = count,
            countBlue = Sprites.Get("ui/badge-blue"),
            countRed = Sprites.Get("ui/badge-red"),
        });
    });

    private static SceneObject LockCover(SceneObject root)
    {
        var cover = root.Picture("Locked", "ui/card").Stretched().Tinted(Palette.DeepSlate.WithAlpha(0.5f));
        cover.Material = Material.SolidColor;
        cover.Icon("icons/lock", 84).At(Anchor.TopRight, -22, -84);
        return cover.Owner;
    }

    /// <summary>What both cards share. The till is the room left for the price.</summary>
    private sealed record Card(Label Title, Image Well, Image Picture, Label Description, SceneObject Till)
    {
        /// <summary>
        /// Builds the shared parts from the top down, for a card of the given width and the fixed
        /// Height.
        /// </summary>
        public static Card On(SceneObject root, float width)
        {
            // The bands must fit into the height of 560: title 22 to 82, well 88 to 298,
            // description 310 to 422, and the till from 560 - 132 = 428. A taller band needs the
            // ones below it moved.
            var card = root.Sized(width, Height).Card("Card");
            var well = card.Inset("Well", dark: true).Across(Anchor.Top, 210, -88, 30);
            // The arguments go by position, and title and description are both labels, as well and
            // picture are both images, so swapping such a pair would still compile.
            return new Card(
                card.Label("Title", TextStyle.Heading with { Size = 40 }).Across(Anchor.Top, 60, -22, 24),
                well,
                well.Slot("Picture").Stretched(20),
                card.Label("Description", TextStyle.Note with { Color = Palette.Ink }).Across(Anchor.Top, 112, -310, 26),
                card.Area("Till").Across(Anchor.Bottom, 100, 32, 30));
        }
    }
}
