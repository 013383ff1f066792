/*
 * Holds the templates of two dialogs: one confirms a purchase, the other tells the player that
 * tokens are short and offers the shop. Each builds its frame and wires its buttons to a rules
 * component on the same root.
 */
namespace Redoubt.Scenes;

/// <summary>The small dialogs around buying.</summary>
public static class ShopDialogs
{
    public static Template<PurchaseSuccessfulDialog> PurchaseSuccessful => new("PurchaseSuccessfulDialog", root =>
    {
        var dialog = root.Dialog("PURCHASE_SUCCESSFUL", 860, 600, RibbonStyle.Gold, dark: true);
        var ok = dialog.Buttons.Button("Ok", "PURCHASE_COLLECT", ButtonStyle.Green).Clacking();
        dialog.Body.Rays(480);
        dialog.Body.Area("Sparkles").Sized(0).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/spark"), Color = Palette.LightGold, PlayOnEnable = true,
            Burst = 24, Rate = 8, Speed = (200, 700),
            Drag = 2, Size = (36, 72), Lifetime = (0.8f, 1.5f), Growth = 0.3f,
        });
        root.Add(new AudioSource { Clip = "Buy sound", PlayOnEnable = true });
        // The label and picture slot are created while the component is being initialised, so they
        // exist before its close handler is subscribed.
        ok.Clicked += root.Add(new PurchaseSuccessfulDialog
        {
            Btn = ok, _msg = dialog.Body.Label("Message", TextStyle.Banner), _img = dialog.Body.Slot("Picture").Sized(240),
        }).OnCloseClick;
    });

    public static Template<NotEnoughTokenDialog> NotEnoughTokens => new("NotEnoughTokenDialog", root =>
    {
        // Added ahead of the dialog because both buttons bind to its methods. It carries a shop
        // template of its own, so the shop can be opened from here.
        var rules = root.Add(new NotEnoughTokenDialog { _store = ShopScreen.Template });
        var dialog = root.Dialog("SHOP_TITLE", 900, 640, RibbonStyle.Gold);
        dialog.Buttons.Button("Ok", "CLOSE", ButtonStyle.Steel, rules.Ok).Clacking();
        dialog.Buttons.Button("Shop", "SHOP_TITLE", ButtonStyle.Violet, rules.Purchase, "icons/shop").Clacking();
        dialog.Body.Picture("Art", "shop/tokens-2").At(Anchor.Top, 0, 30);
        dialog.Body.Paragraph("NOT_ENOUGH_TOKEN").Across(Anchor.Bottom, 110);
    });
}
