namespace Redoubt.Scenes;

/// <summary>
/// Shows the local store's confirm-or-cancel sheet. It is plain on purpose: it speaks for the store, not for the game.
/// </summary>
public sealed class CheckoutSheet : Component
{
    private const float Width = 1040, Height = 500, Margin = 60, Overhang = 50;

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        LocalStore.CheckoutOpened += Show;
    }

    protected override void WhenDestroyed() => LocalStore.CheckoutOpened -= Show;

    private static (string Key, string Icon) Describe(string id) =>
        id.Contains(ProductIds.GoldPack) ? ("CHECKOUT_GOLD", "shop/gold-3")
        : id.Contains(ProductIds.TokenPack) ? ("CHECKOUT_TOKENS", "shop/tokens-3")
        : id.Contains(ProductIds.NoAd) ? ("SHOP_NO_ADS", "icons/no-ads")
        : id.Contains(ProductIds.StarterPack) ? ("STARTER_PACK_TITLE", "shop/starter-pack")
        : ("OFFER_PACK_TITLE", "shop/offer-pack");

    private static void AddProduct(Image sheet, Product product)
    {
        var (key, icon) = Describe(product.Id);
        var line = sheet.Inset("Product").Across(Anchor.Top, 160, -108, Margin);
        line.Picture("Art", icon).At(Anchor.Left, 16).Sized(170, 136);
        line.Text(key, TextStyle.Heading).Stretched(200, 30, 260, 30);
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

        var buttons = sheet.Row("Buttons", spacing: 32).Across(Anchor.Bottom, 104, Overhang + 32);
        buttons.Button("Cancel", "CANCEL", ButtonStyle.Steel, checkout.Cancel).Clacking().Clicked += root.Destroy;
        buttons.Button("Confirm", "CHECKOUT_CONFIRM", ButtonStyle.Green, checkout.Confirm).Clacking().Clicked += root.Destroy;
    }).Instantiate(Owner);
}
