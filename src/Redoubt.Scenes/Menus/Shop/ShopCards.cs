/*
 * Makes the cards that the shop's shelf holds: gold packs, token packs and two specials. Packs are
 * built by Pack and specials by Special; both start from Card, which names the card by its product
 * id, and end with BuyButton, which hands that card to the StorePanel. The pack methods return
 * lazy queries, so a card comes into being only as its query is enumerated, and a second
 * enumeration would put a second set on the shelf. Packs come back unplaced for the caller to lay
 * out, while Specials places its own pair.
 */
namespace Redoubt.Scenes;

/// <summary>The cards of the shop, each named by the product it sells.</summary>
/// <param name="isTall">The shelf has the height for a special's text to stand under its picture rather than beside it.</param>
internal sealed class ShopCards(SceneObject shelf, StorePanel rules, bool isTall)
{
    private const float ButtonHeight = 100, Padding = 18, BlurbHeight = 190;
    /// <summary>
    /// Tiers count from 1, so these mark the fourth and sixth packs of a list, gold and tokens
    /// alike.
    /// </summary>
    private const int PopularTier = 4, BestTier = 6;

    /// <summary>A gold pack's picture, in the money of the mode it pays.</summary>
    /// <param name="tier">The pack's number, from 1.</param>
    public static string GoldPackArt(ContentMode target, int tier) => target switch
    {
        ContentMode.Event => $"shop/event-{tier}",
        ContentMode.Duel => $"shop/duel-{tier}",
        _ => $"shop/gold-{tier}",
    };

    public static string TokenPackArt(int tier) => $"shop/tokens-{tier}";

    // The rules put in the event's pictures.
    private static ContentMode GoldPackLook =>
        PlayMode.IsDuel ? ContentMode.Duel : ContentMode.Main;

    /// <summary>
    /// A pack's place in ProductIds.GoldPacks decides its tier: index 0 becomes tier 1 and shows
    /// "shop/gold-1", or "shop/duel-1" in a duel. The event picture of the same tier goes to the
    /// changer, so the art of each mode must exist for each tier.
    /// </summary>
    public IEnumerable<SceneObject> GoldPacks() => ProductIds.GoldPacks.Select((pack, index) =>
        Pack(pack.Key, index + 1, GoldPackArt(GoldPackLook, index + 1), SpriteTag.Money + pack.Value, Palette.Gold)
            .Add(new EventStoreCashImgChanger { _eventCash = Sprites.Get(GoldPackArt(ContentMode.Event, index + 1)) }).Owner);

    public IEnumerable<SceneObject> TokenPacks() =>
        ProductIds.TokenPacks.Select((pack, index) =>
            Pack(pack.Key, index + 1, TokenPackArt(index + 1), SpriteTag.Token + pack.Value, Palette.LightViolet));

    /// <summary>
    /// Unlike the packs, these are built at once. The branch pack must hold at least one entry,
    /// since the first supplies the discount and the contents. The cards take 49.5% of the shelf's
    /// width each, with 1% between them.
    /// </summary>
    public SceneObject[] Specials()
    {
        var starter = OfferpackSO.Instance.getBranchPack().packs[0];
        var (bundle, showcase) =
            Special(ProductIds.StarterPack, "STARTER_PACK_TITLE", OfferDialog.StarterPackArt, new StarterPackButton());
        // As the offer shows it.
        OfferDialog.Discount(showcase, Anchor.TopLeft, 30, -20).Text = $"{starter.percentage}%";
        var contents = $"{SpriteTag.CampaignMoney}{starter.cashAmount}\n{SpriteTag.Token}{starter.tokenAmount}";
        Blurb(bundle).Label("Contents", TextStyle.Heading with { Size = 64 }, contents);
        var (noAds, _) = Special(ProductIds.NoAd, "SHOP_NO_ADS", "icons/no-ads", new NoAdButton());
        Blurb(noAds).Paragraph("SHOP_NO_ADS_TEXT");
        return [bundle.Spanning(0, 0, 0.495f, 1), noAds.Spanning(0.505f, 0, 1, 1)];
    }

    /// <summary>
    /// The bottom inset is 100 + 18 + 14 = 132 units. A pack's buy button ends 22 + 100 = 122 units
    /// up, which leaves 10 units between the two.
    /// </summary>
    private static SceneObject Showcase(SceneObject card, Color glow, float top, bool shines = false)
    {
        var showcase = card.Area("Showcase").Stretched(Padding, top, Padding, ButtonHeight + Padding + 14);
        showcase.Card("Velvet", dark: true).Stretched(0, 0, -3, -6);
        var light = showcase.Picture("Glow", "effects/glow").Stretched(-10).Tinted(glow.WithAlpha(0.55f));
        light.Fit = ImageFit.Stretch;
        if (shines) light.Owner.Add(new ShineAnimation());
        return showcase;
    }

    private SceneObject Pack(string id, int tier, string art, string amount, Color glow)
    {
        var card = Card(id);
        var showcase = Showcase(card, glow, top: 88, shines: tier == BestTier);
        card.Label("Amount", TextStyle.Heading with { Size = 48 }, amount).Across(Anchor.Top, 64, -16, Padding);
        card.Picture("Art", art).Stretched(4, 76, 4, ButtonHeight + Padding + 12);
        if (tier is PopularTier or BestTier) Sticker(card, tier == BestTier ? "SHOP_BEST_VALUE" : "SHOP_POPULAR", showcase);
        BuyButton(card).Across(Anchor.Bottom, ButtonHeight, Padding + 4, Padding);
        return card;
    }

    private static void Sticker(SceneObject card, string key, SceneObject showcase)
    {
        // The area copies the showcase's margins, so the tag's top left anchor falls on the
        // showcase's corner although the tag belongs to the card. Changing the showcase's insets
        // therefore moves the sticker too.
        var sticker = card.Area("Sticker").Stretched().With(area => area.Box.Margins = showcase.Box.Margins)
            .Strip("Tag", "ui/badge-red").At(Anchor.TopLeft, -10, -10).Sized(226, 58).Turned(4);
        sticker.Text(key, TextStyle.Tag with { Size = 32 }).Stretched(16, 4, 16, 6);
    }

    private (SceneObject Card, SceneObject Showcase) Special(string id, string titleKey, string art, Component soldOnce)
    {
        var card = Card(id);
        card.Text(titleKey, TextStyle.Heading with { Size = 54 }).Across(Anchor.Top, 72, -20, 40);
        var display = isTall
            ? card.Area("Display").Stretched(8, 0, 8, BlurbHeight)
            : card.Area("Display").Spanning(0.01f, 0, 0.52f, 1);
        var showcase = Showcase(display, Palette.LightTeal, top: 104);
        showcase.Picture("Art", art).Stretched(14);

        // The row spans 34 to 114 units from the bottom, inside the buy button's 22 to 122, so
        // both claim the same spot. The soldOnce component goes on the button's own object.
        var owned = card.Row("Owned", spacing: 10).At(Anchor.Bottom, 0, Padding + 16).Sized(300, 80);
        owned.Icon("icons/check", 60);
        owned.Text("SHOP_OWNED", TextStyle.Heading with { Size = 40 }).Sized(190, 56);
        BuyButton(card).At(Anchor.Bottom, 0, Padding + 4).Sized(380, ButtonHeight).Owner.Add(soldOnce);
        return (card, showcase);
    }

    /// <summary>
    /// On a tall card the text is 172 units high and starts 136 up, so it ends at 308. The showcase
    /// above begins at 190 + 132 = 322, and a change to BlurbHeight moves both edges together.
    /// </summary>
    private SceneObject Blurb(SceneObject card) => isTall
        ? card.Area("Blurb").Across(Anchor.Bottom, BlurbHeight - Padding, ButtonHeight + 2 * Padding, margin: 50)
        : card.Area("Blurb").Spanning(0.52f, 0.3f, 0.96f, 0.78f);

    private SceneObject Card(string id) => shelf.Card(id).Owner;

    /// <summary>
    /// Purchase gets the card and no separate product id, so the card's name must stay the id. The
    /// caption has no text key; it is named "Price" and reads "-" until something else sets it.
    /// </summary>
    private Button BuyButton(SceneObject card) =>
        card.Button("Buy", null, ButtonStyle.Green, () => rules.Purchase(card)).Clacking()
            .With(button => button.Caption.Named("Price").Text = "-");
}
