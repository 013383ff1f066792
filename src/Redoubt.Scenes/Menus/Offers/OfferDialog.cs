/*
 * Builds the dialog that sells a bundle at a discount, for the main menu's starter pack and for
 * callers that want a list of extra powers too. AddPack lays out the picture, the contents and the
 * buttons, then gives the labels and sprites to a Pack, which handles buying and leaving. AddChest
 * and Line build the two halves of the body and return the parts that Pack needs. Discount is
 * public because the shop uses the same burst.
 */
namespace Redoubt.Scenes;

/// <summary>The offer-pack dialog of the menus.</summary>
public static class OfferDialog
{
    public const string StarterPackArt = "shop/starter-pack", OfferPackArt = "shop/offer-pack";

    /// <summary>The main menu's offers: the dialog, and what decides when to show it.</summary>
    public static void AddCampaignOffers(SceneObject root) =>
        root.Child("Offers").Add(new StarterPackShower { go = AddPack(root, withExtraPowers: false) });

    /// <summary>
    /// Returns the rules, so that a caller can drive the dialog, as StarterPackShower does through
    /// its go field. Without extra powers their well is not built and Pack.ExtraPowers stays null,
    /// so code that uses it must allow for that.
    /// </summary>
    public static Pack AddPack(SceneObject root, bool withExtraPowers)
    {
        var offer = root.Child("Offer");
        // The heading and the buy button's caption start without text; both labels go to Pack
        // below.
        var dialog = offer.Dialog(null, 1240, 760, RibbonStyle.Gold, dark: true).WithoutPopIn();
        var oldPrice = dialog.Buttons.Label("OldPrice", TextStyle.Number with { Size = 50, Color = Palette.Steel })
            .Sized(200, 70);
        // A thin red bar, slightly tilted, strikes the old price through.
        oldPrice.Wash("Stroke", Palette.Red).Sized(180, 7).Turned(10);
        var buy = dialog.Buttons.Button("Buy", null, ButtonStyle.Green).Sized(400, 116).Clacking();
        buy.Caption.Size = 56;

        // The picture takes the left 55 per cent of the body and the contents take the rest.
        var (picture, percentage) = AddChest(dialog.Body.Area("Chest").Spanning(0, 0, 0.55f, 1));
        var contents = dialog.Body.Column("Contents", spacing: 16).Spanning(0.55f, 0, 1, 1);
        var (cash, tokens) = (Line(contents, "Cash", "icons/coin"), Line(contents, "Tokens", "icons/token"));
        // Pack gets both coin sprites and both bundle pictures, so one dialog can serve either
        // content mode and either kind of pack.
        var rules = offer.Add(new Pack
        {
            allofMyStuff = dialog.Window, title = dialog.Title, percentage = percentage, price = buy.Caption, notPrice = oldPrice,
            cashAmount = cash.Caption, tokenAmount = tokens.Caption,
            CashImg = cash.Symbol, MainCashSprite = Sprites.Get("icons/coin"), EventCashSprite = Sprites.Get("icons/coin-event"),
            PackImg = picture, StarterPackSprite = Sprites.Get(StarterPackArt), OfferPackSprite = Sprites.Get(OfferPackArt),
            ExtraPowers = withExtraPowers ? Well(contents, "ExtraPowers").Label("List", TextStyle.Title).Stretched(16) : null,
        });
        buy.Clicked += rules.Purchase;
        dialog.CloseButton(rules.Exit).Clicked += MenuSounds.Back;
        return rules;
    }

    /// <returns>The bundle's picture, and the text of its discount.</returns>
    private static (Image Picture, Label Percentage) AddChest(SceneObject area)
    {
        area.Rays(640);
        var picture = area.Picture("Art", OfferPackArt).At(20, 0).Sized(560, 455);
        return (picture, Discount(area, Anchor.TopLeft, 80, -70));
    }

    /// <summary>The burst that says how much is taken off. The shop's starter pack wears it too.</summary>
    /// <returns>The text of the discount.</returns>
    public static Label Discount(SceneObject parent, Vector2 corner, float x, float y)
    {
        // The throb is on the burst's owner, so the two texts under it swell along with it.
        var burst = parent.Picture("Discount", "shop/discount").CenteredAt(corner, x, y).Turned(12);
        burst.Owner.Add(new Throb(1.08f));
        burst.Text("OFFER_DISCOUNT", TextStyle.Tag).At(0, -40).Sized(120, 38);
        return burst.Label("Percentage", TextStyle.Title with { Size = 62 }).At(0, 14).Sized(150, 76);
    }

    private static Image Well(LineLayout column, string name) => column.Inset(name, dark: true).Sized(470, 136);

    /// <summary>
    /// The icon ends at 24 + 104 = 128, and the caption starts at 140 to clear it.
    /// </summary>
    private static Image Line(LineLayout column, string name, string icon) => Well(column, name).With(line =>
    {
        line.Icon(icon, 104).At(Anchor.Left, 24);
        line.AddCaption(null, TextStyle.Title with { Size = 66 }).Stretched(140, 14, 24, 14);
    });
}
