/*
 * Lays out the recharge dialog and connects its buttons to RechargePowerupDialog, which holds the
 * rules and receives the picture and the caption to fill.
 */
namespace Redoubt.Scenes;

/// <summary>The dialog that ends a cooldown for tokens.</summary>
public static class RechargeDialog
{
    public static Template<RechargePowerupDialog> Template => new(nameof(RechargePowerupDialog), root =>
    {
        var dialog = root.Dialog("RECHARGE_TITLE", 820, 640);
        // The rays share their centre with the power-up's picture below; move both together.
        dialog.Body.Rays(330).Tinted(Palette.Gold).CenteredAt(Anchor.Top, 0, -130);
        // Made without a text, since its caption is handed over as _tokenText.
        var buy = dialog.Buttons.Button("Recharge", null, ButtonStyle.Green).Clacking();
        var rules = root.Add(new RechargePowerupDialog
        {
            _image = dialog.Body.Slot("PowerUp").CenteredAt(Anchor.Top, 0, -130).Sized(200),
            _tokenText = buy.Caption,
            _openShopDialog = SharedDialogs.OpenShop,
        });
        dialog.Body.Paragraph("RECHARGE_TEXT").Across(Anchor.Bottom, 110);
        buy.Clicked += rules.Ok;
        dialog.CloseButton(rules.Close).Clacking();
    });
}
