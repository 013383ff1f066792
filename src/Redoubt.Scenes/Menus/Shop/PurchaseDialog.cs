/*
 * Builds the template of a dialog that announces one purchased item, handing the button, message
 * label and picture slot to a PurchaseSuccessfulDialog component that works them.
 */
namespace Redoubt.Scenes;

/// <summary>The dialog that shows one thing that a purchase has given.</summary>
public static class PurchaseDialog
{
    public static Template<PurchaseSuccessfulDialog> Template => new(nameof(PurchaseSuccessfulDialog), root =>
    {
        var dialog = root.Dialog("PURCHASE_SUCCESSFUL", 860, 600, RibbonStyle.Gold, dark: true);
        var ok = dialog.Buttons.Button("Ok", "COLLECT", ButtonStyle.Green).Clacking();
        dialog.Body.Rays(480);
        dialog.Body.Area("Sparkles").Sized(0).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/spark"), Color = Palette.LightGold, PlayOnEnable = true,
            Burst = 24, Rate = 8, Speed = (200, 700),
            Drag = 2, Size = (36, 72), Lifetime = (0.8f, 1.5f), Growth = 0.3f,
        });
        root.Sounding("Buy sound");
        // Add returns the component it was given, so the click is bound to the same instance that
        // holds the label and picture.
        ok.Clicked += root.Add(new PurchaseSuccessfulDialog
        {
            Btn = ok, _msg = dialog.Body.Label("Message", TextStyle.Banner), _img = dialog.Body.Slot("Picture").Sized(240),
        }).OnCloseClick;
    });
}
