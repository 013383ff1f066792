/*
 * Listens for the local store's checkouts and slides up a sheet with the product, its price and
 * two answers. Show builds a new sheet for each checkout, AddProduct fills in the product line,
 * and Describe picks its text and picture from the kind of product. The answer goes back through
 * the Checkout object, and either button removes the sheet.
 */
namespace Redoubt.Scenes;

/// <summary>
/// Shows the local store's confirm-or-cancel sheet. It is plain on purpose: it speaks for the store, not for the game.
/// </summary>
public sealed class CheckoutSheet : Component
{
    /// <summary>
    /// The sheet is 50 taller than its visible height and rests 50 below the screen's edge, so 500
    /// of its 550 shows.
    /// </summary>
    private const float Width = 1040, Height = 500, Margin = 60, Overhang = 50;

    protected override void WhenCreated()
    {
        // The component outlives scene loads, so a checkout can open in any scene. It must
        // unsubscribe when destroyed, or the store's event would go on calling it.
        Owner.KeepAcrossLoads();
        LocalStore.CheckoutOpened += Show;
    }

    protected override void WhenDestroyed() => LocalStore.CheckoutOpened -= Show;

    /// <summary>The pack's name and the picture that the shop or the offer shows for it.</summary>
    private static (string Key, string Picture) Describe(ProductContents contents) => contents.Kind switch
    {
        ProductKind.Gold => ("CHECKOUT_GOLD", ShopCards.GoldPackArt(contents.Target, contents.Tier)),
        ProductKind.Tokens => ("CHECKOUT_TOKENS", ShopCards.TokenPackArt(contents.Tier)),
        ProductKind.NoAds => ("SHOP_NO_ADS", "icons/no-ads"),
        ProductKind.StarterPack => ("STARTER_PACK_TITLE", OfferDialog.StarterPackArt),
        _ => ("OFFER_PACK_TITLE", OfferDialog.OfferPackArt),
    };

    private static void AddProduct(Image sheet, Product product)
    {
        var contents = ProductContents.Of(product.Id);
        var (key, picture) = Describe(contents);
        var line = sheet.Inset("Product").Across(Anchor.Top, 160, -108, Margin);
        line.Picture("Art", picture).At(Anchor.Left, 16).Sized(170, 136);
        // Placed for a name that stands alone. If there are amounts, the second placement replaces
        // this one: the name ends at 160 - 84 = 76, where the amounts begin. The 260 on the right
        // leaves room for the price, which takes 220 + 24.
        var name = line.Text(key, TextStyle.Heading).Stretched(200, 30, 260, 30);
        if (contents.Amounts != "")
        {
            name.Stretched(200, 14, 260, 84);
            line.Label("Amounts", TextStyle.Heading with { Size = 42 }, contents.Amounts).Stretched(200, 76, 260, 14);
        }

        line.Label("Price", TextStyle.Heading with { Size = 54, Color = Palette.DarkTeal }, OfferPrice.Current(product))
            .Down(Anchor.Right, 220, -24, 30);
    }

    private void Show(Checkout checkout) => new Template("Checkout", root =>
    {
        root.AsCanvas(CanvasOrder.System).Scrim();
        var sheet = root.Card("Sheet").At(Anchor.Bottom).Sized(Width, Height + Overhang);
        sheet.Owner.TweenY(-Overhang, 0.25f).From(-Height).Eased(Ease.OutCubic).InRealTime();
        sheet.Icon("icons/shield", 60).At(Anchor.TopLeft, Margin, -32);
        sheet.Text("CHECKOUT_TITLE", TextStyle.Heading with { Size = 40 }).Across(Anchor.Top, 60, -32, 140);
        AddProduct(sheet, checkout.Product);
        sheet.Text("CHECKOUT_NOTICE", TextStyle.Note with { Size = 32, Color = Palette.Ink })
            .Across(Anchor.Top, 70, -280, Margin);

        // Raised by the overhang as well, which puts the buttons 32 above the screen's edge.
        var buttons = sheet.Row("Buttons", spacing: 32).Across(Anchor.Bottom, 104, Overhang + 32);
        // The checkout gets its answer from the button's own action, and the added handler then
        // removes the whole sheet with its scrim.
        buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel, checkout.Cancel).Clacking().Clicked += root.Destroy;
        buttons.Button("Confirm", "CHECKOUT_CONFIRM", ButtonStyle.Green, checkout.Confirm).Clacking().Clicked += root.Destroy;
    }).Instantiate(Owner);
}
